/*
 * Turns the already split fields of a saved state into a PlayerState. read takes them strictly in
 * stored order: the helpers draw on one cursor, m_next, so the order of its statements is the file
 * format. A field newer than the state's version consumes nothing and yields a default. Failures
 * do not stop the walk; they gather in m_valid, which decides at the end between the state and
 * null. An instance serves one read, because the cursor, the flag and the state are never reset.
 */
using System.Globalization;

namespace Plonkaroo;

/// <summary>
/// Reads the fields that follow a state string's header. Older versions differ only by the fields that they lack.
/// </summary>
internal sealed class StateReader(int a_version, string[] a_fields)
{
    private readonly PlayerState m_state = new() { version = a_version };
    private int m_next;
    private bool m_valid = true;

    /// <summary>Null when any field is malformed. The caller has checked the number of fields.</summary>
    public PlayerState? read()
    {
        m_state.timestamp = _number();
        m_state.gems = _number();
        m_state.silverStars = _number();
        m_state.goldStars = _number(a_since: 4);
        // Version 0 stores only the counters before TYPE_DAILYAD. Later ones keep what PlayerState
        // gave them.
        foreach (var counter in m_state.rechargeables.Take(a_version >= 1 ? Rechargeable.COUNT : Rechargeable.TYPE_DAILYAD))
        {
            // &= evaluates its right side even when m_valid is already false, so the cursor still
            // moves on and later fields stay aligned.
            m_valid &= counter.decodeStringValue(_text());
            m_valid &= counter.decodeStringTime(_text());
        }

        _readInventory(_items(2, a_since: 4));
        m_state.last = _number();
        _readStars(_text());
        m_valid &= m_state.quests.decodeString(_text(a_since: 5));
        m_state.skin_selected = _number();
        _readSkins(_text());
        m_state.flag_consent = _number() == 1;
        m_state.flag_tuto = _number();
        m_state.flag_rateus = _number();
        m_state.flag_subscribe = _number();
        m_state.flag_welcome = a_version >= 2 ? _timeOrZero() : 0;
        m_state.flag_build = _number(a_since: 4);
        m_state.music = _number() == 1;
        m_state.sound = _number() == 1;
        m_state.lang = _number(a_since: 3);
        m_state.hardcore = _number(a_since: 4) == 1;
        m_state.todo_done = _items(1, a_since: 6).ConvertAll(item => item[0]);
        m_state.todo_list = _items(3, a_since: 6).ConvertAll(item => new ServerGift(item[0], item[1], item[2]));
        return m_valid ? m_state : null;
    }

    /// <summary>
    /// Moves the cursor only for a field that this version has. In a version 3 state goldStars
    /// takes nothing, and the field after silverStars goes to the first counter.
    /// </summary>
    private string _text(int a_since = 0) => a_version >= a_since ? a_fields[m_next++] : "";

    private int _number(int a_since = 0)
    {
        // An absent field counts as a valid 0; only text that does not parse clears m_valid.
        var number = a_version >= a_since ? Numbers.parse(_text()) : 0;
        m_valid &= number.HasValue;
        return number ?? 0;
    }

    private int _timeOrZero()
    {
        m_valid &= long.TryParse(_text(), CultureInfo.InvariantCulture, out var stored);
        // Zero stays zero instead of being converted as a time.
        return stored == 0 ? 0 : StoredTime.toCoreEnd(stored);
    }

    // Items joined by ":", each so many numbers joined by "-".
    private List<int[]> _items(int a_numbers, int a_since)
    {
        // Empty text means no items. Splitting it would give one empty item instead of none.
        var items = _text(a_since) is { Length: > 0 } text ? text.Split(':') : [];
        var read = items.Select(item => Numbers.parseAll(item, '-')).OfType<int[]>().ToList();
        m_valid &= read.Count == items.Length && read.TrueForAll(item => item.Length == a_numbers);
        // Callers index into each item unchecked, so they get an empty list once anything has
        // failed, even in an earlier field.
        return m_valid ? read : [];
    }

    private void _readInventory(List<int[]> a_items)
    {
        m_valid &= a_items.All(item => item[0] < Global.BOOSTER_COUNT);
        if (m_valid)
            a_items.ForEach(item => m_state.inventory[item[0]] = item[1]);
    }

    // One digit to a level. A ":" ends a world, and so does its 25th digit.
    private void _readStars(string a_text)
    {
        m_valid &= a_text.All(character => character == ':' || char.IsAsciiDigit(character));
        var runs = a_text.Split(':');
        // The last ":" closes a world and opens none, so the empty run after it is dropped.
        // "123::" gives two worlds, one with three levels played and one with none; "" gives no
        // world.
        foreach (var run in runs[^1].Length == 0 ? runs[..^1] : runs)
        {
            foreach (var world in run.Chunk(Global.LEVELS_BY_WORLD).DefaultIfEmpty([]))
            {
                // Zeros fill each world up to LEVELS_BY_WORLD entries, while level counts only the
                // digits that were stored.
                var unplayed = new int[Global.LEVELS_BY_WORLD - world.Length];
                m_state.stars_unlocked.Add([.. world.Select(digit => digit - '0'), .. unplayed]);
                m_state.level += world.Length;
            }
        }

        m_state.stars_unlocked_int = a_text;
    }

    private void _readSkins(string a_text)
    {
        var packs = Helpers.extractSkinUnlocked(a_text);
        m_valid &= packs is not null;
        m_state.skin_unlocked = packs ?? m_state.skin_unlocked;
        m_state.skin_unlocked_int = a_text;
    }
}
