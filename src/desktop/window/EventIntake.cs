/*
 * Registers a watch with SDL and turns the events it reports into calls on Input.Events. SDL calls
 * the static Watch, which finds the instance through the GCHandle passed as its user data and
 * hands the event to Take. Take keeps two pieces of state: whether the left button is down, and
 * whether a window event has come since TakeExposure last cleared that flag. Dispose ends the
 * registration, which otherwise keeps this object alive through its handle.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zorvik.Engine;

namespace Zorvik.Desktop;

/// <summary>
/// Copies mouse and keyboard events into the engine's queue. Polling would lose a click that fits between two frames.
/// </summary>
internal sealed unsafe class EventIntake : IDisposable
{
    private const byte LeftButton = 1, PointerLeft = 11;
    /// <summary>
    /// Each mask holds the bits of both the left and the right key, so a test for non-zero accepts
    /// either.
    /// </summary>
    private const int ControlKeys = 0x00c0, CommandKeys = 0x0c00, AltKeys = 0x0300, ShiftKeys = 0x0003;
    private const int ScanA = 4, ScanV = 25, ScanInsert = 73;

    /// <summary>
    /// PositionOf gives at least 0.5 for a pixel of the window, so -1 lies on none.
    /// </summary>
    private static readonly Vector2 Outside = new(-1);

    private static readonly Dictionary<int, Key> KeysByScanCode = new()
    {
        [40] = Key.Enter,
        [41] = Key.Back,
        [42] = Key.Backspace,
        [43] = Key.Tab,
        [74] = Key.Home,
        [76] = Key.Delete,
        [77] = Key.End,
        [79] = Key.Right,
        [80] = Key.Left,
        [81] = Key.Down,
        [82] = Key.Up,
        [88] = Key.Enter,
    };

    /// <summary>
    /// Not readonly, since Dispose must clear this very struct and not a copy; IsAllocated is then
    /// false on a second call.
    /// </summary>
    private GCHandle<EventIntake> self;
    private readonly delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch = &Watch;
    private bool pressed;
    private bool exposed;

    public EventIntake()
    {
        self = new GCHandle<EventIntake>(this);
        Sdl.AddEventWatch(watch, GCHandle<EventIntake>.ToIntPtr(self));
    }

    /// <summary>Whether something has happened to the window, since last asked, that may have wiped its picture.</summary>
    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    public void Dispose()
    {
        // The watch goes before the handle is freed, or an event in between would reach a freed
        // handle.
        if (self.IsAllocated)
            Sdl.DelEventWatch(watch, GCHandle<EventIntake>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint intake, SdlEvent* received)
    {
        GCHandle<EventIntake>.FromIntPtr(intake).Target.Take(received);
        return 0;
    }

    /// <summary>
    /// SDL counts y down from the top, the engine up from the bottom, and the halves aim at the
    /// pixel's centre: at height 240, y 0 becomes 239.5 and y 239 becomes 0.5.
    /// </summary>
    private static Vector2 PositionOf(SdlEvent* mouse) => new(mouse->X + 0.5f, Screen.Height - mouse->Y - 0.5f);

    private static Key? KeyOf(SdlEvent* key)
    {
        // AltGr arrives as Ctrl+Alt on some systems, and types a letter.
        if ((key->Modifiers & (ControlKeys | CommandKeys)) != 0 && (key->Modifiers & AltKeys) == 0)
        {
            // A layout without Latin letters has its shortcuts where the US layout has them.
            var latin = key->KeyCode is >= 'a' and <= 'z';
            if (latin ? key->KeyCode == 'v' : key->ScanCode == ScanV)
                return Key.Paste;
            if (latin ? key->KeyCode == 'a' : key->ScanCode == ScanA)
                return Key.SelectAll;
        }

        if (key->ScanCode == ScanInsert && (key->Modifiers & ShiftKeys) != 0)
            return Key.Paste;
        // Other keys held with Ctrl end up here too, so Ctrl+Enter is still Enter.
        if (!KeysByScanCode.TryGetValue(key->ScanCode, out var known))
            return null;

        // A held Esc must not walk back through every screen and out of the game.
        return key->IsRepeat != 0 && known is (Key.Back or Key.Enter) ? null : known;
    }

    private void Take(SdlEvent* received)
    {
        switch (received->Type)
        {
            case SdlEventType.MouseMotion:
                Input.Events.Move(PositionOf(received));
                break;
            case SdlEventType.MouseDown when received->Button == LeftButton:
                pressed = true;
                Input.Events.Press(PositionOf(received));
                break;
            case SdlEventType.MouseUp when received->Button == LeftButton:
                pressed = false;
                Input.Events.Release(PositionOf(received));
                break;
            case SdlEventType.MouseWheel:
                Input.Events.Scroll(received->WheelNotches);
                break;
            case SdlEventType.KeyDown when KeyOf(received) is { } key:
                Input.Events.Strike(key);
                break;
            case SdlEventType.TextInput:
                Input.Events.Type(Marshal.PtrToStringUTF8((nint)received->Text)!);
                break;
            case SdlEventType.Window:
                // Set for every kind of window event, at the cost of at most a needless redraw.
                exposed = true;
                // During a drag the pointer keeps its last position, so leaving the window does
                // not pull it to Outside.
                if (received->WindowChange == PointerLeft && !pressed)
                    Input.Events.Move(Outside);
                break;
        }
    }
}
