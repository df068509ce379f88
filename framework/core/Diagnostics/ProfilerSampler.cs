namespace VelkorPlugin;

/// <summary>Marks stretches of code for a profiler. This build takes no samples, so the marks cost nothing.</summary>
public static class ProfilerSampler
{
    public static bool IsUseProfilerSampler { get; set; } = true;

    public static Sampler? Get(string name) => IsUseProfilerSampler ? new Sampler(name) : null;

    public static Sampler? Begin(string name, EngineObject? target = null) => Get(name);

    public static void End(Sampler? sampler) { }

    public static void BeginSample(string name, EngineObject? target = null) { }

    public static void EndSample() { }
}
