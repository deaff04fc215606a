namespace Plonkaroo;

/// <summary>How worlds and levels are called on screen. Indices count from 0.</summary>
public static class Captions
{
    public static string level(int a_index) => $"{Strings.getString("label.level")} {a_index + 1}";

    public static string world(int a_index) => $"{Strings.getString("label.world")} {a_index + 1}";

    public static string worldName(int a_index) => Strings.getString($"label.world.{a_index + 1}");
}
