namespace QuilloNative;

/// <summary>A form's line of help, which gives way to the reason when something is refused.</summary>
internal sealed class StatusLine
{
    private const float TwoLines = 46;

    private readonly Label label = Note(out _).Named(nameof(StatusLine)).Centered().Height(TwoLines).With(l => l.Wraps = true);
    private PendingResult? awaited;
    private string hint = "";

    public StatusLine(string hint) => Hint(hint);

    public Widget Widget => label;

    /// <summary>The service has yet to answer, so the form must not be sent again.</summary>
    public bool Busy => awaited is { Done: false };

    public void Hint(string text)
    {
        hint = text;
        ShowHint();
    }

    public void Complain(string text) => (label.Text, label.Color) = (text, Theme.Danger);

    /// <summary>Takes back a complaint as soon as the player edits one of these fields, since it may no longer hold.</summary>
    public void Follow(params ReadOnlySpan<TextField> fields)
    {
        foreach (var field in fields)
            field.Changed += _ => ShowHint();
    }

    /// <summary>Shows the operation's error or goes on with its success, unless the form has gone by then.</summary>
    public void Await(PendingResult pending, Action? succeeded = null)
    {
        awaited = pending;
        ShowHint();
        pending.OnFinish = () =>
        {
            if (label.IsDestroyed)
                return;

            if (pending.Error is { } error)
                Complain(Describe(error));
            else
                succeeded?.Invoke();
        };
    }

    private void ShowHint() => (label.Text, label.Color) = (hint, Theme.MutedText);
}
