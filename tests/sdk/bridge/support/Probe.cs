/*
 * Implements in C# the class that the bridge tests call by its Java name, with extreme constants,
 * echoing overloads, failures, arrays and callbacks. StartVm reads the class descriptions, ties
 * the C# types to their Java names and binds the resulting VM for the process, so it has to run
 * before a test reaches the probe. Instances hold just the seed; the other members work on their
 * arguments alone.
 */
namespace QuilloSdk.Android.Tests;

/// <summary>The managed VM's twin of <c>Probe.java</c>.</summary>
internal sealed class Probe(int seed)
{
    public const sbyte Byte = sbyte.MinValue;
    public const short Short = short.MinValue;
    public const int Int = int.MinValue;
    public const long Long = long.MinValue;
    public const float Float = float.Epsilon;
    public const double Double = double.MaxValue;
    /// <summary>
    /// Three code points but four UTF-16 units, with a NUL inside, so cutting at the NUL or
    /// counting units shows up.
    /// </summary>
    public const string Text = "a\0🎲";
    public const string? Nothing = null;

    /// <summary>
    /// Zero is accepted and -1 throws. Reseed does not repeat this check, so a later seed may be
    /// negative.
    /// </summary>
    public int Seed { get; private set; } = seed >= 0 ? seed : throw new ArgumentException("negative");
    public string Label => $"probe {Seed}";

    /// <summary>Starts a managed VM that has the probe, and makes it the process's.</summary>
    public static ManagedVm StartVm()
    {
        var description = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "java", "probe.jvm"));
        var vm = new ManagedVm(ClassCatalog.Parse([.. ManagedVm.StandardDescriptions(), ("probe.jvm", description)]));
        // The names on the right are those in the parsed descriptions. The types are attached
        // before Bind makes the VM current.
        JvmBinding.Bind(vm.Implement<Probe>("Probe").Implement<Unprintable>("Probe$Unprintable").Implement<Message>("Data"));
        return vm;
    }

    public bool Echo(bool value) => value;
    public sbyte Echo(sbyte value) => value;
    public short Echo(short value) => value;
    public int Echo(int value) => value;
    public long Echo(long value) => value;
    public float Echo(float value) => value;
    public double Echo(double value) => value;
    public string? Echo(string? value) => value;
    public object? Echo(object? value) => value;

    public static bool Mirror(bool value) => value;
    public static sbyte Mirror(sbyte value) => value;
    public static short Mirror(short value) => value;
    public static int Mirror(int value) => value;
    public static long Mirror(long value) => value;
    public static float Mirror(float value) => value;
    public static double Mirror(double value) => value;
    public static string? Mirror(string? value) => value;
    public static object? Mirror(object? value) => value;

    public void Reseed(int value) => Seed = value;
    public void Fail(string message) => throw new InvalidOperationException(message);
    public int FailInt() => throw new JavaException("java.lang.IllegalStateException", null);
    public static string FailText() => throw new ArgumentException("text");
    public static void FailUnprintably() => throw new Unprintable();

    public static int CodePoints(string text) => text.EnumerateRunes().Count();
    /// <summary>
    /// Bytes count as signed, as in Java: 128 and 255 add up to -129, not 383.
    /// </summary>
    public static int Sum(byte[] bytes) => bytes.Sum(bits => (sbyte)bits);
    public static byte[] Zeros(int length) => new byte[length];
    public static int[] Extremes() => [int.MinValue, 0, int.MaxValue];
    public static string Join(string[] words) => string.Join('+', words);
    /// <summary>
    /// One value of each of several boxed types, then a null, so that an element's type can be
    /// checked as well as its value.
    /// </summary>
    public static object?[] Boxes() => [true, (sbyte)-1, (short)-2, 0, long.MaxValue, 1.5f, -1e300, null];
    public static void Collect() => GC.Collect();

    /// <summary>
    /// Raises the events on a second thread and returns once that thread has ended, so a caller can
    /// check what was heard straight away. Two rounds make twelve events, in the order below.
    /// </summary>
    public static void Raise(Listener none, Listener one, Listener two, Listener three, Listener mixed, int rounds)
    {
        var thread = new Thread(() =>
        {
            for (var round = 0; round < rounds; round++)
            {
                none.Raise("onCancel");
                // The brackets make a list of one null argument; a bare null could be taken for
                // the list itself.
                one.Raise("onConnectionLost", [null]);
                one.Raise("onConnection", [null]);
                two.Raise("onGameCreate", "two", new int?[] { round, null, 5 });
                three.Raise("onMessage", null, new Message(), null);
                // Starts at the lowest int and rises by one a round, so rounds can be told apart.
                mixed.Raise("onGameJoin", "mixed", int.MinValue + round, Text);
            }
        });
        thread.Start();
        thread.Join();
    }

    private sealed class Message;

    /// <summary>A throwable whose text is another of its kind, thrown.</summary>
    private sealed class Unprintable : Exception
    {
        public override string ToString() => throw new Unprintable();
    }
}
