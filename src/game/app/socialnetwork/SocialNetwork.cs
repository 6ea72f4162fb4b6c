namespace Zorvik;

/// <summary>What is posted on the social network. Only the link is needed.</summary>
public sealed record SocialPost(string Link, string Title = "", string Description = "", string Picture = "", string Caption = "");

/// <summary>How a share went.</summary>
public sealed record ShareResult(string Error = "", bool Cancelled = false, string RawResult = "");

/// <summary>The social network, through the browser: a post opens its share page, and nothing else is ever sent.</summary>
public sealed class SocialNetwork : PersistentComponent<SocialNetwork>
{
    public bool IsInitialized { get; private set; }

    public void Init(Action? onComplete = null)
    {
        IsInitialized = true;
        onComplete?.Invoke();
    }

    public void ActivateApp() => Debug.LogFremdSDK("Social network: the game is in front");

    public void Share(SocialPost post, Action<ShareResult>? onResult = null)
    {
        string page = Addresses.Current.SocialShare
            .Replace("{link}", Uri.EscapeDataString(post.Link))
            .Replace("{title}", Uri.EscapeDataString(post.Title))
            .Replace("{description}", Uri.EscapeDataString(post.Description))
            .Replace("{picture}", Uri.EscapeDataString(post.Picture))
            .Replace("{caption}", Uri.EscapeDataString(post.Caption));

        ShareResult result = page == "" || post.Link == "" ? new(Error: "The share page or the game's link is not set.")
            : Links.OpenWeb(page) ? new(RawResult: page)
            : new(Error: "No browser opened the share page.");
        onResult?.Invoke(result);
    }
}
