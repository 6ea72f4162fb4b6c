namespace Zorvik.ObjectiveC;

/// <param name="receiver">An <see cref="Instance"/>, or a <see cref="RuntimeClass"/> for a class method.</param>
internal delegate Word Implementation(object? receiver, ReadOnlySpan<Word> arguments);

/// <summary>An implementation, and the one shape in which it may be called.</summary>
internal sealed record Method(WordKind Result, WordKind[] Parameters, Implementation Run)
{
    public bool Accepts(WordKind result, ReadOnlySpan<Word> arguments)
    {
        if (result != Result || arguments.Length != Parameters.Length)
            return false;
        for (int i = 0; i < arguments.Length; i++)
        {
            if (arguments[i].Kind != Parameters[i])
                return false;
        }
        return true;
    }

    public override string ToString() => $"{Result} ({string.Join(", ", Parameters)})";
}
