namespace Zorvik.Jvm;

/// <summary>
/// An object of one of the <c>DelegateCallback</c> classes: it calls a native entry point with a token and an event's
/// arguments, and frees the token once, when it has been collected.
/// </summary>
internal sealed unsafe class CallbackObject(ManagedVm vm, ClassDescription type, nint notify, long token, nint free)
    : IDescribedObject
{
    ~CallbackObject() => ((delegate* unmanaged<nint, void>)free)((nint)token);

    public ClassDescription Class => type;
    public long DelegateDataGCHandlePtr => token;

    public void Notify(IReadOnlyList<ParameterDescription> parameters, object?[] args)
    {
        // Like any native method, the entry point runs in a frame of its own, and cannot reach its callers' references.
        var thread = vm.CurrentThread;
        thread.EnterNative();
        try
        {
            var closure = (nint)token;
            nint Local(int index) => thread.NewLocal(vm.Values.ToJvm(args[index], parameters[index].Type));
            switch (args.Length)
            {
                case 0:
                    ((delegate* unmanaged<nint, void>)notify)(closure);
                    break;
                case 1:
                    ((delegate* unmanaged<nint, nint, void>)notify)(closure, Local(0));
                    break;
                case 2:
                    ((delegate* unmanaged<nint, nint, nint, void>)notify)(closure, Local(0), Local(1));
                    break;
                case 3 when parameters[1].Type.IsPrimitive:
                    ((delegate* unmanaged<nint, nint, int, nint, void>)notify)(closure, Local(0), (int)args[1]!, Local(2));
                    break;
                default:
                    ((delegate* unmanaged<nint, nint, nint, nint, void>)notify)(closure, Local(0), Local(1), Local(2));
                    break;
            }
        }
        finally
        {
            thread.LeaveNative();
            GC.KeepAlive(this);
        }
    }
}
