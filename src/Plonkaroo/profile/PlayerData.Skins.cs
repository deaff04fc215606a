/*
 * Keeps the selected skin and the unlocked ones, all in m_state. Unlocks are held twice: as bit
 * masks in skin_unlocked, which the queries read, and as text in skin_unlocked_int, which goes
 * into the state string. unlockSkin sets the bit and then rebuilds the text, so the two must
 * change together. Only wearSkin saves here; the other methods leave that to their caller.
 */
namespace Plonkaroo;

// A skin's id is pack x 1000 + its index in the pack + 1. The default skin is 0.
public sealed partial class PlayerData
{
    private const int SKINS_PER_WORD = Global.ENCODING_GROUP_SKIN_UNLOCKED;

    public int skin
    {
        get => m_state.skin_selected;
        set
        {
            var old = m_state.skin_selected;
            if (value != old)
            {
                m_state.skin_selected = value;
                skinSelectedEvent?.Invoke(old, value);
            }
        }
    }

    /// <summary>The player's own choice of a skin: reported under an analytics event, and saved.</summary>
    public void wearSkin(int a_index, string a_event)
    {
        ManagerFirebase.instance.trackEvent(a_event, "skin", $"{a_index}");
        skin = a_index;
        save(true);
    }

    public void unlockSkin(int a_index)
    {
        var (pack, index) = Math.DivRem(a_index - 1, Global.SKIN_PACK_MAX);
        // Ids of 0 or less count as unlocked and stop here. A pack out of range counts as locked,
        // so it needs its own test before skin_unlocked is indexed.
        if (isSkinUnlocked(a_index) || pack >= Global.SKIN_PACK_COUNT)
            return;

        // With six skins to a word, id 1009 is pack 1, index 8, so word 1, bit 2: the masks become
        // 0 and 4, stored as "0004".
        var (word, bit) = Math.DivRem(index, SKINS_PER_WORD);
        var words = m_state.skin_unlocked[pack];
        while (words.Count <= word)
            words.Add(0);

        words[word] |= 1 << bit;
        // Six bits reach 63 at most, so two digits fit each word and no separator is needed.
        var packs = m_state.skin_unlocked.Select(masks => string.Concat(masks.Select(mask => $"{mask:00}")));
        m_state.skin_unlocked_int = string.Join(':', packs);
        skinUnlockedEvent?.Invoke(index);
    }

    public void resetUnlockedSkins()
    {
        (m_state.skin_selected, m_state.skin_unlocked, m_state.skin_unlocked_int) = (0, [[], [], []], "");
        skinUnlockedEvent?.Invoke(-1);
    }

    public bool isSkinUnlocked(int a_index)
    {
        var (pack, index) = Math.DivRem(a_index - 1, Global.SKIN_PACK_MAX);
        return a_index <= 0 || (pack < Global.SKIN_PACK_COUNT && _isUnlocked(pack, index));
    }

    public int countUnlockedSkinsForPack(int a_pack) => Helpers.countUnlockedSkinsForPack(m_state.skin_unlocked, a_pack);

    public bool isPackComplete(int a_pack) => countUnlockedSkinsForPack(a_pack) >= Global.MAX_SKINS[a_pack];

    /// <summary>The stars that fill the jar of a pack.</summary>
    public int getStarsForPack(int a_pack) => a_pack == Global.SKIN_PACK_HARDCORE ? goldStars : silverStars;

    /// <summary>The index, inside the pack, of a skin that is still locked; 0 when none is.</summary>
    public int getRandomSkinToUnlock(int a_pack)
    {
        var words = Enumerable.Range(0, Global.MAX_SKINS[a_pack]).Chunk(SKINS_PER_WORD).ToArray();
        // Lazy, so the scan stops at the first locked skin.
        return _fromRandomStart(words).SelectMany(_fromRandomStart).FirstOrDefault(index => !_isUnlocked(a_pack, index));
    }

    private static T[] _fromRandomStart<T>(T[] a_items)
    {
        var start = Rng.Int(0, a_items.Length);
        return [.. a_items[start..], .. a_items[..start]];
    }

    /// <summary>
    /// A word not yet added reads as 0, hence locked.
    /// </summary>
    private bool _isUnlocked(int a_pack, int a_index) =>
        (m_state.skin_unlocked[a_pack].ElementAtOrDefault(a_index / SKINS_PER_WORD) & (1 << (a_index % SKINS_PER_WORD))) != 0;
}
