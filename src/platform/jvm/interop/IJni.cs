/*
 * Gives managed code access to a JVM through bare nint handles. FindClass yields a class, the
 * Get...ID functions look up its members, and those IDs go with a target or class into the call
 * and field functions. A Java exception does not surface as a C# one: it stays pending until
 * ExceptionClear, so callers must check after calls that can throw. Object results are local
 * references, bound to their thread and frame unless made global.
 */
namespace Zorvik.Jvm;

/// <summary>
/// The JNI functions that the bridge needs, under JNI's names and rules, always on the calling thread's environment.
/// Strings cross as UTF-16, because JNI's "UTF" functions take a modified UTF-8 that mangles NUL and emoji.
/// </summary>
public interface IJni
{
    /// <summary>
    /// Takes the slashed form that ClassDescription.Path holds, not the dotted name.
    /// </summary>
    nint FindClass(string path);
    /// <summary>
    /// The signature is in descriptor form, as MemberDescription.Signature builds it: (I)V takes an
    /// int and returns nothing. IDs are not references and must not be deleted as such.
    /// </summary>
    nint GetMethodID(nint type, string name, string signature);
    nint GetStaticMethodID(nint type, string name, string signature);
    nint GetFieldID(nint type, string name, string signature);
    nint GetStaticFieldID(nint type, string name, string signature);

    /// <summary>
    /// Zero when nothing is pending. It leaves the exception pending, so take this reference first
    /// and clear afterwards.
    /// </summary>
    nint ExceptionOccurred();
    void ExceptionClear();

    /// <returns>False, with an exception pending, when there is no room.</returns>
    bool PushLocalFrame(int capacity);
    /// <summary>
    /// Frees the local references made since the matching push. It hands none back, so one that
    /// must outlive the frame has to be made global first.
    /// </summary>
    void PopLocalFrame();
    bool EnsureLocalCapacity(int capacity);
    void DeleteLocalRef(nint reference);
    nint NewGlobalRef(nint reference);
    void DeleteGlobalRef(nint reference);
    /// <summary>
    /// Two different handles can refer to one object, so comparing the nint values is not enough.
    /// </summary>
    bool IsSameObject(nint first, nint second);
    bool IsInstanceOf(nint reference, nint type);

    nint NewObject(nint type, nint constructor, ReadOnlySpan<JValue> args);

    void CallVoidMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    bool CallBooleanMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    sbyte CallByteMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    short CallShortMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    int CallIntMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    long CallLongMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    float CallFloatMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    double CallDoubleMethod(nint target, nint method, ReadOnlySpan<JValue> args);
    nint CallObjectMethod(nint target, nint method, ReadOnlySpan<JValue> args);

    void CallStaticVoidMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    bool CallStaticBooleanMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    sbyte CallStaticByteMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    short CallStaticShortMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    int CallStaticIntMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    long CallStaticLongMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    float CallStaticFloatMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    double CallStaticDoubleMethod(nint type, nint method, ReadOnlySpan<JValue> args);
    nint CallStaticObjectMethod(nint type, nint method, ReadOnlySpan<JValue> args);

    int GetIntField(nint target, nint field);
    nint GetObjectField(nint target, nint field);

    sbyte GetStaticByteField(nint type, nint field);
    short GetStaticShortField(nint type, nint field);
    int GetStaticIntField(nint type, nint field);
    long GetStaticLongField(nint type, nint field);
    float GetStaticFloatField(nint type, nint field);
    double GetStaticDoubleField(nint type, nint field);
    nint GetStaticObjectField(nint type, nint field);

    nint NewString(string text);
    string GetString(nint text);

    int GetArrayLength(nint array);
    nint NewByteArray(int length);
    nint NewCharArray(int length);
    nint NewObjectArray(int length, nint elementType);
    /// <summary>
    /// The span's length is the number of elements copied. From an array of 10 with start 8, a span
    /// of 2 fits; one of 3 leaves an exception pending.
    /// </summary>
    void GetByteArrayRegion(nint array, int start, Span<byte> into);
    void SetByteArrayRegion(nint array, int start, ReadOnlySpan<byte> from);
    void GetCharArrayRegion(nint array, int start, Span<char> into);
    void SetCharArrayRegion(nint array, int start, ReadOnlySpan<char> from);
    void GetIntArrayRegion(nint array, int start, Span<int> into);
    nint GetObjectArrayElement(nint array, int index);
    void SetObjectArrayElement(nint array, int index, nint value);
}
