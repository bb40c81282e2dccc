namespace Sunmantle.Bake;

/// <summary>One piece of work, repeated only when one of its sources changes.</summary>
/// <param name="Name">Unique among the jobs, and usable as a relative path.</param>
/// <param name="Sources">The content files and the bake's own code files that the result depends on.</param>
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Action<BakeOutput> Run);
