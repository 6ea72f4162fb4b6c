namespace QuilloSdk.Android;

/// <summary>Times one call through a static facade and logs it. Unless Verbose is on, it does and allocates nothing.</summary>
internal readonly struct TimedCall(Logger logger, Profiler? profiler)
{
    private const string Mask = "***";

    public static TimedCall Begin(Logger logger, string name)
    {
        var profiler = logger.VerboseEnabled ? new Profiler(name, true) : null;
        profiler?.BeginSample("duration");
        return new(logger, profiler);
    }

    public void End()
    {
        profiler?.EndSample();
        profiler?.Log(logger);
    }

    public void End<T>(T result)
    {
        if (profiler is not null)
            End("result: {0}", [result]);
    }

    /// <summary>For a result that must stay out of the log, such as a password.</summary>
    public void EndWithSecret() => End(Mask);

    public void End(string format, object?[] args)
    {
        profiler?.EndSample();
        profiler?.Log(logger, format, args);
    }
}
