namespace QuilloSdk.Ios;

/// <summary>A wrapper that equals another of its class when the native library finds their objects equal.</summary>
internal abstract class EquatableObject(InstanceHandle handle) : NSObject(handle)
{
    public override bool Equals(object? obj) => IsEqual(obj as NSObject);

    public override int GetHashCode() => HashInt();
}
