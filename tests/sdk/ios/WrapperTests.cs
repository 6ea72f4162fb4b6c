/*
 * Tests the layer that wraps Objective-C handles and objects: equality and error texts of handles,
 * conversion of values, and above all ownership. The ownership tests dispose, abandon or collect
 * wrappers at awkward moments and then check the census, the log or the native object itself.
 * TestPalette, registered by the static constructor, supplies native methods that return sample
 * values or collect in the middle of a call.
 */
using System.Runtime.CompilerServices;
using QuilloSdk.Ios.Foundation;
using QuilloSdk.Ios.ObjC;
using Zorvik.ObjectiveC;

namespace QuilloSdk.Ios.Tests;

/// <summary>Handles, and the wrappers that own native objects.</summary>
public sealed class WrapperTests : BridgeTest
{
    static WrapperTests() => ObjCLibrary.Runtime.Define<Palette>("TestPalette")
        .ClassMethod("sample", () => new UnitColor(1, 0.5, 0.999, 0))
        .ClassMethod("sparse", () => (string?[])["a", null])
        .Init("init", () => new Palette())
        .Method("survivesWith:", (Palette _, object _) =>
        {
            // Collects while the message is still being sent and answers whether the number of
            // live objects stayed the same, which fails if the receiver or the argument was
            // finalised.
            int before = ObjCLibrary.Runtime.LiveObjectCount;
            Census.Collect();
            return ObjCLibrary.Runtime.LiveObjectCount == before;
        });

    [Fact]
    public void HandlesAreEqualByClassAndPointerAndWhatIsMissingIsNamed()
    {
        var cls = ClassHandle.ForClass("NSString");

        // Two handles made separately for one selector collapse into one set entry, so both
        // equality and hash code go by the pointer.
        Assert.Single(new HashSet<SelectorHandle> { SelectorHandle.ForMethod("a:"), SelectorHandle.ForMethod("a:") });
        // The pointer is the same, but a class handle and an instance handle must not be equal.
        Assert.NotEqual(cls, InstanceHandle.FromPtr(ObjC.Handle.ToPtr(cls)));
        // The name is already taken by a registered class, so no new class pair is made.
        Assert.Null(ClassHandle.AllocateClassPair(cls, "NSNumber"));
        Assert.Equal("NSString", Global.NSStringFromClass(cls)!.ToString());
        Assert.Equal("Unknown class: Nope", Assert.Throws<NullReferenceException>(() => ClassHandle.ForClass("Nope")).Message);
        Assert.Equal("Unknown selector: ", Assert.Throws<NullReferenceException>(() => cls.CallRetVoid("")).Message);
    }

    [Fact]
    public void ValuesSurviveTheCrossing()
    {
        var palette = ClassHandle.ForClass("TestPalette");
        var texts = NSMutableArray<string?>.Create(["", "Şahin 🀄"], NSString.ToText, text => new NSString(text!).InstanceHandle);
        texts.AddObject("last");

        Assert.Equal(["", "Şahin 🀄", "last"], texts.ToList());
        // The missing element keeps its place as null instead of shortening the list or reaching
        // the converter's GetClassName.
        Assert.Equal(["NSString", null], new NSArray<string>(palette.CallRetHandle("sparse")!, item => item.GetClassName()).ToList());
        Assert.All<byte[]>([[], [0, 255, 0]], bytes => Assert.Equal(bytes, new NSData(bytes).Bytes));
        Assert.Equal((int.MinValue, true), (new NSNumber(int.MinValue).IntegerValue, new NSNumber(true).BoolValue));
        // Components are scaled by 255 and rounded, not cut off: 0.5 gives 127.5 and so 128, and
        // 0.999 gives 254.7 and so 255.
        Assert.Equal(new Color(255, 128, 255, 0), new UIColor(palette.CallRetHandle("sample")!).ToColor32());
    }

