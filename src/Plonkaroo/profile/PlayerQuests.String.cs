namespace Plonkaroo;

// The quest string is three slots and the chest joined by ":", as in
//
//     12.3-111:7-411:30.0-101.15:220579200.220540000-101.15-11-511
//
// A slot begins with its template id and the chest with the expiry. While unclaimed, "." and the progress (for the chest, the
// time of writing) follow. Each reward is "-" and its full id, then "." and its count when that is more than one.
public sealed partial class PlayerQuests
{
    public string encodeString()
    {
        timein = Core.instance.timeInt;
        return empty ? "" : string.Join(':', Enumerable.Range(0, CHEST + 1).Select(_encodePart));
    }

    /// <summary>False when the text is malformed; the record may then be partly changed, and is to be thrown away.</summary>
    public bool decodeString(string a_str)
    {
        timeout = 0;
        var parts = a_str.Split(':');
        return a_str.Length == 0 || (parts.Length == CHEST + 1 && parts.Index().All(part => _decodePart(part.Index, part.Item)));
    }

    private string _encodePart(int a_index)
    {
        var (first, second) = a_index == CHEST
            ? (StoredTime.fromCore(timeout), StoredTime.fromCore(timein))
            : (data[a_index].id, progress[a_index]);
        var head = claimed[a_index] ? $"{first}" : $"{first}.{second}";
        return string.Join('-', rewards[a_index].Select(_encodeReward).Prepend(head));
    }

    private static string _encodeReward(Reward a_reward) =>
        a_reward.count > 1 ? $"{a_reward.fullId}.{a_reward.count}" : $"{a_reward.fullId}";

    private bool _decodePart(int a_index, string a_part)
    {
        var items = a_part.Split('-');
        if (Numbers.parseAll(items[0], '.') is not { } head)
            return false;

        claimed[a_index] = head.Length == 1;
        var second = head.ElementAtOrDefault(1);
        if (a_index == CHEST)
        {
            (timeout, timein) = (StoredTime.toCoreEnd(head[0]), StoredTime.toCore(second));
        }
        else if (items.Length > 1 && DataGame.instance.questById.TryGetValue(head[0], out var quest))
        {
            (data[a_index], progress[a_index]) = (quest, claimed[a_index] ? quest.nb[a_index] : second);
        }
        else
        {
            return false;
        }

        rewards[a_index] = [];
        foreach (var item in items.Skip(1))
        {
            if (Numbers.parseAll(item, '.') is not { } reward)
                return false;

            rewards[a_index].Add(Reward.fromFullId(reward.Length > 1 ? reward[1] : 1, reward[0]));
        }

        return true;
    }
}
