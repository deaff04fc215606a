namespace Plonkaroo.Playtest;

/// <summary>One measurement, with the bare window's own and the target where it has them.</summary>
public sealed record Figure(string Name, double Value, string Unit)
{
    public const string MissedMark = "MISSED";

    public static string Heading => Line("figure", "game", "bare window", "target", "");

    public double? Bare { get; init; }

    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    public bool Missed => Value > AtMost || Value < AtLeast || double.IsNaN(Value);

    /// <summary>The same figure, held to a multiple of the bare window's.</summary>
    public Figure Within(double times, double bare) => this with { Bare = bare, AtMost = times * bare };

    public override string ToString() =>
        Line(Name, Amount("", Value), Amount("", Bare), Amount("<= ", AtMost) + Amount(">= ", AtLeast), Missed ? MissedMark : "");

    private static string Line(string name, string value, string bare, string target, string verdict) =>
        $"{name,-52}{value,14}{bare,14}{target,18}  {verdict}".TrimEnd();

    private string Amount(string prefix, double? amount) => amount is null ? "" : $"{prefix}{amount:0.##} {Unit}";
}
