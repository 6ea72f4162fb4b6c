namespace QuilloNative;

/// <summary>A form's line of help, which gives way to the reason when something is refused.</summary>
internal sealed class StatusLine
{
    private const float TwoLines = 46;

    private readonly Label label = Note(out _).Named(nameof(StatusLine)).Centered().Height(TwoLines).With(l => l.Wraps = true);
    private PendingResult? awaited;

    public StatusLine(string hint) => Hint(hint);

    public Widget Widget => label;

    /// <summary>The service has yet to answer, so the form must not be sent again.</summary>
    public bool Busy => awaited is { Done: false };

    public void Hint(string text) => (label.Text, label.Color) = (text, Theme.MutedText);

    public void Complain(string text) => (label.Text, label.Color) = (text, Theme.Danger);

    /// <summary>Shows the operation's error or goes on with its success, unless the form has gone by then.</summary>
    public void Await(PendingResult pending, Action? succeeded = null)
    {
        awaited = pending;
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
}
