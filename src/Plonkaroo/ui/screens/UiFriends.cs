/*
 * Types the friends page as a menu hidable with static access.
 */
namespace Plonkaroo;

/// <summary>The friends page.</summary>
public sealed class UiFriends : HidableInMenu
{
    public static UiFriends instance { get; private set; } = null!;
}
