using System.Runtime.CompilerServices;

namespace Zorvik.ObjectiveC;

/// <summary>
/// Gives a class its methods. Their C# signatures say how values cross: int, uint, long, bool and enums as they are, and
/// <c>nint</c> as an address; string, <c>int?</c>, <c>bool?</c>, <c>byte[]</c> and sequences as Foundation's objects;
/// anything else as the class defined over it. Nil is null.
/// </summary>
public sealed class ClassBuilder<T> where T : class
{
    private readonly ManagedRuntime runtime;
    private readonly RuntimeClass cls;

    internal ClassBuilder(ManagedRuntime runtime, RuntimeClass cls) => (this.runtime, this.cls) = (runtime, cls);

    /// <summary>An instance method without arguments that returns something.</summary>
    public ClassBuilder<T> Getter<TResult>(string selector, Func<T, TResult> body) => Method(selector, body);

    /// <summary>An instance method, whose body takes the receiver first.</summary>
    public ClassBuilder<T> Method(string selector, Delegate body) =>
        Add(cls.InstanceMethods, selector, runtime.Bind(body, takesReceiver: true));

    public ClassBuilder<T> ClassMethod(string selector, Delegate body) =>
        Add(cls.ClassMethods, selector, runtime.Bind(body, takesReceiver: false));

    /// <summary>An initialiser, whose body returns the value of the freshly allocated receiver.</summary>
    public ClassBuilder<T> Init(string selector, Delegate body) =>
        Add(cls.InstanceMethods, selector, runtime.BindInitializer(body));

    /// <summary>Adds the pair <c>add{kind}Listener:</c> and <c>remove{kind}Listener:</c>.</summary>
    /// <param name="connect">Runs once for each object, before its first listener, to tie its events to the list.</param>
    public ClassBuilder<T> Listeners(string kind, Action<T, ListenerList> connect)
    {
        ConditionalWeakTable<T, Lazy<ListenerList>> lists = [];
        return Method($"add{kind}Listener:", (T owner, ObjCDelegate? listener) => ListOf(owner).Add(listener))
            .Method($"remove{kind}Listener:", (T owner, ObjCDelegate? listener) => ListOf(owner).Remove(listener));

        ListenerList ListOf(T owner) => lists.GetValue(owner, _ => new Lazy<ListenerList>(() =>
        {
            var list = new ListenerList();
            connect(owner, list);
            return list;
        })).Value;
    }

    /// <summary>Lets values of a further type appear as instances of this class.</summary>
    internal ClassBuilder<T> Over<TValue>() where TValue : T
    {
        runtime.Represent(typeof(TValue), cls);
        return this;
    }

    /// <summary>A class method that is told which class, of this one and its descendants, received it.</summary>
    internal ClassBuilder<T> InheritedClassMethod(string selector, Func<RuntimeClass, Instance> body) =>
        Add(cls.ClassMethods, selector, runtime.Bind(body, takesReceiver: true));

    private ClassBuilder<T> Add(Dictionary<nint, Method> methods, string selector, Method method)
    {
        runtime.AddMethod(methods, selector, method);
        return this;
    }
}
