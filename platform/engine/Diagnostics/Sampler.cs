namespace Quarn;

/// <summary>Names a stretch of code for a profiler.</summary>
public sealed record Sampler(string Name);
