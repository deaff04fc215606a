namespace Plonkaroo;

/// <summary>The game's identity and tuning, and the callback types that its events share.</summary>
public static partial class Global
{
    public const string BUNDLE_NAME = "Plonkaroo";
    public const string BUNDLE_VERSION = "1.6.5";

    /// <summary>The version's first three parts as base-100 digits: 1.6.5 is 10605.</summary>
    public static readonly int BUILD_CODE =
        $"{BUNDLE_VERSION}.0.0".Split('.').Take(3).Aggregate(0, (code, part) => code * 100 + int.Parse(part));

    public delegate void voidEventFunction();

    public delegate void boolEventFunction(bool a_value);

    public delegate void intEventFunction(int a_value);

    public delegate void int2EventFunction(int a_val1, int a_val2);

    public delegate void stringEventFunction(string a_value);

    public delegate void addressableEventFunction(AssetRef a_ref);

    public delegate void addressableGoEventFunction(AssetRef a_ref, Node a_go);
}
