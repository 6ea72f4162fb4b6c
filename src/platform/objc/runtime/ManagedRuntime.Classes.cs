/*
 * Keeps the register of classes, in which a RuntimeClass is found by name, by pointer or by the C#
 * type it stands for. Define makes a class that is ready at once, while a bridge goes through
 * AllocateClassPair, AddMethod and RegisterClassPair, and GetClass finds its class only after the
 * last step. The three tables are guarded by gate, which nested calls take again.
 */
namespace Zorvik.ObjectiveC;

// Classes: those that a library defines in C#, and those that a bridge makes at run time.
public sealed partial class ManagedRuntime
{
    internal const string RootClass = "NSObject";

    private readonly Dictionary<string, RuntimeClass> classesByName = [];
    private readonly Dictionary<nint, RuntimeClass> classes = [];
    private readonly Dictionary<Type, RuntimeClass> classesByType = [];

    /// <summary>Registers a class, as whose instance any <typeparamref name="T"/> that a method returns will appear.</summary>
    /// <remarks>A subclass over the same type takes that role over.</remarks>
    public ClassBuilder<T> Define<T>(string name, string? superclass = RootClass) where T : class
    {
        lock (gate)
        {
            // The superclass must be defined already: an unknown name throws here, as does a class
            // name that is taken.
            var cls = AddClass(name, superclass is null ? null : classesByName[superclass]);
            cls.Registered = true;
            classesByType[typeof(T)] = cls;
            return new ClassBuilder<T>(this, cls);
        }
    }

    public nint GetClass(string name)
    {
        lock (gate)
            return classesByName.GetValueOrDefault(name) is { Registered: true } cls ? cls.Pointer : 0;
    }

    public nint AllocateClassPair(nint superclass, string name, int extraBytes)
    {
        // A taken name gives zero even if that class is not registered yet. Otherwise a superclass
        // pointer that is not a class throws, zero included.
        lock (gate)
            return classesByName.ContainsKey(name) ? 0 : AddClass(name, ClassAt(superclass)).Pointer;
    }

    public bool AddMethod(nint cls, nint selector, nint implementation, string types)
    {
        var method = FunctionPointerMethod.Create(implementation, selector, types)
            ?? throw Misuse($"The type encoding \"{types}\" is not supported.");
        // An existing method is kept and false returned, whereas the overload that ClassBuilder
        // uses throws on a duplicate.
        lock (gate)
            return ClassAt(cls).InstanceMethods.TryAdd(selector, method);
    }

    public void RegisterClassPair(nint cls)
    {
        lock (gate)
            ClassAt(cls).Registered = true;
    }

    public nint GetObjectClass(nint obj) => obj == 0 ? 0 : ClassOf(obj).Pointer;

    public string GetObjectClassName(nint obj) => obj == 0 ? "nil" : ClassOf(obj).Name;

    internal void Represent(Type type, RuntimeClass cls)
    {
        lock (gate)
            classesByType[type] = cls;
    }

    internal void AddMethod(Dictionary<nint, Method> methods, string selector, Method method)
    {
        // Each colon stands for one argument: addObject: needs one parameter, and init none. The
        // receiver is not among them.
        if (selector.Count(':') != method.Parameters.Length)
            throw new ArgumentException($"{method} does not fit the selector \"{selector}\".", nameof(method));
        lock (gate)
            methods.Add(GetSelector(selector), method);
    }

    private RuntimeClass AddClass(string name, RuntimeClass? superclass)
    {
        var cls = new RuntimeClass(NextPointer(), name, superclass);
        classesByName.Add(name, cls);
        return classes[cls.Pointer] = cls;
    }

    private RuntimeClass ClassAt(nint pointer)
    {
        lock (gate)
            return classes.GetValueOrDefault(pointer) ?? throw Misuse($"0x{pointer:x} is not a class.");
    }

    /// <summary>There are no metaclasses: a class stands for its own.</summary>
    private RuntimeClass ClassOf(nint pointer)
    {
        lock (gate)
            return classes.GetValueOrDefault(pointer) ?? InstanceAt(pointer).Class;
    }

    /// <summary>
    /// Takes the class of the nearest base type that has one. The climb stops short of object,
    /// though NSObject is defined over it, so that a type without a class gives null, and
    /// Autorelease an error, instead of passing as a bare NSObject.
    /// </summary>
    private RuntimeClass? ClassOver(Type? type)
    {
        lock (gate)
            return type is null || type == typeof(object) ? null : classesByType.GetValueOrDefault(type) ?? ClassOver(type.BaseType);
    }
}
