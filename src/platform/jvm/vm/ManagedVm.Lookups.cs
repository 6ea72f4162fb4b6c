namespace Zorvik.Jvm;

public sealed partial class ManagedVm
{
    // A member's id is its place here, counted from 1.
    private readonly VmMember[] members;
    private readonly Dictionary<MemberDescription, int> memberIds;

    public nint FindClass(string path)
    {
        var thread = Enter();
        return classesByPath.TryGetValue(path, out var type) ? thread.NewLocal(type) : thread.Throw("NoClassDefFoundError", path);
    }

    public nint GetMethodID(nint type, string name, string signature) =>
        Find(type, name, signature, isField: false, isStatic: false);

    public nint GetStaticMethodID(nint type, string name, string signature) =>
        Find(type, name, signature, isField: false, isStatic: true);

    public nint GetFieldID(nint type, string name, string signature) => Find(type, name, signature, isField: true, isStatic: false);

    public nint GetStaticFieldID(nint type, string name, string signature) =>
        Find(type, name, signature, isField: true, isStatic: true);

    internal VmMember MemberOf(MemberDescription description) => members[memberIds[description] - 1];

    private nint Find(nint type, string name, string signature, bool isField, bool isStatic)
    {
        var thread = Enter();
        var start = Resolve<ClassDescription>(thread, type);
        var searched = name == MemberDescription.ConstructorName ? [start] : start.Lineage;
        var found = searched.SelectMany(owner => owner.Members).FirstOrDefault(member =>
            member.Name == name
            && (member.Kind == MemberKind.Field, member.IsStatic, member.Signature) == (isField, isStatic, signature));
        return found is null ? thread.Throw(isField ? "NoSuchFieldError" : "NoSuchMethodError", name) : memberIds[found];
    }
}
