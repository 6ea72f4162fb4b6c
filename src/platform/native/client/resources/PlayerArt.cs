using System.Globalization;

namespace QuilloNative;

/// <summary>
/// The pictures, colours and names that go with players. All pictures are local. Colours are packed with red in the
/// low byte and alpha in the high one.
/// </summary>
public static class PlayerArt
{
    private const string Offline = "guest";
    private const string Computer = "robot";

    /// <summary>The ground of each avatar, as <c>0xRRGGBB</c>.</summary>
    private static readonly Dictionary<string, int> grounds = new()
    {
        ["fox"] = 0x2f7fb5,
        ["owl"] = 0x6b4fa3,
        ["cat"] = 0xd9a02b,
        ["bear"] = 0x4f9a4a,
        ["frog"] = 0xd1567f,
        ["panda"] = 0xc9483b,
        ["rabbit"] = 0x2a9d9a,
        ["penguin"] = 0xe07b39,
        ["lion"] = 0x3d56a8,
        ["koala"] = 0x9a4a8f,
        [Offline] = 0x3f8f78,
        [Computer] = 0x5b6b7c,
    };

    private static readonly Drawable[] all =
    [
        .. grounds.Keys.Select(avatar => $"avatars/{avatar}")
            .Concat(["masks/frame", "masks/disc", "masks/notched-frame", "masks/notched-disc"])
            .Concat(["badges/offline", "badges/available", "badges/invisible"])
            .SelectMany(_ => Enum.GetValues<DrawableSize>(), (picture, size) => (picture, size))
            .Select((entry, index) => new Drawable(index + 1, AssetOf(entry.picture), entry.size)),
    ];

    public static int OfflineColor => AvatarColor(Offline);

    public static int ComputerColor => AvatarColor(Computer);

    public static Drawable? Find(int id) => all.ElementAtOrDefault(id - 1);

    public static Drawable? Find(string name) => all.FirstOrDefault(drawable => drawable.Name == name);

    /// <summary>The picture of a profile's avatar. One that this version does not know is shown as the offline player.</summary>
    public static Drawable Avatar(string? avatar, DrawableSize size) => Get($"avatars/{Known(avatar)}", size);

    public static Drawable OfflineAvatar(DrawableSize size) => Avatar(Offline, size);

    public static Drawable ComputerAvatar(DrawableSize size) => Avatar(Computer, size);

    /// <summary>White around the round avatar and clear inside: to be laid over it.</summary>
    public static Drawable AvatarMask(DrawableSize size) => Get("masks/frame", size);

    /// <summary>Opaque where the round avatar shows.</summary>
    public static Drawable AvatarAlphaMask(DrawableSize size) => Get("masks/disc", size);

    /// <summary>As <see cref="AvatarMask"/>, with a notch at the bottom right for a badge 30 % of the avatar's size.</summary>
    public static Drawable BadgeAvatarMask(DrawableSize size) => Get("masks/notched-frame", size);

    public static Drawable BadgeAvatarAlphaMask(DrawableSize size) => Get("masks/notched-disc", size);

    public static Drawable Badge(bool online, Presence? state, DrawableSize size) =>
        Get(!online ? "badges/offline" : state == Presence.Invisible ? "badges/invisible" : "badges/available", size);

    public static int AvatarColor(string? avatar)
    {
        var color = Color.Hex(grounds[Known(avatar)]);
        return color.R | color.G << 8 | color.B << 16 | color.A << 24;
    }

    /// <summary>So many avatar colours. They repeat only when more are asked for than there are avatars.</summary>
    public static int[] UniqueColors(int count) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(i => AvatarColor(Avatars.All[i % Avatars.All.Count]))];

    public static string GenderName(int? gender) => LibraryTexts.Get(gender switch
    {
        0 => "Gender.Male",
        1 => "Gender.Female",
        2 => "Gender.Other",
        _ => "NotGiven",
    });

    /// <summary>What the country with this two-letter code calls itself; an unknown code stands for itself.</summary>
    public static string CountryName(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return LibraryTexts.Get("NotGiven");

        try
        {
            return new RegionInfo(code).NativeName;
        }
        catch (ArgumentException)
        {
            return code;
        }
    }

    private static string Known(string? avatar) => avatar is not null && grounds.ContainsKey(avatar) ? avatar : Offline;

    private static string AssetOf(string picture) => $"quillo/{picture}.svg";

    private static Drawable Get(string picture, DrawableSize size)
    {
        string asset = AssetOf(picture);
        return all.FirstOrDefault(drawable => drawable.Asset == asset && drawable.Size == size)
            ?? throw new ArgumentOutOfRangeException(nameof(size));
    }
}
