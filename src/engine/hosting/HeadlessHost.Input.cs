using System.Numerics;

namespace Zorvik.Engine;

// Each gesture goes through the same queue as a real mouse's and returns once the frames have seen all of it.
public sealed partial class HeadlessHost
{
    public void MoveTo(Vector2 pixel) => Play(events => events.Move(pixel));

    public void Press(Vector2 pixel) => Play(events => events.Press(pixel));

    public void Release() => Play(events => events.Release(Input.Hover));

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>Carries the pointer to a pixel in a straight line, over some frames.</summary>
    public void Glide(Vector2 to, int frames = 6)
    {
        Vector2 from = Input.Hover;
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        Glide(to, frames);
        Release();
    }

    public void Scroll(float notches) => Play(events => events.Scroll(notches));

    public void Strike(Key key) => Play(events => events.Strike(key));

    public void Type(string text) => Play(events => events.Type(text));

    private void Play(Action<InputQueue> gesture)
    {
        gesture(Input.Events);
        while (!Input.Events.IsEmpty)
            Step();
    }
}
