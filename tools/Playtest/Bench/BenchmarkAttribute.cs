namespace Plonkaroo.Playtest;

/// <summary>Marks a <c>static IEnumerable&lt;Figure&gt; (Bench bench)</c> as a benchmark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute : Attribute;
