using System.Diagnostics.CodeAnalysis;

namespace Plonkaroo;

/// <summary>Small functions that several subsystems share. The number encodings reach stored data and must not change.</summary>
public static class Helpers
{
    /// <summary>An overshoot that rings with a period of 0.3 of the duration.</summary>
    public static readonly Easing easeElastic = t =>
        t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f) + 1;

    /// <summary>A block id as a number: leading digits × 1000000 + letters (base 100, A is 0) × 100 + trailing digits.</summary>
    public static int stringIdToInt(string a_id)
    {
        int leading = 0, letters = 0, trailing = 0;
        bool seen_letter = false;
        foreach (char c in a_id)
        {
            if (c > '9')
                (letters, seen_letter) = (letters * 100 + c - 'A', true);
            else if (seen_letter)
                trailing = trailing * 10 + c - '0';
            else
                leading = leading * 10 + c - '0';
        }
        return leading * 1000000 + letters * 100 + trailing;
    }

    public static int getSkinId(int a_pack, int a_index) => a_pack * Global.SKIN_PACK_MAX + a_index + 1;

    public static int getPackOfSkin(int a_skin) => a_skin / Global.SKIN_PACK_MAX;

    public static int getIndexInPack(int a_skin) => a_skin % Global.SKIN_PACK_MAX - 1;

    /// <summary>The digits of the id, then those of the type, then how many the type has: type 1, id 3 is 311.</summary>
    public static int combineRewardTypeAndId(int a_type, int a_id)
    {
        int digits = a_type.ToString().Length;
        return (a_id * _powerOfTen(digits) + a_type) * 10 + digits;
    }

    public static void extractRewardTypeAndId(int a_full, out int a_type, out int a_id) =>
        (a_id, a_type) = Math.DivRem(a_full / 10, _powerOfTen(a_full % 10));

    /// <summary>
    /// The masks of each pack, from packs joined by ":" in which every two digits are one mask. Packs beyond the last are
    /// ignored; any other character gives null.
    /// </summary>
    public static List<int>[]? extractSkinUnlocked(string a_text)
    {
        if (!a_text.All(c => c == ':' || char.IsAsciiDigit(c)))
            return null;

        string[] texts = a_text.Split(':');
        var packs = new List<int>[Global.SKIN_PACK_COUNT];
        for (int pack = 0; pack < packs.Length; pack++)
        {
            // A lone digit stands for an empty mask before a separator, and for nothing at the very end.
            bool separated = pack < texts.Length - 1;
            packs[pack] =
            [
                .. (texts.ElementAtOrDefault(pack) ?? "").Chunk(2)
                    .Where(digits => digits.Length == 2 || separated)
                    .Select(digits => digits.Length == 2 ? int.Parse(digits) : 0),
            ];
        }
        return packs;
    }

    public static int countUnlockedSkinsForPack(List<int>[]? a_packs, int a_pack) => a_packs?[a_pack].Sum(int.PopCount) ?? 0;

    public static bool isHardcoreAvailableForWorld(int a_world) => DataGame.instance.worlds[a_world].hardcore.Length > 0;

    public static Color disabledColor(Color a_color)
    {
        const float KEPT = 1 - Global.COLOR_DISABLED_LEVEL;
        float grey = (0.299f * a_color.R + 0.587f * a_color.G + 0.114f * a_color.B) * Global.COLOR_DISABLED_LEVEL;
        return new Color(grey + a_color.R * KEPT, grey + a_color.G * KEPT, grey + a_color.B * KEPT);
    }

    /// <summary>Whether a reference still leads to something that has not been destroyed.</summary>
    public static bool exists([NotNullWhen(true)] this IMortal? a_object) => a_object is { IsAlive: true };

    public static void removeAllChild(Node a_node)
    {
        foreach (var child in a_node.Children.ToArray())
            child.DestroyNow();
    }

    public static void moveTransformUnder(Node a_mover, Node a_reference) =>
        a_mover.SiblingIndex = a_reference.SiblingIndex - (a_mover.SiblingIndex < a_reference.SiblingIndex ? 1 : 0);

    public static void moveTransformOver(Node a_mover, Node a_reference) =>
        a_mover.SiblingIndex = a_reference.SiblingIndex + (a_mover.SiblingIndex >= a_reference.SiblingIndex ? 1 : 0);

    private static int _powerOfTen(int a_exponent) => a_exponent <= 0 ? 1 : 10 * _powerOfTen(a_exponent - 1);
}
