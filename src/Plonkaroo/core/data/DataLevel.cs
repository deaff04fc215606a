namespace Plonkaroo;

/// <summary>One level, as text: a line for each row of half-unit cells, from the top.</summary>
public sealed record DataLevel(string[] lines);
