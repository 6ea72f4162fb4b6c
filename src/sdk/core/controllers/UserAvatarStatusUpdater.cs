using Zorvik.Engine;
using Zorvik.Engine.UI;
using StatusEvent = QuilloSdk.StateMachineEventArgs<QuilloSdk.UserAvatarStatusUpdaterEventType>;

namespace QuilloSdk;

public enum UserAvatarStatusUpdaterEventType { BuddyOnlineStateChanged, BuddyDataChanged }

/// <summary>While enabled, shows the local user's presence badge in the image on its object.</summary>
public sealed class UserAvatarStatusUpdater(ResourceSize size) : Component
{
    private readonly ResourcesProvider resourcesProvider = new();
    private BuddyManager? buddyManager;
    private Buddy? watchedBuddy;

    protected override void OnEnable()
    {
        buddyManager = QuilloProvider.Session.BuddyManager;
        buddyManager?.StateEnterEvent += OnStateEnter;
        buddyManager?.StateExitEvent += OnStateExit;
        OnBuddyManagerStateChange(buddyManager?.State, StatusEvent.EnterEvent());
    }

    protected override void OnDisable()
    {
        buddyManager?.StateEnterEvent -= OnStateEnter;
        buddyManager?.StateExitEvent -= OnStateExit;
        Watch(null);
    }

    private void OnStateEnter(object? sender, BuddyManagerStateEventArgs args) =>
        OnBuddyManagerStateChange(args.State, StatusEvent.EnterEvent());

    private void OnStateExit(object? sender, BuddyManagerStateEventArgs args) =>
        OnBuddyManagerStateChange(args.State, StatusEvent.ExitEvent());

    private void OnOnlineStateChange(object? sender, EventArgs args) => OnBuddyManagerStateChange(
        buddyManager?.State, StatusEvent.CreateEvent(UserAvatarStatusUpdaterEventType.BuddyOnlineStateChanged));

    private void OnDataUpdate(object? sender, EventArgs args) => OnBuddyManagerStateChange(
        buddyManager?.State, StatusEvent.CreateEvent(UserAvatarStatusUpdaterEventType.BuddyDataChanged));

    private void OnBuddyManagerStateChange(BuddyManagerState? state, StatusEvent args)
    {
        // Events that were already queued still arrive after disabling.
        if (!IsRunning)
            return;

        switch (state)
        {
            case BuddyManagerState.NotConnected or BuddyManagerState.NotAuthenticated or null when args.Enter:
                ShowBadge(null);
                break;
            case BuddyManagerState.Ready when args.Exit:
                Watch(null);
                break;
            case BuddyManagerState.Ready:
                var mySelf = buddyManager?.MySelf;
                if (args.Enter)
                    Watch(mySelf);
                ShowBadge(mySelf);
                break;
        }
    }

    private void Watch(Buddy? buddy)
    {
        watchedBuddy?.OnlineStateChangeEvent -= OnOnlineStateChange;
        watchedBuddy?.DataUpdateEvent -= OnDataUpdate;
        watchedBuddy = buddy;
        watchedBuddy?.OnlineStateChangeEvent += OnOnlineStateChange;
        watchedBuddy?.DataUpdateEvent += OnDataUpdate;
    }

    private void ShowBadge(Buddy? buddy) =>
        Owner.Require<Image>().Texture = resourcesProvider.GetBuddyStateTexture2D(buddy?.Online ?? false, buddy?.State, size);
}
