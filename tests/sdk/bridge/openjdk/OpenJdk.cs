/*
 * Starts a JVM inside the test process and gives each thread the JNI environment it needs to call
 * it. The constructor loads the JVM library from the JDK that Home finds, creates the JVM, stores
 * its handle and then registers the native methods behind the Java callbacks. Env and Function
 * turn that handle into callable table entries, and Check turns a failing status into an
 * exception. Calls from Java come back through the Pass methods, which forward to an entry point
 * that Java supplies as a number.
 */
using System.Runtime.InteropServices;

namespace QuilloSdk.Android.Tests;

/// <summary>A real JVM inside this process, reached through JNI's function table. A process can start only one.</summary>
internal sealed unsafe partial class OpenJdk : IJni
{
    private const int JniVersion = 0x0001_0008;
    /// <summary>
    /// Slots in two different tables: the first two index the JavaVM's, RegisterNatives the
    /// JNIEnv's.
    /// </summary>
    private const int GetEnv = 6, AttachCurrentThreadAsDaemon = 7, RegisterNatives = 215;

    /// <summary>
    /// A JNIEnv pointer is valid on its own thread alone, hence one copy per thread. Zero means
    /// that this thread has not asked yet.
    /// </summary>
    [ThreadStatic]
    private static nint threadEnv;

    private readonly nint vm;

    public OpenJdk(params string[] options)
    {
        var library =
            OperatingSystem.IsWindows() ? "bin/server/jvm.dll" : $"lib/server/libjvm.{(OperatingSystem.IsMacOS() ? "dylib" : "so")}";
        var create = NativeLibrary.GetExport(NativeLibrary.Load(Path.Combine(Home, library)), "JNI_CreateJavaVM");

        // Each option is a string and a pointer that these leave null.
        fixed (nint* list = options.SelectMany(option => new[] { Marshal.StringToCoTaskMemUTF8(option), 0 }).ToArray())
        {
            // The count is of options, not array elements: four options make eight pointers and a
            // count of 4. With IgnoreUnrecognized at 0, an option unknown to the JVM makes the
            // start fail.
            var args = new InitArgs(JniVersion, options.Length, (nint)list, IgnoreUnrecognized: 0);
            nint started, env;
            Check(((delegate* unmanaged<nint*, nint*, InitArgs*, int>)create)(&started, &env, &args), "start");
            vm = started;
        }

        // Has to follow the assignment of vm, through which Env reaches the JVM.
        BindCallbackNatives();
    }

    /// <summary>The JDK that the <c>javac</c> on the path belongs to.</summary>
    public static string Home
    {
        get
        {
            // The first folder on the path that holds javac wins. Links are followed to the end,
            // because a link's own folder says nothing of where the JDK is. From /jdk/bin/javac,
            // the first ".." drops the file name and the second drops bin, which leaves /jdk.
            var compiler = Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
                .Select(folder => new FileInfo(Path.Combine(folder, OperatingSystem.IsWindows() ? "javac.exe" : "javac")))
                .FirstOrDefault(file => file.Exists)
                    ?? throw new FileNotFoundException("These tests need a JDK, with javac on the path.");
            return Path.GetFullPath("../..", (compiler.ResolveLinkTarget(returnFinalTarget: true) ?? compiler).FullName);
        }
    }

    // A thread is attached when it first needs to be, as a daemon so that the JVM never waits for it.
    private nint Env
    {
        get
        {
            var env = threadEnv;
            // GetEnv fails on a thread that the JVM does not know, and that failure leads to
            // attaching it. The thread that created the JVM is already attached and stops at
            // GetEnv.
            if (env == 0 && ((delegate* unmanaged<nint, nint*, int, int>)Function(vm, GetEnv))(vm, &env, JniVersion) != 0)
                Check(((delegate* unmanaged<nint, nint*, nint, int>)Function(vm, AttachCurrentThreadAsDaemon))(vm, &env, 0),
                    "attach a thread");
            return threadEnv = env;
        }
    }

    /// <summary>
    /// A JavaVM or JNIEnv pointer leads to a word that holds the table's address, so two reads come
    /// before the call.
    /// </summary>
    private static nint Function(nint table, int index) => (*(nint**)table)[index];

    private static void Check(int status, string what)
    {
        if (status != 0)
            throw new InvalidOperationException($"The JVM could not {what}: error {status}.");
    }

    /// <summary>
    /// JNI passes the environment and the class first; Java's own two longs follow as entryPoint
    /// and token. An exception must not leave a method called from native code like this.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void Pass(nint env, nint type, nint entryPoint, nint token) => ((delegate* unmanaged<nint, void>)entryPoint)(token);

    [UnmanagedCallersOnly]
    private static void PassO(nint env, nint type, nint entryPoint, nint token, nint a) =>
        ((delegate* unmanaged<nint, nint, void>)entryPoint)(token, a);

    [UnmanagedCallersOnly]
    private static void PassOO(nint env, nint type, nint entryPoint, nint token, nint a, nint b) =>
        ((delegate* unmanaged<nint, nint, nint, void>)entryPoint)(token, a, b);

    [UnmanagedCallersOnly]
    private static void PassOOO(nint env, nint type, nint entryPoint, nint token, nint a, nint b, nint c) =>
        ((delegate* unmanaged<nint, nint, nint, nint, void>)entryPoint)(token, a, b, c);

    /// <summary>
    /// The middle argument is a Java int, so it is declared as a 32-bit int here and in the entry
    /// point's type.
    /// </summary>
    [UnmanagedCallersOnly]
    private static void PassOIO(nint env, nint type, nint entryPoint, nint token, nint a, int b, nint c) =>
        ((delegate* unmanaged<nint, nint, int, nint, void>)entryPoint)(token, a, b, c);

    /// <summary>Gives <c>Callbacks.java</c> its native methods, which call the entry point that they are handed.</summary>
    private void BindCallbackNatives()
    {
        var type = FindClass(DelegateCallbackBase.Signature.Replace(nameof(DelegateCallbackBase), JavaLibrary.CallbackBody));
        void Bind(string shape, void* function)
        {
            fixed (byte* name = Utf8("call"), signature = Utf8($"(JJ{shape.Replace("O", "Ljava/lang/Object;")})V"))
            {
                // Name, signature and function, in this order, form one JNINativeMethod, hence the
                // count of 1 below.
                var method = stackalloc void*[] { name, signature, function };
                Check(Invoke<int>(RegisterNatives, type, (nint)method, 1), "bind a native method");
            }
        }

        Bind("", (delegate* unmanaged<nint, nint, nint, nint, void>)&Pass);
        Bind("O", (delegate* unmanaged<nint, nint, nint, nint, nint, void>)&PassO);
        Bind("OO", (delegate* unmanaged<nint, nint, nint, nint, nint, nint, void>)&PassOO);
        Bind("OOO", (delegate* unmanaged<nint, nint, nint, nint, nint, nint, nint, void>)&PassOOO);
        Bind("OIO", (delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, void>)&PassOIO);
    }

    /// <summary>
    /// Mirrors JNI's JavaVMInitArgs, so the order and sizes of these fields must stay as they are.
    /// </summary>
    private readonly record struct InitArgs(int Version, int OptionCount, nint Options, int IgnoreUnrecognized);
}
