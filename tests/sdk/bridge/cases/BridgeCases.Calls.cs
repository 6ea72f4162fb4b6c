/*
 * Sends values, arrays, collections, enums and failures through the bridge and compares what comes
 * back with what was sent or with the probe's known results. Most cases look up a method or field
 * by its JNI signature, pack arguments with One and call through the probe's object or class
 * handle. Expected values sit at the edges of their types, where truncation, sign errors or a lost
 * null would show. The failure cases also require that no Java exception is left pending, since
 * that would disturb the next JNI call.
 */
namespace QuilloSdk.Android.Tests;

internal sealed partial class BridgeCases
{
    public void EveryCallKindCarriesItsExtremeValues()
    {
        var probe = NewProbe();
        // Sends each value through the instance method echo and the static method mirror, both
        // taking and returning the same type. For "I" the signature becomes (I)I.
        void Echo<T>(
            string type, Func<Args.Builder, T, Args.Builder> add, Func<MethodHandle, Args, T> call,
            Func<StaticMethodHandle, Args, T> callStatic, params T[] values)
        {
            foreach (var value in values)
            {
                Assert.Equal(value, call(Method("echo", $"({type}){type}"), One(args => add(args, value))));
                Assert.Equal(value, callStatic(Static("mirror", $"({type}){type}"), One(args => add(args, value))));
            }
        }

        var type = probeClass;
        Echo("Z", (args, value) => args.addBoolean(value), probe.CallRetBoolean, type.CallStaticRetBoolean, true, false);
        Echo("B", (args, value) => args.addByte(value), probe.CallRetByte, type.CallStaticRetByte, sbyte.MinValue, sbyte.MaxValue);
        Echo("S", (args, value) => args.addShort(value), probe.CallRetShort, type.CallStaticRetShort, short.MinValue, short.MaxValue);
        Echo("I", (args, value) => args.addInt(value), probe.CallRetInt, type.CallStaticRetInt, int.MinValue, -1, int.MaxValue);
        Echo("J", (args, value) => args.addLong(value), probe.CallRetLong, type.CallStaticRetLong, long.MinValue, long.MaxValue);
        // NaN can be compared here because Assert.Equal goes by Equals, which treats NaN as equal
        // to itself, unlike the == operator.
        Echo("F", (args, value) => args.addFloat(value),
            probe.CallRetFloat, type.CallStaticRetFloat, float.MinValue, float.Epsilon, float.NaN);
        Echo("D", (args, value) => args.addDouble(value),
            probe.CallRetDouble, type.CallStaticRetDouble, double.Epsilon, double.NegativeInfinity);
        // Covers null against empty, an embedded zero character, a surrogate pair and a lone
        // surrogate. The last has no valid UTF-8 form, so the text has to cross as UTF-16 units.
        Echo(Text, (args, value) => args.addString(value),
            probe.CallRetString, type.CallStaticRetString, null, "", "Türkçe\0🎲", "\ud800");

        var same = probe.CallRetInstanceHandle(Method("echo", $"({Any}){Any}"), One(probe));
        // Two local references to one object may differ in value, so identity is asked of the
        // runtime and the pointers are not compared.
        Assert.True(JavaRuntime.Current.IsSameObject(probe.Ptr, same.Ptr) && same.IsInstanceOf(type));
        Assert.False(NewString("").IsInstanceOf(type));
        // A null result still reaches the converter, which gets a null handle to deal with.
        Assert.True(
            type.CallStaticRetInstanceHandle(Static("mirror", $"({Any}){Any}"), One(default(InstanceHandle)), handle => handle.Null));

        // An echo would hide a fault that the way back undoes, so the JVM also counts what it was given.
        Assert.Equal(3, type.CallStaticRetInt(Static("codePoints", $"({Text})I"), One(args => args.addString(Probe.Text))));
    }

