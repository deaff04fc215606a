using System.Text.Json.Nodes;

namespace Plonkaroo;

/// <summary>One row of the friends page.</summary>
public sealed class FriendData
{
    private const string AVATAR_EXTENSION = "png?";

    /// <summary>The backend player id.</summary>
    public string id = "";

    /// <summary>The social-network user id.</summary>
    public string fb = "";

    /// <summary>The skin that the friend wears.</summary>
    public int avatar;

    /// <summary>Skins owned, the default one included.</summary>
    public int skins = 1;

    public int stat_lvl;
    public int stat_ss;
    public int stat_gs;

    /// <summary>The <see cref="Core"/> second of the last request for help.</summary>
    public int help_ask;

    /// <summary>The energy received for that request.</summary>
    public int help_amount;

    public string nickname = "";

    public static FriendData fromReply(JsonObject a_row)
    {
        var friend = new FriendData
        {
            id = a_row.text("id") ?? "",
            fb = a_row.text("fb") ?? "",
            stat_lvl = a_row.number("stat_lvl") ?? 0,
            stat_ss = a_row.number("stat_ss") ?? 0,
            stat_gs = a_row.number("stat_gs") ?? 0,
            help_ask = StoredTime.toCore(a_row.number("help_ask") ?? 0),
            help_amount = a_row.number("help_amount") ?? 0,
        };
        friend._readAvatar(a_row.text("avatar") ?? "");
        return friend;
    }

    // As in "/7.png?h=01__02": the avatar number, then under "h" the skins string with "_" for ":".
    private void _readAvatar(string a_path)
    {
        if (a_path.Split('.') is not [['/', .. var number], var tail, ..]
            || !tail.StartsWith(AVATAR_EXTENSION, StringComparison.Ordinal))
        {
            return;
        }

        avatar = Numbers.parse(number) ?? 0;
        foreach (var pair in tail[AVATAR_EXTENSION.Length..].Split('&'))
        {
            if (pair.Split('=') is ["h", var masks, ..])
            {
                var packs = Helpers.extractSkinUnlocked(masks.Replace('_', ':'));
                skins += Enumerable.Range(0, Global.SKIN_PACK_COUNT).Sum(pack => Helpers.countUnlockedSkinsForPack(packs, pack));
            }
        }
    }
}
