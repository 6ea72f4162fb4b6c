using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.RecommendedGames;

namespace Zorvik;

/// <summary>Makes the button on its object open a game's page, and show the game's second icon while it is held.</summary>
public sealed class AppIconBtn : Component
{
    internal Image rawImg = null!;

    private Button button = null!;
    private Action? onClick, additionalOnClick;

    public RecommendedGame rgApp { get; set; } = new();

    public void SetTextureToImg(bool isSelected) =>
        rawImg.Texture = (isSelected ? rgApp.imageSelected : rgApp.imageNormal) ?? rawImg.Texture;

    /// <summary>Replaces what a click does.</summary>
    public void AddOnClickListener(Action action) => onClick = action;

    public void SetAdditionalOnClickEvent(Action? action) => additionalOnClick = action;

    public void Click()
    {
        onClick?.Invoke();
        additionalOnClick?.Invoke();
    }

    public void GoToRecommendedApp()
    {
        Debug.LogFormat("GoToRecommendedApp: {0}", rgApp.defaultAppName);
        if (!Links.OpenWeb(rgApp.storeUrl))
            MissingApp.Report(rgApp.storeUrl);
    }

    protected override void OnStart()
    {
        button = Owner.Require<Button>();
        AddOnClickListener(GoToRecommendedApp);
    }

    protected override void OnFrame() => SetTextureToImg(button.IsPressed);
}
