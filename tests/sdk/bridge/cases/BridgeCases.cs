/*
 * Finds the test cases by reflection and runs one by name on a new instance, so that cases do not
 * share a log or handles. Names lists the public instance methods declared here, and Run opens a
 * local frame around the chosen one, except for the long run. The private helpers shorten argument
 * building and lookups on the probe class.
 */
using System.Reflection;

namespace QuilloSdk.Android.Tests;

/// <summary>What must hold on the managed VM and on a real JVM alike. Each public method is a case.</summary>
internal sealed partial class BridgeCases
{
    private const string Text = "Ljava/lang/String;", Any = "Ljava/lang/Object;";

    private readonly RecordedLog errors = RecordedLog.From(LogType.Warning);
    private readonly ClassHandle probeClass = ClassHandle.FindClass("fixtures/Probe");
    private readonly Func<int> countGlobals;

    private BridgeCases(Func<int> countGlobals) => this.countGlobals = countGlobals;

    /// <summary>
    /// A public instance method added to this class becomes a case, so it must take no arguments
    /// and return nothing to fit the Action in Run.
    /// </summary>
    public static IEnumerable<string> Names =>
        typeof(BridgeCases).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(method => method.Name);

    public static void Run(string name, Func<int> countGlobals)
    {
        // The soak needs to be outside any frame: finalised references are deleted only when the outermost one closes.
        if (name == nameof(ALongRunLeavesNoReferenceOrTokenBehind))
        {
            Call();
            return;
        }

        using var frame = LocalFrame.Open();
        Call();

        // The instance is created inside the call, and so after the frame is open. Calling through
        // a delegate lets a failed assertion surface as itself, not wrapped in a
        // TargetInvocationException.
        void Call() => typeof(BridgeCases).GetMethod(name)!.CreateDelegate<Action>(new BridgeCases(countGlobals))();
    }

    private static Args One(Func<Args.Builder, Args.Builder> add) => add(Args.Builder.New(1)).build();

    private static Args One(InstanceHandle handle) => One(args => args.addInstanceHandle(handle));

    private static string? TextOf(InstanceHandle handle) => Lang.Object.CreateFromInstanceHandle(handle).ToString();

    private static InstanceHandle NewString(string text) => new(JavaRuntime.Current.NewString(text));

    private InstanceHandle NewProbe(int seed = 1) => probeClass.Create(Method("<init>", "(I)V"), One(args => args.addInt(seed)));

    private MethodHandle Method(string name, string signature) => probeClass.GetMethodHandle(name, signature);

    private StaticMethodHandle Static(string name, string signature) => probeClass.GetStaticMethodHandle(name, signature);
}
