namespace QuilloSdk.Android.Tests;

/// <summary>Runs the shared cases on a real JVM whose classes are in the given folder, and prints a line for each.</summary>
internal static class Program
{
    /// <summary>
    /// The cases that only a real JVM, with a heap of its own, can put. The exhausted heap comes first, before any text of
    /// an out-of-memory error has made the JVM keep that class's name.
    /// </summary>
    internal static readonly (string Name, Action Run)[] OwnCases =
    [
        (nameof(AnExhaustedHeapStillNamesItsError), AnExhaustedHeapStillNamesItsError),
        (nameof(AFailedAllocationIsAnError), AFailedAllocationIsAnError),
    ];

    /// <summary>
    /// The cases that need a JVM on which nothing has run before them. Each runs alone, given its name as an argument.
    /// </summary>
    internal static readonly (string Name, Action Run)[] FreshCases =
    [
        (nameof(AnExhaustedHeapStillNamesItsError), AnExhaustedHeapStillNamesItsError),
        (nameof(AnErrorBeforeTheHeapIsExhaustedLeavesItsErrorNamed), AnErrorBeforeTheHeapIsExhaustedLeavesItsErrorNamed),
    ];

    public static void Main(string[] args)
    {
        // -Xrs leaves the signals to .NET. The heap is small so that leaked references exhaust it.
        var jvm = new OpenJdk("-Xcheck:jni", "-Xrs", "-Xmx64m", $"-Djava.class.path={args[0]}");
        JvmBinding.Bind(jvm);
        if (args is [_, var fresh])
        {
            Report(fresh, FreshCases.Single(own => own.Name == fresh).Run);
            return;
        }

        foreach (var name in BridgeCases.Names)
            Report(name, () => BridgeCases.Run(name, () => jvm.GlobalReferenceCount));
        foreach (var (name, run) in OwnCases)
            Report(name, run);
    }

    private static void AFailedAllocationIsAnError()
    {
        using var frame = LocalFrame.Open();
        var error = Assert.Throws<JniException>(() => InstanceHandle.FromByteArray(new byte[100 << 20]));
        Assert.StartsWith("JNI Exception. exception: java.lang.OutOfMemoryError", error.Message);
    }

    /// <summary>With no room left, the JVM can make neither the error's text nor its class's name.</summary>
    private static void AnExhaustedHeapStillNamesItsError()
    {
        var jvm = JavaRuntime.Current;
        using var frame = LocalFrame.Open();
        var probe = ClassHandle.FindClass("fixtures/Probe");
        var (zeros, kilobyte) = (probe.GetStaticMethodHandle("zeros", "(I)[B"), Args.Builder.New(1).addInt(1 << 10).build());
        var held = new List<nint>();
        try
        {
            foreach (var size in (int[])[1 << 20, 1 << 10, 1])
            {
                for (nint array; (array = jvm.NewByteArray(size)) != 0; jvm.DeleteLocalRef(array))
                    held.Add(jvm.NewGlobalRef(array));
                jvm.ExceptionClear();
            }

            var error = Assert.Throws<JniException>(() => probe.CallStaticRetInstanceHandle(zeros, kilobyte));
            Assert.StartsWith("JNI Exception. exception: java.lang.OutOfMemoryError", error.Message);
        }
        finally
        {
            held.ForEach(jvm.DeleteGlobalRef);
        }
    }

    /// <summary>The first checked call throws, so no check has yet found nothing pending when the heap runs out.</summary>
    private static void AnErrorBeforeTheHeapIsExhaustedLeavesItsErrorNamed()
    {
        using var frame = LocalFrame.Open();
        var probe = ClassHandle.FindClass("fixtures/Probe");
        var error = Assert.Throws<JniException>(() =>
            probe.CallStaticRetString(probe.GetStaticMethodHandle("failText", "()Ljava/lang/String;"), Args.Empty));
        Assert.Equal("JNI Exception. exception: java.lang.IllegalArgumentException: text", error.Message);
        AnExhaustedHeapStillNamesItsError();
    }

    private static void Report(string name, Action test) =>
        Console.WriteLine($"{name}: {Record.Exception(test)?.ToString() ?? "passed"}");
}
