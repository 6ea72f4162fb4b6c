namespace Zorvik.Engine.UI;

/// <summary>A button that stays lit until it is clicked again.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised when the state changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    protected float OnAmount { get; private set; }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected internal override void OnClick()
    {
        if (!IsOn || Group is null or { AllowsNone: true })
            IsOn = !IsOn;
        base.OnClick();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        OnAmount = Motion.Approach(OnAmount, IsOn, Theme.FadeSeconds);
        SetInk(Color.Lerp(Look.Ink, Theme.Chosen.Ink, OnAmount));
    }

    protected override void Paint(IPainter painter) =>
        Surface.Lerp(Look.At(HoverAmount, PressAmount), Theme.Chosen.At(HoverAmount, PressAmount), OnAmount).Paint(painter, Bounds);

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;

        // A state set up by code is simply there; only the player's own click is animated.
        if (!IsHovered)
            OnAmount = on ? 1 : 0;
        if (on)
            Group?.Members.Find(other => other != this && other.IsOn)?.Set(false, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>A click on the lit toggle switches it off.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
