namespace Zorvik.Jvm.Tests;

/// <summary>The managed VM proves something about the bridge only if it refuses what JNI forbids.</summary>
public sealed class StrictnessTests
{
    private static readonly Dictionary<string, (string Complaint, Action<ManagedVm, nint> Commit)> Breaches = new()
    {
        ["a local after its frame, its slot reused"] = ("stale", (vm, _) =>
        {
            vm.PushLocalFrame(1);
            var old = vm.NewString("old");
            vm.PopLocalFrame();
            vm.NewString("new");
            vm.GetString(old);
        }
        ),
        ["a local on another thread"] = ("another thread", (vm, text) =>
            Task.Factory.StartNew(() => vm.GetString(text), TaskCreationOptions.LongRunning).GetAwaiter().GetResult()),
        ["a local deleted twice"] = ("stale", (vm, text) => Twice(() => vm.DeleteLocalRef(text))),
        ["a global deleted twice"] = ("not a live global", (vm, text) =>
        {
            var global = vm.NewGlobalRef(text);
            Twice(() => vm.DeleteGlobalRef(global));
        }
        ),
        ["a local deleted as a global"] = ("not a live global", (vm, text) => vm.DeleteGlobalRef(text)),
        ["a global deleted as a local"] = ("not a local", (vm, text) => vm.DeleteLocalRef(vm.NewGlobalRef(text))),
        ["a frame closed that is not open"] = ("No local frame", (vm, _) => vm.PopLocalFrame()),
        ["a call with an exception pending"] = ("exception pending", (vm, _) => Twice(() => vm.FindClass("no/Such"))),
        ["the wrong result type"] = ("of type J", (vm, text) => vm.CallLongMethod(text, HashCode(vm), [])),
        ["an instance method called as static"] = ("StaticMethod", (vm, _) =>
            vm.CallStaticIntMethod(vm.FindClass("java/lang/Object"), HashCode(vm), [])),
        ["a null receiver"] = ("is null", (vm, _) => vm.CallIntMethod(0, HashCode(vm), [])),
        ["a receiver of another class"] = ("used on java.lang.String", (vm, text) =>
            vm.CallIntMethod(text, vm.GetMethodID(vm.FindClass("java/lang/Number"), "intValue", "()I"), [])),
        ["too many arguments"] = ("1 arguments", (vm, text) => vm.CallIntMethod(text, HashCode(vm), [default])),
        ["an argument of another class"] = ("given java.lang.String", (vm, text) =>
        {
            var handler = vm.FindClass("android/os/Handler");
            vm.NewObject(handler, vm.GetMethodID(handler, "<init>", "(Landroid/os/Looper;)V"), [new JValue(text)]);
        }
        ),
    };

    public static TheoryData<string> Names => [.. Breaches.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Refuses(string breach)
    {
        var (vm, (complaint, commit)) = (new ManagedVm(), Breaches[breach]);
        Assert.Contains(complaint, Assert.Throws<JniMisuseException>(() => commit(vm, vm.NewString("text"))).Message);
    }

    private static nint HashCode(ManagedVm vm) => vm.GetMethodID(vm.FindClass("java/lang/Object"), "hashCode", "()I");

    private static void Twice(Action act)
    {
        Assert.Null(Record.Exception(act));
        act();
    }
}
