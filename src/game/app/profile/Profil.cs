/*
 * Carries out the clicks on the profile screen. The account actions go through ShowServiceScreen,
 * which waits for the touch block and only then looks up the provider, while the others switch to
 * another screen of the game. ProfilScene wires the buttons and fills the object fields before it
 * adds this component.
 */
using Zorvik.Engine;

namespace Zorvik;

/// <summary>The hub of the player's account and of the secondary screens.</summary>
public sealed class Profil : ScreenComponent
{
    internal SceneObject bBestenliste = null!, bSpiele = null!, bFreunde = null!;

    public void profil() => ShowServiceScreen(provider => provider.ShowUserProfile());

    public void friends() => ShowServiceScreen(provider => provider.ShowPlayers());

    public void score() => ShowServiceScreen(provider => provider.ShowLeaderboard(Globals.LEADERBOARD_ID));

    public void games() => ShowServiceScreen(provider => provider.ShowMatchHistory());

    public void Einstellungen() => World.SwitchScreen(SceneNames.Profile, SceneNames.Settings);

    public void stats() => World.SwitchScreen(SceneNames.Profile, SceneNames.Statistics);

    public void Info() => World.SwitchScreen(SceneNames.Profile, SceneNames.Info);

    public void Manual() => World.SwitchScreen(SceneNames.Profile, SceneNames.Rules);

    public void back() => W.JumpMenu(World.SCREEN_PROFIL);

    protected override void OnStart()
    {
        W.SetBlur(true);
        AdManager.ShowBanner();
        World.oldscreen = Globals.Old_Profil;
        // With multiplayer off, the account entry is the only one left in its row.
        bBestenliste.Active = bSpiele.Active = bFreunde.Active = Globals.MULTIPLAYER_ENABLED;
    }
}
