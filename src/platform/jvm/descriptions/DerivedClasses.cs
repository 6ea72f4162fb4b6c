/*
 * Builds classes that no line declares in full out of classes already in the catalog. Both methods
 * only return the new class; DescriptionReader adds it, and calls them in its last stage because
 * they read finished members and lineages. A FormatException thrown here is reported at the line
 * that asked for the class.
 */
namespace Zorvik.Jvm;

/// <summary>The classes that follow by rule from another: static facades and listener adapters.</summary>
internal static class DerivedClasses
{
    private const string AdapterNamespace = "Sdk";

    /// <summary>The subject's methods in their own order, each inherited one put before the first with a later name.</summary>
    public static ClassDescription Facade(ClassDescription subject, IEnumerable<string> inherited, Marks marks)
    {
        var methods = subject.Members.Where(member => member.Kind == MemberKind.Method).ToList();
        foreach (var name in inherited)
        {
            // Skip(1) leaves out the subject, whose own methods are already listed. Only names are
            // compared, so the first overload in lineage order is taken.
            var method = subject.Lineage.Skip(1).SelectMany(type => type.Members).FirstOrDefault(member => member.Name == name)
                ?? throw new FormatException($"{subject.Name} inherits no '{name}'.");
            // An equal name does not count as later: hashCode goes after another hashCode but
            // before start. With no later name the index is -1 and the method goes last.
            var later = methods.FindIndex(other => string.CompareOrdinal(other.Name, name) > 0);
            methods.Insert(later < 0 ? methods.Count : later, method);
        }

        var facade = new ClassDescription(ClassKind.Facade, subject.Package, $"{subject.Name}Sync", subject.WrapperNamespace, marks)
        {
            Subject = subject,
        };
        var receiver = new ParameterDescription(TypeDescription.Of(subject));
        foreach (var method in methods)
        {
            // Facade methods are static, so an instance method needs its object as an extra first
            // parameter.
            var parameters = method.IsStatic ? method.Parameters : [receiver, .. method.Parameters];
            facade.Members.Add(
                new(facade, MemberKind.Method, true, method.Type, method.Name, parameters, method.Marks) { Target = method });
        }

        return facade;
    }

    /// <summary><c>GameRoom$MessageListener.onMessage</c> gives <c>GameRoomMessageListenerOnMessageEngine</c>.</summary>
    public static ClassDescription Adapter(MemberDescription method, ClassCatalog catalog)
    {
        var listener = method.Owner;
        var name = $"{listener.Name.Replace("$", "")}{method.ManagedName}Engine";
        var adapter = new ClassDescription(ClassKind.Adapter, listener.Package, name, AdapterNamespace, Marks.None)
        {
            Subject = listener,
            Event = method,
        };

        // An int and a String give IO, so the callback class is DelegateCallbackIO; an array is O
        // too. The catalog throws if that class is not described.
        var shape = string.Concat(method.Parameters.Select(parameter => parameter.Type.IsPrimitive ? parameter.Type.Code : 'O'));
        var callback = TypeDescription.Of(catalog[$"DelegateCallback{shape}"]);
        ParameterDescription[] parameters = [new(TypeDescription.Int, "hashCode"), new(callback, "delegateCallback")];
        adapter.Supertypes.Add(listener);
        adapter.Members.Add(MemberDescription.Constructor(adapter, parameters, Marks.None));
        adapter.Members.Add(
            new(adapter, MemberKind.Method, false, callback, "getDelegate", [], new Marks("property DelegateCallback")));
        return adapter;
    }
}
