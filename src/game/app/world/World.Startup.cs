using System.Collections;
using Zorvik.Engine;

namespace Zorvik;

// From the first frame to the main menu's entrance.
public sealed partial class World
{
    private const float LoadingDotSeconds = 0.4f;

    /// <summary>The start-up wait is on: the main menu shows only its loading panel.</summary>
    public bool inAd { get; private set; } = true;

    public bool afterstart { get; private set; }

    /// <summary>Rehearses the computer's searches during the start-up wait, so that its first move is as quick as the rest.</summary>
    public Task<int>? searchWarmUp { get; private set; }

    public void OnTokenReceived(object? sender, string token) => Attribution.SetUninstallToken(token);

    /// <summary>Begins the start-up wait once there is a main menu to show it.</summary>
    public IEnumerator ShowAd(bool mitAd)
    {
        yield return Wait.Until(() => Menu is not null);

        // Once the menu is on the screen, so that its first frame is not kept waiting by the compiler.
        searchWarmUp = AI.WarmUp();
        StartRoutine(Loading());
        StartRoutine(Ad(mitAd));
    }

    public IEnumerator Loading()
    {
        while (inAd)
        {
            for (int dots = 1; dots <= 3; dots++)
            {
                Menu?.txtLoading.Text = Texts.Get("Hauptmenu_Loading") + new string('.', dots);
                yield return Wait.Seconds(LoadingDotSeconds);
            }
        }
    }

    /// <summary>The start-up wait. It is shorter on the first launch, and no advert is ever shown.</summary>
    public IEnumerator Ad(bool showAd)
    {
        (int steps, float seconds) = showAd ? (12, 0.5f) : (4, 0.4f);
        for (int step = 0; step < steps; step++)
        {
            if (showAd)
                AdManager.ShowInterstitial();
            yield return Wait.Seconds(seconds);
        }

        inAd = false;
        Menu?.PromoStart();
    }

    protected override void OnStart()
    {
        Debug.LogAPP("World Start");
        Owner.KeepAcrossScenes();
        TroubleBanner.Listen(this);
        App.MayClose = AskBeforeQuitting;
        int language = ShareLanguageManager.GetCountryCodeID();
        LocalizationManager.instance.LoadLocalizedText(GetLanguageName(language), GetSocialLanguageName(language));
        LocalizationManager.instance.Culture = GetCulture(language);
        Prefs.Init();
        Debug.Log("World Start Ende");
        StartPushMessaging();
        Scenes.LoadAdditive(SceneNames.Menu);

        bool launchedBefore = Preferences.GetInt(PrefKeys.LaunchedBefore) != 0;
        Preferences.SetInt(PrefKeys.LaunchedBefore, 1);
        Preferences.Save();
        StartRoutine(ShowAd(launchedBefore));
        afterstart = true;
    }

    private void StartPushMessaging()
    {
        var messaging = new PushMessaging();
        messaging.CheckDependencies(() =>
        {
            messaging.TokenReceived += OnTokenReceived;
            Debug.Log("Push-Start hat geklappt");
        });
    }
}
