/*
 * Gives code that builds widgets compile-time names for the icon images, so a misspelt icon fails
 * to compile instead of failing when it is loaded. A constant is passed as a plain string, for
 * example to Modifiers.WithIcon, which hands it to Ui.Icon and tints the image with the button's
 * ink. Nothing here checks that an asset exists, so a path and its file must be renamed together.
 */
namespace Zorvik.Engine.UI;

/// <summary>The asset names of the interface's icons. They are white, so that a tint gives them any colour.</summary>
public static class Icons
{
    /// <summary>
    /// As constants, these paths are copied into each assembly that uses them, which must be
    /// rebuilt when one changes.
    /// </summary>
    public const string Back = "icons/back.svg";
    public const string Forward = "icons/forward.svg";
    public const string Close = "icons/close.svg";
    public const string Check = "icons/check.svg";
    public const string Plus = "icons/plus.svg";
    public const string Minus = "icons/minus.svg";
    public const string Play = "icons/play.svg";
    public const string Resume = "icons/resume.svg";
    public const string Globe = "icons/globe.svg";
    public const string Book = "icons/book.svg";
    public const string Settings = "icons/settings.svg";
    public const string Person = "icons/person.svg";
    public const string People = "icons/people.svg";
    public const string Invite = "icons/invite.svg";
    public const string Chart = "icons/chart.svg";
    public const string Trophy = "icons/trophy.svg";
    public const string Crown = "icons/crown.svg";
    public const string Star = "icons/star.svg";
    /// <summary>
    /// Asset names are lower case with a hyphen between words, so the path can't be derived from
    /// the constant by lowering its case alone.
    /// </summary>
    public const string StarOutline = "icons/star-outline.svg";
    public const string Info = "icons/info.svg";
    public const string Share = "icons/share.svg";
    public const string Mail = "icons/mail.svg";
    public const string Chat = "icons/chat.svg";
    public const string Link = "icons/link.svg";
    public const string Search = "icons/search.svg";
    public const string Lock = "icons/lock.svg";
    public const string Clock = "icons/clock.svg";
    public const string History = "icons/history.svg";
    public const string Refresh = "icons/refresh.svg";
    public const string Edit = "icons/edit.svg";
    public const string Logout = "icons/logout.svg";
    public const string Sound = "icons/sound.svg";
    public const string Bulb = "icons/bulb.svg";
    public const string Runs = "icons/runs.svg";
    public const string Pairs = "icons/pairs.svg";
    public const string Shield = "icons/shield.svg";
    public const string Warning = "icons/warning.svg";
    public const string Heart = "icons/heart.svg";
}
