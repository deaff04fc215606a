using System.Text;

namespace Plonkaroo;

// The state string is the profile's only stored form, in the file and on the backend: fields joined by "/", framed by random
// digits and scrambled. Fields hold digits and ":", "-" and "." only, since the scrambler carries nothing else.
public sealed partial class PlayerData
{
    internal static string _state2str(PlayerState a_state)
    {
        var offset = Rng.Int(1, 10);
        object[] fields =
        [
            $"{_framingDigits()}{Global.STATE_VERSION}1",
            a_state.timestamp,
            a_state.gems,
            a_state.silverStars,
            a_state.goldStars,
            .. a_state.rechargeables.Select(counter => $"{counter.encodeStringValue()}/{counter.encodeStringTime()}"),
            string.Join(':', a_state.inventory.Index().Where(slot => slot.Item > 0).Select(slot => $"{slot.Index}-{slot.Item}")),
            a_state.level,
            a_state.stars_unlocked_int,
            a_state.quests.encodeString(),
            a_state.skin_selected,
            a_state.skin_unlocked_int,
            a_state.flag_consent ? 1 : 0,
            a_state.flag_tuto,
            a_state.flag_rateus,
            a_state.flag_subscribe,
            a_state.flag_welcome == 0 ? 0 : StoredTime.fromCore(a_state.flag_welcome),
            a_state.flag_build,
            a_state.music ? 1 : 0,
            a_state.sound ? 1 : 0,
            a_state.lang,
            a_state.hardcore ? 1 : 0,
            string.Join(':', a_state.todo_done),
            string.Join(':', a_state.todo_list.Select(gift => $"{gift.id}-{gift.type}-{gift.value}")),
            _framingDigits(),
        ];
        return Strings.offsetString(offset, string.Join('/', fields));
    }

    /// <summary>Reads a state string of any version. Null, never a partial record, when it is malformed.</summary>
    internal static PlayerState? _str2state(string a_text)
    {
        if (Strings.unoffsetString(a_text)?.Split('/') is not [[.., var beforeLast, var last], .. var fields])
            return null;

        var version = (last == '1' ? beforeLast : last) - '0';
        return version is >= 0 and <= Global.STATE_VERSION && 1 + fields.Length == Global.STATE_VERSION_CHECK[version]
            ? new StateReader(version, fields).read()
            : null;
    }

    // Four to seven digits.
    private static string _framingDigits()
    {
        var digits = new StringBuilder();
        do
        {
            digits.Append(Rng.Int(0, 10));
        }
        while (digits.Length < Rng.Int(4, 8));
        return digits.ToString();
    }
}
