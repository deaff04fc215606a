/*
 * Declares the menu's navigation calls, reached through a static instance that only this class can
 * set; their bodies are empty.
 */
namespace Plonkaroo;

/// <summary>The navigator of the menu pages.</summary>
public sealed class UiMenu : Component
{
    public const int INDEX_HOME = 2;

    public static UiMenu instance { get; private set; } = null!;

    public void init() { }

    public void show(int a_index) { }

    public void hide() { }

    public void showLevels() { }

    public void showSkins() { }
}
