namespace Plonkaroo;

/// <summary>The library of tutorials.</summary>
public sealed class UiLibrary : Component
{
    public static UiLibrary instance { get; private set; } = null!;
}
