using System.Collections;
using System.Globalization;

namespace Zorvik.Jvm;

/// <summary>What the managed VM implements itself: java.lang, java.util, enums, facades, adapters and callback objects.</summary>
internal static class CoreClasses
{
    private static readonly Dictionary<string, Body> Intrinsics = new()
    {
        ["Object.toString"] = (self, _) => Text(self),
        ["Class.getName"] = (self, _) => ((ClassDescription)self!).DottedName,
        ["Enum.ordinal"] = (self, _) => ((EnumConstant)self!).Ordinal,
        ["Number.byteValue"] = (self, _) => (sbyte)IntValue(self),
        ["Number.shortValue"] = (self, _) => (short)IntValue(self),
        ["Number.intValue"] = (self, _) => IntValue(self),
        ["Number.longValue"] = (self, _) => self is float or double ? (long)Convert.ToDouble(self) : Convert.ToInt64(self),
        ["Number.floatValue"] = (self, _) => Convert.ToSingle(self),
        ["Number.doubleValue"] = (self, _) => Convert.ToDouble(self),
        ["Boolean.<init>"] = (_, args) => args[0],
        ["Boolean.booleanValue"] = (self, _) => self,
        ["Integer.<init>"] = (_, args) => args[0],
        ["ArrayList.<init>"] = (_, args) => new List<object?>(args is [int capacity] ? capacity : 0),
        ["List.add"] = (self, args) => ((IList)self!).Add(args[0]) >= 0,
        ["Collection.iterator"] = (self, _) => new JavaIterator((IEnumerable<object?>)self!),
    };

    public static void Install(ManagedVm vm) => vm
        .Implement<string>("String")
        .Implement<bool>("Boolean")
        .Implement<sbyte>("Byte")
        .Implement<short>("Short")
        .Implement<int>("Integer")
        .Implement<long>("Long")
        .Implement<float>("Float")
        .Implement<double>("Double")
        .Implement<ClassDescription>("Class")
        .Implement<JavaException>("RuntimeException")
        .Implement<List<object?>>("ArrayList")
        .Implement<HashSet<object?>>("LinkedHashSet")
        .Implement<JavaIterator>("Iterator");

    /// <summary>The member's body, or null when it is for a library to supply.</summary>
    public static Body? BodyOf(ManagedVm vm, MemberDescription member) => member switch
    {
        { Target: { } target } => Forward(vm.MemberOf(target)),
        { Owner.Name: "Object", Name: "getClass" } => (self, _) => vm.ClassOf(self!),
        { Owner.Kind: ClassKind.Enum, IsStatic: true } => EnumMember(member, vm.Values.ConstantsOf(member.Owner)),
        { Owner.Kind: ClassKind.Adapter, Kind: MemberKind.Constructor } => (_, args) =>
            new Listener(member.Owner, (int)args[0]!, (CallbackObject?)args[1] ?? throw new NullReferenceException("callback")),
        { Kind: MemberKind.Constructor, Owner.Supertypes: [{ Name: "DelegateCallbackBase" }, ..] } =>
            (_, args) => new CallbackObject(vm, member.Owner, (nint)(long)args[0]!, (long)args[1]!, (nint)(long)args[2]!),
        _ => Intrinsics.GetValueOrDefault($"{member.Owner.Name}.{member.Name}") ?? ListenerEvent(vm, member),
    };

    private static Body Forward(VmMember target) => target.Description.IsStatic
        ? target.Invoke
        : (_, args) => target.Invoke(
            args[0] ?? throw new NullReferenceException($"{target.Description.Name} was called on null."), args[1..]);

    private static Body? EnumMember(MemberDescription member, EnumConstant[] constants) => member switch
    {
        { Ordinal: { } ordinal } => (_, _) => constants[ordinal],
        { Name: "values" } => (_, _) => constants,
        { Name: "valueOf" } => (_, args) => Array.Find(constants, constant => constant.Name == (string?)args[0])
            ?? throw new ArgumentException($"No enum constant {member.Owner.DottedName.Replace('$', '.')}.{args[0]}"),
        _ => null,
    };

    /// <summary>A listener's own methods, for callers that reach an adapter through JNI.</summary>
    private static Body? ListenerEvent(ManagedVm vm, MemberDescription member)
    {
        if (!vm.Catalog.Classes.Any(type => type.Kind == ClassKind.Adapter && type.Subject == member.Owner))
            return null;
        return (self, args) =>
        {
            ((Listener)self!).Raise(member.Name, args);
            return null;
        };
    }

    // As in Java, a fraction saturates to an int and a whole number wraps.
    private static int IntValue(object? number) =>
        number is float or double ? (int)Convert.ToDouble(number) : (int)Convert.ToInt64(number);

    private static string? Text(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        List<object?> or HashSet<object?> => $"[{string.Join(", ", ((IEnumerable<object?>)value).Select(Text))}]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}
