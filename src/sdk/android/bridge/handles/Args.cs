using Zorvik.Jvm;

namespace QuilloSdk.Android;

/// <summary>The arguments of one JNI call, a slot each, in the order of the JVM's signature.</summary>
public readonly record struct Args(JValue[] JArgs)
{
    public static Args Empty => new([]);

    /// <summary>Fills the slots in order: <c>Args.Builder.New(2).addInt(id).addString(password).build()</c>.</summary>
    public struct Builder
    {
        private readonly JValue[] jArgs;
        private int jArgsIdx;

        private Builder(int numArgs) => jArgs = new JValue[numArgs];

        public static Builder New(int numArgs) => new(numArgs);

        public Builder addBoolean(bool value) => Add(JValue.Of(value));

        public Builder addByte(sbyte value) => Add(JValue.Of(value));

        public Builder addShort(short value) => Add(JValue.Of(value));

        public Builder addInt(int value) => Add(JValue.Of(value));

        public Builder addLong(long value) => Add(JValue.Of(value));

        public Builder addFloat(float value) => Add(JValue.Of(value));

        public Builder addDouble(double value) => Add(JValue.Of(value));

        public Builder addInstanceHandle(InstanceHandle value) => Add(new JValue(value.Ptr));

        public Builder addString(string? value) =>
            addInstanceHandle(value is null ? default : Results.Allocated(JavaRuntime.Current.NewString(value), "a string"));

        public readonly Args build() => new(jArgs);

        private Builder Add(JValue slot)
        {
            jArgs[jArgsIdx] = slot;
            jArgsIdx++;
            return this;
        }
    }
}
