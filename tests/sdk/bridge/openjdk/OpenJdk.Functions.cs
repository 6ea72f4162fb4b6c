/*
 * Calls the JVM through JNI's function table and counts the global references made and deleted.
 * The public methods pick a table index and a result type; lookups go through Find, method calls
 * through Call, and bulk copies through Region, and all end in Invoke. Strings and arrays are
 * pinned while the JVM reads or fills them. Java exceptions are not turned into managed ones here:
 * they stay pending until the caller asks for them and clears them.
 */
using System.Runtime.InteropServices;

namespace QuilloSdk.Android.Tests;

// The numbers are the functions' places in JNI's table. The result of a void function is read and ignored.
internal sealed unsafe partial class OpenJdk
{
    /// <summary>
    /// Goes up for each NewGlobalRef and down for each DeleteGlobalRef. It changes atomically
    /// because references may be made and dropped on different threads.
    /// </summary>
    private int globalReferences;

    public int GlobalReferenceCount => globalReferences;

    public nint FindClass(string path)
    {
        // The name is pinned for the length of the call, as the collector could otherwise move the
        // array while the JVM reads it.
        fixed (byte* name = Utf8(path))
            return Invoke<nint>(6, (nint)name);
    }

    public nint GetMethodID(nint type, string name, string signature) => Find(33, type, name, signature);
    public nint GetStaticMethodID(nint type, string name, string signature) => Find(113, type, name, signature);
    public nint GetFieldID(nint type, string name, string signature) => Find(94, type, name, signature);
    public nint GetStaticFieldID(nint type, string name, string signature) => Find(144, type, name, signature);

    /// <summary>
    /// Gives a new local reference to the pending exception, or 0 if there is none, and leaves it
    /// pending until ExceptionClear.
    /// </summary>
    public nint ExceptionOccurred() => Invoke<nint>(15);
    public void ExceptionClear() => Invoke<nint>(17);

    /// <summary>
    /// JNI reports success as 0 and failure as a negative number, so the comparison turns that into
    /// true for success.
    /// </summary>
    public bool PushLocalFrame(int capacity) => Invoke<int>(19, capacity) == 0;
    /// <summary>
    /// The JNI function takes a reference to carry out of the frame. The default 0 carries none, so
    /// the frame's local references all become invalid.
    /// </summary>
    public void PopLocalFrame() => Invoke<nint>(20);
    public bool EnsureLocalCapacity(int capacity) => Invoke<int>(26, capacity) == 0;
    public void DeleteLocalRef(nint reference) => Invoke<nint>(23, reference);
    /// <summary>
    /// A JNI boolean is one byte. Reading it as an int could pick up leftover bits from the rest of
    /// the register.
    /// </summary>
    public bool IsSameObject(nint first, nint second) => Invoke<byte>(24, first, second) != 0;
    public bool IsInstanceOf(nint reference, nint type) => Invoke<byte>(32, reference, type) != 0;

    public nint NewGlobalRef(nint reference)
    {
        // Counted whatever the JVM returns, so a null reference or a failed call also raises the
        // number.
        Interlocked.Increment(ref globalReferences);
        return Invoke<nint>(21, reference);
    }

    public void DeleteGlobalRef(nint reference)
    {
        Interlocked.Decrement(ref globalReferences);
        Invoke<nint>(22, reference);
    }

    /// <summary>
    /// This index and those of the calls below belong to the variants that take an array of jvalue,
    /// which is why arguments arrive as a span of JValue.
    /// </summary>
    public nint NewObject(nint type, nint constructor, ReadOnlySpan<JValue> args) => Call<nint>(30, type, constructor, args);

    public void CallVoidMethod(nint target, nint method, ReadOnlySpan<JValue> args) => Call<nint>(63, target, method, args);
    public bool CallBooleanMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<byte>(39, target, method, args) != 0;
    public sbyte CallByteMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<sbyte>(42, target, method, args);
    public short CallShortMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<short>(48, target, method, args);
    public int CallIntMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<int>(51, target, method, args);
    public long CallLongMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<long>(54, target, method, args);
    /// <summary>
    /// The type argument has to be the real result type, since floating-point results come back in
    /// a different register from integers.
    /// </summary>
    public float CallFloatMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<float>(57, target, method, args);
    public double CallDoubleMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<double>(60, target, method, args);
    public nint CallObjectMethod(nint target, nint method, ReadOnlySpan<JValue> args) =>
        Call<nint>(36, target, method, args);

    public void CallStaticVoidMethod(nint type, nint method, ReadOnlySpan<JValue> args) => Call<nint>(143, type, method, args);
    public bool CallStaticBooleanMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<byte>(119, type, method, args) != 0;
    public sbyte CallStaticByteMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<sbyte>(122, type, method, args);
    public short CallStaticShortMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<short>(128, type, method, args);
    public int CallStaticIntMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<int>(131, type, method, args);
    public long CallStaticLongMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<long>(134, type, method, args);
    public float CallStaticFloatMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<float>(137, type, method, args);
    public double CallStaticDoubleMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<double>(140, type, method, args);
    public nint CallStaticObjectMethod(nint type, nint method, ReadOnlySpan<JValue> args) =>
        Call<nint>(116, type, method, args);

