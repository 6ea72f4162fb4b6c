using Zorvik.Engine;

namespace Zorvik;

/// <summary>What the menu's panel shows, in one language: up to three games, and the rules and texts of the rating box.</summary>
public sealed record RecommendedGames(string title, RecommendedGames.versionTypeRecGames versionType)
{
    public enum versionTypeRecGames
    {
        UNDEFINED_REC_GAMES,
        DEFAULT_REC_GAMES,
        REMOTE_REC_GAMES,
    }

    public RecommendedGame app1 { get; init; } = new();
    public RecommendedGame app2 { get; init; } = new();
    public RecommendedGame app3 { get; init; } = new();
    public string version { get; init; } = "";

    public string? starEmptyImagePath { get; init; }
    public string? starFullImagePath { get; init; }
    public Texture? starEmptyImage { get; init; }
    public Texture? starFullImage { get; init; }

    public bool rtgActive { get; init; } = true;

    /// <summary>The box is shown whatever the counters say.</summary>
    public bool rtgForce { get; init; }

    public bool rtgIOSNative { get; init; } = true;
    public bool rtgIOSNewVerReset { get; init; }
    public int rtgMinLaunches { get; init; } = 3;
    public float rtgMinSecs { get; init; } = 90;

    /// <summary>The fewest stars that count as a high rating.</summary>
    public int rtgMinStars { get; init; } = 4;

    /// <summary>In how many runs the box may be shown without a rating.</summary>
    public int rtgRetention { get; init; } = 3;

    public string rtgTitleText { get; init; } = "Rate this game:";
    public string rtgButtonText { get; init; } = "Rate";
    public string feedbackTitleText { get; init; } = "Would you please let us know what you don’t like?";
    public string feedbackYesText { get; init; } = "Yes";
    public string feedbackNoText { get; init; } = "No";
    public string rateTitleText { get; init; } = "Would you rate this game on website?";
    public string rateYesText { get; init; } = "Yes";
    public string rateNoText { get; init; } = "No";
    public string rtgThankYouText { get; init; } = "Thanks for voting!";

    /// <summary>Where a high rating leads.</summary>
    public string rtgUrl { get; init; } = "";

    public bool validateRecGames() => app1.validate() || app2.validate() || app3.validate();

    /// <param name="defaultAppName">The name in the backup language.</param>
    public sealed record RecommendedGame(
        Texture? imageNormal = null, Texture? imageSelected = null,
        string storeUrl = "", string appName = "", string defaultAppName = "")
    {
        public bool validate() => imageNormal is not null && imageSelected is not null;
    }
}