    public void FieldsAreRead()
    {
        var probe = NewProbe(7);
        // The constructor's seed shows up in the label, so 7 gives "probe 7".
        Assert.Equal("probe 7", TextOf(probe.GetFieldRetInstanceHandle(probeClass.GetFieldHandle("label", Text))));
        // The seed is changed from the Java side first, so the read below has to see the field's
        // present value and not the one from construction.
        probe.CallRetVoid(Method("reseed", "(I)V"), One(args => args.addInt(9)));
        Assert.Equal(9, probe.GetFieldRetInt(probeClass.GetFieldHandle("seed", "I")));

        // Kept as a delegate to shorten the static lookups below. Each type letter must match the
        // getter used with it, as JNI does not convert between field types.
        var field = probeClass.GetStaticFieldHandle;
        Assert.Equal(Probe.Byte, probeClass.GetStaticFieldRetByte(field("BYTE", "B")));
        Assert.Equal(Probe.Short, probeClass.GetStaticFieldRetShort(field("SHORT", "S")));
        Assert.Equal(Probe.Int, probeClass.GetStaticFieldRetInt(field("INT", "I")));
        Assert.Equal(Probe.Long, probeClass.GetStaticFieldRetLong(field("LONG", "J")));
        Assert.Equal(Probe.Float, probeClass.GetStaticFieldRetFloat(field("FLOAT", "F")));
        Assert.Equal(Probe.Double, probeClass.GetStaticFieldRetDouble(field("DOUBLE", "D")));
        Assert.Equal(Probe.Text, probeClass.GetStaticFieldRetString(field("TEXT", Text)));
        Assert.Null(probeClass.GetStaticFieldRetString(field("NOTHING", Text)));
    }

    public void ArraysAreCopiedBothWays()
    {
        // Null has to stay null and empty stay empty. The bytes 128 and 255 are negative in Java,
        // so they show whether the bits survive the change of sign.
        foreach (var bytes in (byte[]?[])[null, [], [0, 127, 128, 255]])
            Assert.Equal(bytes, InstanceHandle.FromByteArray(bytes).ToByteArray());
        foreach (var chars in (char[]?[])[null, [], [.. Probe.Text, '\uffff']])
            Assert.Equal(chars, InstanceHandle.FromCharArray(chars).ToCharArray());
        // Java reads the byte 255 as -1, so the sum is -1 + 2 = 1.
        Assert.Equal(1, probeClass.CallStaticRetInt(Static("sum", "([B)I"), One(InstanceHandle.FromByteArray([255, 2]))));
        Assert.Equal(Probe.Extremes(), probeClass.CallStaticRetInstanceHandle(Static("extremes", "()[I"), Args.Empty).ToIntArray());

        var stringClass = Lang.String.ClassHandle.Handle;
        // The strings are converted one by one with NewString, while the class given last fixes
        // the array's element type, which the next assertion checks by name.
        var words = InstanceHandle.FromInstanceHandleArray(["a", "b"], NewString, stringClass);
        Assert.Equal("[Ljava.lang.String;", Lang.Object.CreateFromInstanceHandle(words).Class.Name);
        Assert.Equal("a+b", probeClass.CallStaticRetString(Static("join", $"([{Text}){Text}"), One(words)));
        Assert.Equal(["a", "b"], words.ToInstanceHandleArray(TextOf).AsEnumerable());

        // A probe cannot be stored in a String array, so Java throws while the array is being
        // filled and the bridge turns that into a JniException.
        var wrongElement = Assert.Throws<JniException>(() => InstanceHandle.FromInstanceHandleArray([NewProbe()], stringClass));
        Assert.Contains("java.lang.ArrayStoreException", wrongElement.Message);
        // Unlike the byte and char conversions above, which give null for a null handle, the
        // object array conversion throws.
        Assert.Throws<NullReferenceException>(() => InstanceHandle.CreateNull().ToInstanceHandleArray());
    }

