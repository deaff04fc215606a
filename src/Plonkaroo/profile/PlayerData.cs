namespace Plonkaroo;

/// <summary>The player's profile.</summary>
public sealed class PlayerData
{
    public static PlayerData instance => field ??= new PlayerData();

    public bool music { get; set; } = true;

    public bool sound { get; set; } = true;
}