    [Fact]
    public void AWrapperGivesBackItsOwnRetainOnceAndNoOtherWrappers()
    {
        var start = TakeCensus();
        var made = new NSString("shared");
        // Wraps the same native string with a retain of its own. If the repeated Dispose of the
        // first wrapper released twice, this one would be left with a freed object.
        var second = new NSString(made.InstanceHandle);

        made.Dispose();
        made.Dispose();
        Assert.Equal("shared", second.ToString());
        second.Dispose();
        // A wrapper created without allocating must also be disposable and leave the count as it
        // was.
        new NSObject(alloc: false).Dispose();

        Assert.Equal(start, TakeCensus());
    }

    [Fact]
    public void UnpairedRetainsAreThrownFromDisposeButOnlyLoggedByTheFinaliser()
    {
        var number = new NSNumber(1);
        number.Retain();
        // The extra Retain makes the count 2 where Dispose expects only its own. The failed
        // Dispose must leave the wrapper usable, since Release and a second Dispose follow.
        Assert.EndsWith("retainCount: 2, autoreleaseCount: 1", Assert.Throws<InvalidOperationException>(number.Dispose).Message);
        number.Release();
        number.Dispose();

        AbandonWithAnExtraRetain();
        // The abandoned number is unreachable by now, so its finaliser runs here; it may only log,
        // as an exception on the finaliser thread would end the process.
        Census.Collect();

        Assert.Equal(1, LinesWith("Not paired retain/release calls."));
    }

    /// <summary>
    /// Both wrappers are temporaries that nothing refers to once the call has begun, so only the
    /// send itself can keep them alive during the collection in survivesWith.
    /// </summary>
    [Fact]
    public void NeitherReceiverNorArgumentIsFinalisedDuringASend() =>
        Assert.True(new NativePalette().InstanceHandle.CallRetBool("survivesWith:", new NSNumber(1)));

    [Fact]
    public void WhatFactoriesReturnAndWhatRecordsHandOutOutlivesPoolAndCollector()
    {
        var (record, list) = (new Data(), new DataArray());
        record.PutInt("key", 1);
        list.AddData(record);
        var resource = (ResourceiOSImpl)new ResourcesProvider().GetAvatarForAIPlayerResource(ResourceSize.SMALL)!.Impl;
        var image = new UIImage(
            new NSString(resource.InstanceHandle.CallRetHandle("imageName")!),
            new NSBundle(resource.InstanceHandle.CallRetHandle("imageBundle")!));
        var container = new SrvObjectiOS(new NSData(record.SrvObject.ToBinary()));
        // Only the raw handles of the record and the list are kept here, to be read back after the
        // collection.
        var nativeRecord = ((DataImpliOS)record.Impl).InstanceHandle;
        var nativeList = ((DataArrayImpliOS)list.Impl).InstanceHandle;

        // Called for its side effects: it runs a frame, which drains the pool, and then collects.
        // What was obtained above must therefore be held by a retain of its own, not by the pool
        // or a temporary wrapper.
        TakeCensus();

        Assert.Equal(48, ResourceiOSImpl.ToTexture(image)!.Width);
        Assert.Equal(record.SrvObject.ToBinary(), container.ToBytes());
        Assert.Equal(record.SrvObject.Dump(), DataImpliOS.FromDataInstanceHandle(nativeRecord)!.Dump());
        Assert.Equal(list.SrvArray.Dump(), DataArrayImpliOS.FromDataInstanceHandle(nativeList)!.Dump());
    }

    [Fact]
    public void TheRoomFactoryGoesByTheExactClass()
    {
        Assert.IsType<RoomImpliOS>(Create("QLRoom"));
        Assert.IsType<GameRoomImpliOS>(Create("QLGameRoom"));
        Assert.Equal("Object with unknown type. className: QLUser", Assert.Throws<ArgumentException>(() => Create("QLUser")).Message);

        // The object is allocated but never initialised, which is enough because the factory
        // chooses by class name.
        static RoomImpliOS? Create(string className) => RoomImpliOS.Create(ClassHandle.ForClass(className).CallRetHandle("alloc"));
    }

    /// <summary>
    /// Kept out of line so that no reference to the number remains in the test's frame and the next
    /// collection can finalise it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AbandonWithAnExtraRetain() => new NSNumber(2).Retain();

    private sealed class Palette;

    private sealed class NativePalette : NSObject
    {
        public NativePalette() => Init();

        public override string ClassName => "TestPalette";
    }
}
