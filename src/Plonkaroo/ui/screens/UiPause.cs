/*
 * Shows the pause panel through the inherited show when onPause is called.
 */
namespace Plonkaroo;

/// <summary>The pause panel.</summary>
public sealed class UiPause : HidableAnim
{
    public static UiPause instance { get; private set; } = null!;

    public void onPause() => show();
}
