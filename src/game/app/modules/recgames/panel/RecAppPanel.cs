using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.RecommendedGames;

namespace Zorvik;

/// <summary>One game of the card: its icon and its name.</summary>
public sealed class RecAppPanel : Component
{
    internal AppIconBtn appIconBtn = new();
    internal Label appNameLabel = null!;

    /// <summary>Runs after the store page has been opened.</summary>
    public Action? additionalOnClick { get; set; }

    public static bool Validate(RecommendedGame app) => app.validate();

    /// <summary>The slot is hidden unless the game has both icons and a page to go to.</summary>
    public void OnLoaded(RecommendedGame app)
    {
        Owner.Active = Validate(app) && Links.IsWeb(app.storeUrl);
        appIconBtn.rgApp = app;
        appIconBtn.SetTextureToImg(false);
        appIconBtn.SetAdditionalOnClickEvent(additionalOnClick);
        appNameLabel.Text = app.appName;
    }
}