    /// <summary>
    /// The field must have been looked up on the target's class with this exact type, because JNI
    /// does not check that in normal operation.
    /// </summary>
    public int GetIntField(nint target, nint field) => Invoke<int>(100, target, field);
    public nint GetObjectField(nint target, nint field) => Invoke<nint>(95, target, field);
    public sbyte GetStaticByteField(nint type, nint field) => Invoke<sbyte>(147, type, field);
    public short GetStaticShortField(nint type, nint field) => Invoke<short>(149, type, field);
    public int GetStaticIntField(nint type, nint field) => Invoke<int>(150, type, field);
    public long GetStaticLongField(nint type, nint field) => Invoke<long>(151, type, field);
    public float GetStaticFloatField(nint type, nint field) => Invoke<float>(152, type, field);
    public double GetStaticDoubleField(nint type, nint field) => Invoke<double>(153, type, field);
    public nint GetStaticObjectField(nint type, nint field) => Invoke<nint>(145, type, field);

    public nint NewString(string text)
    {
        // The length is passed with the pointer, so zero characters and lone surrogates survive.
        // The text must not be null, as its length is read.
        fixed (char* chars = text)
            return Invoke<nint>(163, (nint)chars, text.Length);
    }

    /// <summary>
    /// The string is allocated at its final length and the JVM copies straight into it. For an
    /// empty string the copying step is not run. The string region function takes the same
    /// arguments as the array ones, so Region serves both.
    /// </summary>
    public string GetString(nint text) =>
        string.Create(Invoke<int>(164, text), text, (chars, source) => Region<char>(220, source, 0, chars));

    public int GetArrayLength(nint array) => Invoke<int>(171, array);
    public nint NewByteArray(int length) => Invoke<nint>(176, length);
    public nint NewCharArray(int length) => Invoke<nint>(177, length);
    public nint NewObjectArray(int length, nint elementType) => Invoke<nint>(172, length, elementType);
    /// <summary>
    /// The span's length decides how much is copied. A range beyond the array's end leaves an
    /// ArrayIndexOutOfBoundsException pending.
    /// </summary>
    public void GetByteArrayRegion(nint array, int start, Span<byte> into) => Region<byte>(200, array, start, into);
    public void SetByteArrayRegion(nint array, int start, ReadOnlySpan<byte> from) => Region(208, array, start, from);
    public void GetCharArrayRegion(nint array, int start, Span<char> into) => Region<char>(201, array, start, into);
    public void SetCharArrayRegion(nint array, int start, ReadOnlySpan<char> from) => Region(209, array, start, from);
    public void GetIntArrayRegion(nint array, int start, Span<int> into) => Region<int>(203, array, start, into);
    public nint GetObjectArrayElement(nint array, int index) => Invoke<nint>(173, array, index);
    /// <summary>
    /// Storing an element of the wrong type leaves an ArrayStoreException pending, so a caller has
    /// to check after the call.
    /// </summary>
    public void SetObjectArrayElement(nint array, int index, nint value) => Invoke<nint>(174, array, index, value);

    /// <summary>
    /// JNI names are plain C strings, so the closing zero byte is required; "INT" becomes four
    /// bytes.
    /// </summary>
    private static byte[] Utf8(string name) => System.Text.Encoding.UTF8.GetBytes($"{name}\0");

    private nint Find(int function, nint type, string name, string signature)
    {
        // Both arrays stay pinned until the lookup returns. A member that is not found gives 0 and
        // leaves a Java exception pending.
        fixed (byte* namePtr = Utf8(name), signaturePtr = Utf8(signature))
            return Invoke<nint>(function, type, (nint)namePtr, (nint)signaturePtr);
    }

    private T Call<T>(int function, nint target, nint method, ReadOnlySpan<JValue> args)
        where T : unmanaged
    {
        const int ExceptionCheck = 228;
        // An empty span is pinned as a null pointer, which suits a method without parameters
        // because the JVM then reads no arguments.
        fixed (JValue* slots = args)
        {
            var result = Invoke<T>(function, target, method, (nint)slots);
            // -Xcheck:jni wants a check after every call, even one whose result shows that nothing was thrown.
            Invoke<byte>(ExceptionCheck);
            return result;
        }
    }

    private void Region<T>(int function, nint array, int start, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Pins the span's own address even when it is empty, where fixed on the span itself would
        // give a null pointer. The buffer is written to when the function is one of the Get
        // regions, although the parameter is read-only.
        fixed (T* buffer = &MemoryMarshal.GetReference(items))
            Invoke<nint>(function, array, start, items.Length, (nint)buffer);
    }

    // All these arguments travel in integer registers, so a function is not troubled by those that it does not take.
    private T Invoke<T>(int function, nint a = 0, nint b = 0, nint c = 0, nint d = 0)
        where T : unmanaged
    {
        // A JNIEnv is valid on one thread, so it is fetched for each call and not kept in a field.
        var env = Env;
        // The cast fixes one shape for all functions: the environment and four integers.
        // GetArrayLength, for example, gets the array in a and zeros it does not read.
        // Floating-point arguments would not fit this shape, so they travel inside JValue slots.
        return ((delegate* unmanaged<nint, nint, nint, nint, nint, T>)Function(env, function))(env, a, b, c, d);
    }
}
