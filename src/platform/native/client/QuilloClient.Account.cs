namespace QuilloNative;

// Signing in and out.
public sealed partial class QuilloClient
{
    private string? token;

    public event Action? Login;

    public event Action<ServiceError>? LoginError;

    /// <summary>The player signed out, or signed in somewhere else. <see cref="Authenticated"/> is already false.</summary>
    public event Action? Logout;

    public bool Authenticated => MySelf is not null;

    /// <summary>The service has yet to accept or refuse the remembered sign-in.</summary>
    public bool Resuming { get; private set; }

    /// <summary>Null unless signed in.</summary>
    public UserMirror? MySelf { get; private set; }

    /// <summary>Creates an account and signs in to it.</summary>
    public PendingResult Register(string name, string password) => Authenticate(new Register(name, password));

    public PendingResult SignIn(string name, string password) => Authenticate(new SignIn(name, password));

    /// <summary>Signs out, and forgets the remembered sign-in here and on the service.</summary>
    public PendingResult SignOut()
    {
        ForgetToken();
        return Ask(new SignOut());
    }

    /// <summary>Replaces the player's profile: pass <c>MySelf.Profile.Values with { ... }</c>.</summary>
    public PendingResult UpdateProfile(Profile profile) => Ask(new UpdateProfile(profile));

    private PendingResult Authenticate(Request request) => Ask(request, error =>
    {
        Resuming = false;
        if (error?.Reason == Refusal.SignInExpired)
            ForgetToken();
        if (error is { Reason: not Refusal.NotConnected })
            Raise(() => LoginError?.Invoke(error));
    });

    private void ResumeSignIn()
    {
        if (token is null)
            return;

        Resuming = true;
        Authenticate(new Resume(token));
    }

    private void OnSignedIn(SignedIn signedIn)
    {
        token = signedIn.Token;
        tokenFile.Write(token);
        MySelf = Users.MergeMe(signedIn.User);
        Raise(() => Login?.Invoke());
        Buddies.MoveTo(BuddyListState.Initializing);
    }

    private void OnSignedOut()
    {
        // If another window took the account over, a reconnection must not take it back; the file may be that window's.
        token = null;
        Raise(() => Logout?.Invoke());
        ForgetSession(BuddyListState.NotAuthenticated);
    }

    private void ForgetToken()
    {
        token = null;
        tokenFile.Delete();
    }

    private void ForgetSession(BuddyListState next)
    {
        MySelf = null;
        CloseRoom();
        Screens.Search?.Restart();
        Invitations.Clear();
        Buddies.Clear(next);
        Users.Clear();
    }
}
