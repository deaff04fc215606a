namespace Plonkaroo;

/// <summary>The library of tutorials.</summary>
public sealed class UiLibrary : HidableInMenu
{
    public static UiLibrary instance { get; private set; } = null!;
}