    public void BoxesAndCollectionsKeepTheirValuesAndNulls()
    {
        var list =
            probeClass.CallStaticRetInstanceHandle(Static("boxes", "()Ljava/util/List;"), Args.Empty,
                Util.List.CreateFromInstanceHandle);
        // The elements stay plain handles, because each box has a different type and is unwrapped
        // separately below.
        var boxes = list.CollectionInterface.ToCollection(handle => handle)!;
        Assert.True(Lang.Boolean.CreateFromInstanceHandle(boxes[0]).Value);
        // Lang.Byte gives an unsigned value, so 255 here is a Java byte of -1.
        Assert.Equal((byte)255, Lang.Byte.CreateFromInstanceHandle(boxes[1]).Value);
        Assert.Equal((short)-2, Lang.Short.CreateFromInstanceHandle(boxes[2]).Value);
        // A boxed zero must stay distinct from the null box at index 7.
        Assert.Equal(0, Lang.Integer.CreateFromInstanceHandle(boxes[3]).Value);
        Assert.Equal(long.MaxValue, Lang.Long.CreateFromInstanceHandle(boxes[4]).Value);
        Assert.Equal(1.5f, Lang.Float.CreateFromInstanceHandle(boxes[5]).Value);
        Assert.Equal(-1e300, Lang.Double.CreateFromInstanceHandle(boxes[6]).Value);
        Assert.Null(Lang.Integer.CreateFromInstanceHandle(boxes[7]).Value);
        // Java's narrowing rules apply: long.MaxValue keeps its low 32 bits and becomes -1, 1.5 is
        // cut to 1, and -1e300 is clamped to int.MinValue.
        Assert.Equal([-1, 1, int.MinValue], boxes[4..7].Select(box => Lang.Number.CreateFromInstanceHandle(box).IntValue()));
        Assert.Equal((false, null), (Lang.Boolean.Create((bool?)false).Value, Lang.Boolean.Create(null).Value));

        static Util.ArrayList ListOf(int?[]? numbers) =>
            Util.ArrayList.Create(numbers, number => Lang.Integer.Create(number).ObjectInterface);
        // This text is built by Java, so it confirms the contents without relying on the
        // conversion back.
        Assert.Equal("[4, null, 6]", ListOf([4, null, 6]).ToString());
        // The 500 elements go far beyond the 16 local references that JNI guarantees by default,
        // so a long list is tested as well as null, empty and mixed ones.
        foreach (var numbers in (int?[]?[])[null, [], [4, null, 6], [.. Enumerable.Range(0, 500)]])
            Assert.Equal(
                numbers, ListOf(numbers).CollectionInterface.ToCollection(box => Lang.Integer.CreateFromInstanceHandle(box).Value));
    }

    public void EnumsCrossByOrdinal()
    {
        // Joins the constants' Java names in the order of Values(), which is ordinal order, so a
        // constant that is moved, added or missing changes the text.
        static string Declared<T>(T[] values, Func<T, Lang.Enum> view) => string.Join(' ', values.Select(view));
        Assert.Equal("WAITING_FOR_PLAYERS_READY PLAYING FINISHED",
            Declared(Sdk.GameRoom_State.Values(), value => value.EnumInterface));
        Assert.Equal(
            "NOT_CONNECTED NOT_AUTHENTICATED INITIALIZING READY",
            Declared(Sdk.BuddyManager_State.Values(), value => value.EnumInterface));
        Assert.Equal("AVAILABLE INVISIBLE", Declared(Sdk.UserState.Values(), value => value.EnumInterface));
        Assert.Equal("SMALL NORMAL LARGE", Declared(Sdk.ResourceSize.Values(), value => value.EnumInterface));
        // Ordinals count from zero, so LARGE, third of three, is 2.
        Assert.Equal((17, 2),
            (SrvDataType.SrvArray.EnumInterface.Ordinal(), Sdk.ResourceSize.ValueOf("LARGE").EnumInterface.Ordinal()));
    }

