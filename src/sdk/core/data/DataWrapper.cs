using QuilloRecords;

namespace QuilloSdk;

/// <summary>One raw element, for moving it between records and arrays without knowing its type.</summary>
public sealed class DataWrapper
{
    public DataWrapper(int type, object? data) : this(new TypedValue((ElementType)type, data))
    {
    }

    internal DataWrapper(TypedValue element) => SrvDataWrapper = element;

    public int Type => (int)SrvDataWrapper.Type;

    /// <summary>The value as the container keeps it: a nested record or array is its container, not a facade.</summary>
    public object? Data => SrvDataWrapper.Value;

    internal TypedValue SrvDataWrapper { get; }
}
