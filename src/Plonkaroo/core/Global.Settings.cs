namespace Plonkaroo;

public static partial class Global
{
    public static uint PLAYER_DATA_KEY => 0x5AC3_17E9;

    public static string URL_STORE => "";
}
