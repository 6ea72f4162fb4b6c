/*
 * Takes a picture of the screen or loads one from a temporary file, and lays one picture over
 * another. The two loaders are coroutines that leave their result in instagramTexture, so a caller
 * must let them finish before reading it.
 */
using System.Collections;
using Zorvik;
using Zorvik.Engine;

namespace SocialManager;

// Pictures of the screen, for a caller to post.
public sealed partial class SocialScript
{
    public const string screenshotTempFilename = "TempScreenshot.png";

    public static string screenshotTempFullFilename => Path.Combine(App.DataFolder, screenshotTempFilename);

    /// <summary>The last picture taken or loaded.</summary>
    public Texture? instagramTexture { get; private set; }

    /// <summary>Draws the image into the texture, pushed back from the far edges so that as much of it shows as can.</summary>
    public static Texture AddImageToTexture(Texture image, Texture texture, int targetX, int targetY)
    {
        // In a texture 100 wide, an image 30 wide aimed at 90 starts at 70. One 130 wide starts at
        // 0 and loses its right edge.
        int left = Math.Max(0, Math.Min(targetX, texture.Width - image.Width));
        int top = Math.Max(0, Math.Min(targetY, texture.Height - image.Height));
        for (int y = 0; y < Math.Min(image.Height, texture.Height - top); y++)
        {
            for (int x = 0; x < Math.Min(image.Width, texture.Width - left); x++)
            {
                // Skipping fully transparent pixels leaves the texture as it was there.
                if (image[x, y].A > 0)
                    texture[left + x, top + y] = Blend(texture[left + x, top + y], image[x, y]);
            }
        }

        // The same texture that was passed in, changed in place.
        return texture;
    }

    public IEnumerator SaveScreenshot(Action? onScreenshotEnd = null)
    {
        // The frame has to be drawn before it can be captured.
        yield return Wait.EndOfFrame;
        Debug.Log("SocialScript.SaveScreenshot");
        Texture capture = Screen.Capture();
        MakeOpaque(capture);
        instagramTexture = capture;
        onScreenshotEnd?.Invoke();
    }

    public IEnumerator LoadTempScreenshot()
    {
        string path = screenshotTempFullFilename;
        if (!DoesFileExist(path))
        {
            Debug.Log("TextureScript.LoadTempScreenshot: Could not find file under: " + path);
            yield break;
        }

        Debug.Log("TextureScript.LoadTempScreenshot: Found file under: " + path);
        // The file is read on a worker thread while the coroutine polls, so frames go on. A null
        // result keeps the earlier picture.
        Task<Texture?> loading = Task.Run(() => Cache.ReadImage(path));
        yield return Wait.Until(() => loading.IsCompleted);
        instagramTexture = loading.Result ?? instagramTexture;
    }

    private static void MakeOpaque(Texture texture)
    {
        foreach (ref Color pixel in texture.Pixels)
            pixel = pixel with { A = byte.MaxValue };
    }

    private static Color Blend(Color back, Color front)
    {
        // Over a back alpha of 200, a front alpha of 50 weighs 0.25, so a channel goes from 100
        // towards 200 as far as 125. A front at least as opaque as the back replaces its colour.
        float weight = back.A <= front.A ? 1 : (float)front.A / back.A;
        return new Color(Mix(back.R, front.R), Mix(back.G, front.G), Mix(back.B, front.B), Math.Max(back.A, front.A));

        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, weight));
    }
}
