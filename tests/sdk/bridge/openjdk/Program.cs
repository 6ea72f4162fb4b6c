namespace QuilloSdk.Android.Tests;

/// <summary>Runs the shared cases on a real JVM whose classes are in the given folder, and prints a line for each.</summary>
internal static class Program
{
    public static void Main(string[] args)
    {
        // -Xrs leaves the signals to .NET. The heap is small so that leaked references exhaust it.
        var jvm = new OpenJdk("-Xcheck:jni", "-Xrs", "-Xmx64m", $"-Djava.class.path={args[0]}");
        JavaRuntime.Use(jvm);
        foreach (var name in BridgeCases.Names)
            Report(name, () => BridgeCases.Run(name, () => jvm.GlobalReferenceCount));
        Report(nameof(AFailedAllocationIsAnError), AFailedAllocationIsAnError);
    }

    internal static void AFailedAllocationIsAnError()
    {
        using var frame = LocalFrame.Open();
        var error = Assert.Throws<JniException>(() => InstanceHandle.FromByteArray(new byte[100 << 20]));
        Assert.StartsWith("JNI Exception. exception: java.lang.OutOfMemoryError", error.Message);
    }

    private static void Report(string name, Action test) =>
        Console.WriteLine($"{name}: {Record.Exception(test)?.ToString() ?? "passed"}");
}
