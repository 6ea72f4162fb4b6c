/*
 * Runs the same bridge cases on the managed VM inside this process and on a real JVM in a child
 * process. For the real one, the test writes and compiles the Java sources to a temporary
 * directory and then starts this assembly's Program on it. Run returns the printed text of a
 * process, and the tests compare all of it, so a single unexpected line is a failure.
 */
using System.Diagnostics;

namespace QuilloSdk.Android.Tests;

public sealed class BothVmsTests
{
    /// <summary>
    /// One entry per name makes each case a test of its own on the managed VM.
    /// </summary>
    public static TheoryData<string> Cases => [.. BridgeCases.Names];

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnTheManagedVm(string name)
    {
        var vm = Probe.StartVm();
        BridgeCases.Run(name, () => vm.GlobalReferenceCount);

        // Only the soak runs outside a frame, where it keeps the probe's class.
        Assert.InRange(vm.LocalReferenceCount, 0, 1);
    }

    [Fact]
    public async Task OnARealJvmWithItsChecksSilent()
    {
        var classes = Directory.CreateTempSubdirectory("zorvik-java-");
        try
        {
            var fixtures = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "java"), "*.java");
            string[] sources = [.. JavaLibrary.WriteSources(classes.FullName), .. fixtures];
            // Empty output means that javac ended with exit code zero and printed not even a
            // warning.
            Assert.Equal("", await Run(Path.Combine(OpenJdk.Home, "bin", "javac"), ["-d", classes.FullName, .. sources]));

            var output = await Run("dotnet", [typeof(Program).Assembly.Location, classes.FullName]);
            var passed = BridgeCases.Names.Concat(Program.OwnCases.Select(own => own.Name)).Select(name => $"{name}: passed");
            // Both sides are sorted because the order of the cases does not matter. A warning from
            // the JVM's checks would be an extra line and break the equality.
            Assert.True(passed.Order().SequenceEqual(output.Split(Environment.NewLine).Order()), output);
            foreach (var (name, _) in Program.FreshCases)
            {
                // These cases each get a process of their own, since a JVM cannot be started
                // afresh within one.
                var alone = await Run("dotnet", [typeof(Program).Assembly.Location, classes.FullName, name]);
                Assert.True(alone == $"{name}: passed", alone);
            }
        }
        finally
        {
            classes.Delete(recursive: true);
        }
    }

    /// <summary>Everything that the program prints, and its exit code unless that is zero.</summary>
    private static async Task<string> Run(string program, string[] args)
    {
        var start = new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true };

        // The JVM passes on the faults that are not its own, but not on the stack where .NET expects them.
        start.Environment["DOTNET_EnableAlternateStackCheck"] = "1";
        // A JVM that finds this variable prints a notice about it, which would count as unexpected
        // output.
        start.Environment.Remove("JAVA_TOOL_OPTIONS");
        using var process = Process.Start(start)!;
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(3));
        // Killing the process closes its streams, so the reads below end and the exit code shows
        // up in the text.
        using var stop = limit.Token.Register(process.Kill);
        // Both streams are read at once. A process blocks when the pipe that nobody reads is full.
        var output = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        return (string.Concat(output) + (process.ExitCode == 0 ? "" : $"exit code {process.ExitCode}")).Trim();
    }
}