    public void FailuresHaveExactMessagesAndLeaveNothingPending()
    {
        // Shared beginnings of the expected messages. Java failures carry the exception's text
        // after Thrown, and failed member lookups name the class through Of.
        const string Thrown = "JNI Exception. exception: java.lang.", Of = "id. className: fixtures.Probe,";
        static void Fails<T>(string message, Action act)
            where T : Exception
        {
            // Assert.Throws wants the exact exception type and not a subclass. The zero on the
            // next line shows that the bridge cleared the Java exception before throwing its own.
            Assert.Equal(message, Assert.Throws<T>(act).Message);
            Assert.Equal(0, JavaRuntime.Current.ExceptionOccurred());
        }

        var (probe, failInt) = (NewProbe(), Method("failInt", "()I"));
        Fails<JniException>($"{Thrown}IllegalStateException: x", () =>
            probe.CallRetVoid(Method("fail", $"({Text})V"), One(NewString("x"))));
        // An exception without a message ends after its class name, with no colon.
        Fails<JniException>($"{Thrown}IllegalStateException", () => probe.CallRetInt(failInt, Args.Empty));
        Fails<JniException>($"{Thrown}IllegalArgumentException: text", () =>
            probeClass.CallStaticRetString(Static("failText", $"(){Text}"), Args.Empty));
        // The constructor rejects the negative seed, so this covers a throw during object creation
        // and not in a method call.
        Fails<JniException>($"{Thrown}IllegalArgumentException: negative", () => NewProbe(-1));
        Fails<JniException>("JNI Exception. exception: fixtures.Probe$Unprintable", () =>
            probeClass.CallStaticRetVoid(Static("failUnprintably", "()V"), Args.Empty));
        Fails<JniException>($"{Thrown}IllegalArgumentException: No enum constant com.dunvale.quillo.sdk.UserState.AWAY", () =>
            Sdk.UserState.ValueOf("AWAY"));

        Fails<ArgumentException>("Failed to find class. classSignature: no/Such", () => ClassHandle.FindClass("no/Such"));
        // mirror exists with this signature but is static, so the lookup among instance methods
        // has to fail.
        Fails<ArgumentException>($"Failed to get method {Of} methodName: mirror, methodSignature: (I)I",
            () => Method("mirror", "(I)I"));
        Fails<ArgumentException>($"Failed to get method {Of} methodName: <init>, methodSignature: ()V", () => Method("<init>", "()V"));
        // JNI matches the return type too: sum is found as ([B)I, as the array case shows, but not
        // as ([B)J.
        Fails<ArgumentException>($"Failed to get static method {Of} methodName: sum, methodSignature: ([B)J", () =>
            Static("sum", "([B)J"));
        // INT is a static int, so it is missing here as an instance field and below as a static
        // long.
        Fails<ArgumentException>($"Failed to get field {Of} fieldName: INT, fieldSignature: I", () =>
            probeClass.GetFieldHandle("INT", "I"));
        Fails<ArgumentException>($"Failed to get static field {Of} fieldName: INT, fieldSignature: J", () =>
            probeClass.GetStaticFieldHandle("INT", "J"));

        // A null handle is refused with a managed exception, whether it is called or made global.
        // failInt is valid, so the target alone is at fault.
        Fails<NullReferenceException>("handle is null.", () => InstanceHandle.CreateNull().CallRetInt(failInt, Args.Empty));
        Fails<NullReferenceException>("handle is null.", () => default(Sdk.User).CreateGlobalRef());
    }

    public void HandlesDescribeThemselves()
    {
        var five = Lang.Integer.Create(5).InstanceHandle;
        // The pointer is in lower-case hexadecimal without padding, and the text ends with the
        // result of Java's toString. A class handle's text has no such ending.
        Assert.Equal($"[InstanceHandle: class=java.lang.Integer, ptr=0x{five.Ptr:x}, toString=5]", five.ToString());
        Assert.Equal($"[ClassHandle: class=fixtures.Probe, ptr=0x{probeClass.InstanceHandle.Ptr:x}]", probeClass.ToString());
    }

    public void EveryWrapperBinds()
    {
        // Exported types without a ClassHandle property give null here and drop out of the count
        // below.
        var classHandles = typeof(InstanceHandle).Assembly.GetExportedTypes().Select(type => type.GetProperty("ClassHandle")).ToList();
        var described = ClassCatalog.Parse(ManagedVm.StandardDescriptions()).Classes.Count(type => type.HasWrapper);
        // Reading the property yields the wrapper's bound class. The number of global class
        // references must equal the number of described classes with a wrapper, so one that fails
        // to bind breaks the test.
        Assert.Equal(described, classHandles.Count(property => property?.GetValue(null) is GlobalRef<ClassHandle>));
    }
}
