/*
 * Initialises the social network when this component is kept and activates it again whenever the
 * game comes back from a pause. The share methods build a SocialPost from the store link and,
 * except for the plain link, the texts and picture, then hand it to SocialNetwork with
 * HandleResult as the callback. That callback only logs.
 */
namespace Zorvik;

/// <summary>Keeps the social network's connection ready, and offers ready-made posts of the game's page.</summary>
public sealed partial class FacebookHelper : PersistentComponent<FacebookHelper>
{
    public static string APP_SITE_ANDROID_GP_STORE => Addresses.Current.GameLink;

    public static string APP_PROMO_GFX_URL => Addresses.Current.GamePicture;

    private static SocialNetwork Network => SocialNetwork.Instance;

    /// <summary>Logs a share's outcome; the player is not told.</summary>
    public static void HandleResult(ShareResult? result)
    {
        // The cases are tried in order, so an error wins over a cancellation, and both win over an
        // empty result. A share that found no browser carries an Error text and is logged as an
        // error although its RawResult is empty too.
        if (result is null)
        {
            Debug.LogWarning("Null Response\n");
            return;
        }

        // As arguments, since a result may hold braces.
        Debug.LogFormat("{0}", result switch
        {
            { Error.Length: > 0 } => "Error Response:\n" + result.Error,
            { Cancelled: true } => "Cancelled Response:\n" + result.RawResult,
            { RawResult: "" } => "Empty Response\n",
            _ => "Success Response:\n" + result.RawResult,
        });
        Debug.LogFormat("{0}", result);
    }

    public void InitFB()
    {
        Debug.LogFormat("InitFB");
        // Both branches end in one ActivateApp call: Init marks the network as initialised and
        // then runs the callback. Later calls, such as those after a pause, take the first branch.
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Network.Init(Network.ActivateApp);
    }

    /// <summary>
    /// Only the link is filled; title, description, picture and caption keep their empty defaults.
    /// </summary>
    public void ShareLink() => Network.Share(new SocialPost(GetStoreURL()), HandleResult);

    public void ShareLinkPhoto(string userName) => Network.Share(PostOf(userName), HandleResult);

    /// <summary>
    /// Posts the same as ShareLinkPhoto, with the invite postscript added as the caption on a copy
    /// of the record.
    /// </summary>
    public void FeedSharePhoto(string userName) =>
        Network.Share(PostOf(userName) with { Caption = GetInviteCaption() }, HandleResult);

    /// <summary>Sends nothing: the social network takes no invitations.</summary>
    public void AppInvite()
    {
    }

    public void AppInviteWithPhoto() => AppInvite();

    public string GetStoreURL()
    {
        Debug.LogFormat("StoreLink: {0}", APP_SITE_ANDROID_GP_STORE);
        return APP_SITE_ANDROID_GP_STORE;
    }

    protected override void OnKept() => InitFB();

    protected override void OnPause(bool paused)
    {
        if (!paused)
            InitFB();
    }

    private SocialPost PostOf(string userName) =>
        new(GetStoreURL(), GetShareTitle(), GetShareDescription(userName), APP_PROMO_GFX_URL);
}
