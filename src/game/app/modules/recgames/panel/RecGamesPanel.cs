using Zorvik.Engine;
using Zorvik.Engine.UI;
using static Zorvik.RecommendedGames.versionTypeRecGames;

namespace Zorvik;

/// <summary>The menu's card with the maker's other games or, when it is due, the rating box.</summary>
public sealed partial class RecGamesPanel : Component
{
    public const string DEFAULT_REC_GAMES_FOLDER_PATH = "DefaultRecApps/";
    public const string DEFAULT_REC_GAMES_ICONS_FOLDER_PATH = DEFAULT_REC_GAMES_FOLDER_PATH + "Icons/";
    public const string DEFAULT_REC_GAMES_CONFIG_FILE_PATH = DEFAULT_REC_GAMES_FOLDER_PATH + "default_rec_apps_config";

    private const int Apps = 0, RateBox = 1, Thanks = 2;

    internal readonly RecAppPanel appPanel1 = new(), appPanel2 = new(), appPanel3 = new();
    internal Widget backgroundImg = null!;
    internal Label titleText = null!;
    internal SceneObject recPanel = null!;
    internal SceneObject[] mainPanels = [];
    internal RadialFill progressDial = null!;

    private RecGamesDownloader? downloader;
    private bool hasShown;

    private static RecInfoHolderScript Holder => RecInfoHolderScript.Instance;

    private bool HasApps => appPanel1.Owner.Active || appPanel2.Owner.Active || appPanel3.Owner.Active;

    /// <summary>The cached configuration if it has a game to show, or else the packaged one.</summary>
    public static RecommendedGames? GetRecGamesAssets()
    {
        var parser = new RecGamesParser();
        return new[] { REMOTE_REC_GAMES, DEFAULT_REC_GAMES }.Select(parser.GetRecommendedGames)
            .FirstOrDefault(games => games?.validateRecGames() == true);
    }

    /// <summary>
    /// Shows the games at hand while a newer version downloads: the cache is only replaced once all of it has arrived, so
    /// they stay to be played meanwhile. Only a card with nothing to show yet waits for the download.
    /// </summary>
    public void CheckUpdateAndShowRecGames()
    {
        downloader = Owner.Add<RecGamesDownloader>();
        if (GetRecGamesAssets() is { } atHand)
            OnLoaded(atHand);
        else
            SetInnerContentEnabled(false);
        downloader.InitConfig();
        downloader.EventFailedToDownload += OnFailed;
        downloader.EventAssetsDownloaded += OnDownloadedRecGameAssets;
        downloader.EventLoadedLocally += OnLoadedFromFiles;
        StartRoutine(downloader.UpdateConfigData());
    }

    public void OnFailed(string reason)
    {
        Debug.Log("Loading failed: " + reason);
        ShowRecGames();
    }

    public void OnDownloadedRecGameAssets(bool ok)
    {
        Debug.LogFormat("OnDownloadedRecGameAssets: succesful: {0}", ok);
        ShowRecGames();
    }

    public void OnLoadedFromFiles()
    {
        Debug.Log("OnLoadedFromFiles");
        ShowRecGames();
    }

    public void ShowRecGames()
    {
        Debug.Log("ShowRecGames");
        OnLoaded(GetRecGamesAssets());
    }

    public void OnLoaded(RecommendedGames? rec)
    {
        Debug.Log("OnLoaded");
        if (rec is null)
        {
            Debug.LogWarning("RecGames is null");
            Owner.Active = false;
            return;
        }

        Debug.LogFormat("{0}:OnLoaded: withVersionType: {1} withVersion: {2}", GetType().FullName, rec.versionType, rec.version);
        titleText.Text = rec.title;
        appPanel1.OnLoaded(rec.app1);
        appPanel2.OnLoaded(rec.app2);
        appPanel3.OnLoaded(rec.app3);
        TakeRating(rec);
        int chosen = ChooseRateBox() ? RateBox : Apps;

        // A new version that arrives while the card is on show leaves the player where they were.
        SetPanelEnabled(hasShown && ShownPanel is int kept && (kept == Apps || Holder.rtgActive) ? kept : chosen);
        hasShown = true;
        if (Holder.hasRatedThisLaunch)
            SetBoxStateAfterVote();

        // The menu shows it again when the start-up wait is over.
        if (Scenes.Find<World>() is { inAd: true })
            recPanel.Active = false;
    }

    public void SetInnerContentEnabled(bool on)
    {
        backgroundImg.Visible = on;
        Array.ForEach(mainPanels, panel => panel.Active = on);
    }

    /// <summary>Shows one of the inner panels. With no game to lead to, there is no card of games.</summary>
    public void SetPanelEnabled(int n)
    {
        for (int i = 0; i < mainPanels.Length; i++)
            mainPanels[i].Active = i == n;
        backgroundImg.Visible = n >= 0 && n < mainPanels.Length && (n != Apps || HasApps);
    }

    private int? ShownPanel => Array.FindIndex(mainPanels, panel => panel.Active) is var shown and >= 0 ? shown : null;

    public void SetRecommendedPanelVisible() => SetPanelEnabled(Apps);

    public void SetRatePanelEnabled() => SetPanelEnabled(RateBox);

    public void SetThankPanelEnabled() => SetPanelEnabled(Thanks);

    protected override void OnStart()
    {
        if (!Holder.firstSessionLaunch)
        {
            ShowRecGames();
            return;
        }

        Holder.firstSessionLaunch = false;
        Holder.launchNr++;
        CheckUpdateAndShowRecGames();
    }

    protected override void OnFrame()
    {
        progressDial.Visible = downloader is { IsFetching: true };
        progressDial.Amount = downloader?.Progress ?? 0;
    }
}
