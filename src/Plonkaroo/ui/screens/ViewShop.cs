/*
 * Reports the gem screen to analytics, whatever the popup flag says.
 */
namespace Plonkaroo;

/// <summary>The gem catalogue.</summary>
public sealed class ViewShop : Component
{
    public void show(bool a_popup) => ManagerFirebase.instance.trackScreen("gems");
}
