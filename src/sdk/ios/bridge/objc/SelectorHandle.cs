namespace QuilloSdk.Ios.ObjC;

/// <summary>A registered selector.</summary>
internal sealed class SelectorHandle(nint ptr) : Handle(ptr)
{
    public static new SelectorHandle? FromPtr(nint ptr) => ptr == 0 ? null : new SelectorHandle(ptr);

    public static SelectorHandle ForMethod(string name) => new(Bridge.GetSelectorSafely(name));
}
