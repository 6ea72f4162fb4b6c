/*
 * Registers the classes for message payloads in the managed runtime. The Srv classes are the typed
 * containers, built from bytes and turned back into bytes; the QL classes wrap a container and
 * hand it back.
 */
using QuilloRecords;

namespace QuilloNative.ObjectiveC;

/// <summary>The typed containers, and the library's records around them.</summary>
internal static class DataClasses
{
    public static void Define(ManagedRuntime runtime)
    {
        runtime.Define<TypedRecord>("SrvObject")
            .ClassMethod("newFromBinaryData:", (byte[] bytes) => TypedRecord.FromBinary(bytes))
            .Getter("toBinary", record => record.ToBinary());

        runtime.Define<TypedList>("SrvArray")
            .ClassMethod("newFromBinaryData:", (byte[] bytes) => TypedList.FromBinary(bytes))
            .Getter("toBinary", list => list.ToBinary());

        // The colon in the selector stands for its one argument, here the container that the
        // getter later returns.
        runtime.Define<NativeData>("QLData")
            .Init("initWithSrvObject:", (TypedRecord content) => new NativeData(content))
            .Getter("srvObject", data => data.Content);

        runtime.Define<NativeDataArray>("QLDataArray")
            .Init("initWithSrvArray:", (TypedList content) => new NativeDataArray(content))
            .Getter("srvArray", data => data.Content);
    }
}

internal sealed record NativeData(TypedRecord Content);

internal sealed record NativeDataArray(TypedList Content);
