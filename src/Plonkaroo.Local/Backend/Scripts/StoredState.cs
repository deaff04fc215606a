namespace Plonkaroo.Local;

/// <summary>The few fields of a state string that the backend reads. The rest passes through it untouched.</summary>
internal sealed class StoredState
{
    private const int TimestampField = 1;
    private const int GemsField = 2;
    private const int InventoryField = 11;
    private const int StarsField = 13;
    private const int SkinField = 15;
    private const int SkinsField = 16;
    private const int GiftsDoneField = 27;
    private const int GiftsField = 28;

    private readonly string[] _fields;

    private StoredState(string text, string[] fields) => (Text, _fields) = (text, fields);

    public string Text { get; }

    public int Timestamp => Numbers.parse(_fields[TimestampField]) ?? 0;

    /// <summary>The star count of every level that has one.</summary>
    public IEnumerable<int> Stars => _fields[StarsField].Where(char.IsAsciiDigit).Select(digit => digit - '0');

    public int Skin => Numbers.parse(_fields[SkinField]) ?? 0;

    /// <summary>It holds what only playing earns: a star, a skin, gems beyond those of a new player, or a booster.</summary>
    public bool HoldsProgress =>
        Stars.Any(count => count > 0)
        || Skins.Any(digit => digit is >= '1' and <= '9')
        || Numbers.parse(_fields[GemsField]) > Global.GEMS_DEFAULT
        || _fields[InventoryField].Length > 0;

    public string Skins => _fields[SkinsField];

    public IEnumerable<int> GiftsDone => _fields[GiftsDoneField].Split(':').Select(Numbers.parse).OfType<int>();

    /// <summary>Null unless the text is a state string of the current version.</summary>
    public static StoredState? Read(string? text) =>
        Strings.unoffsetString(text ?? "")?.Split('/') is { } fields
        && fields.Length == Global.STATE_VERSION_CHECK[Global.STATE_VERSION]
        && Numbers.parse(fields[TimestampField]) is not null
            ? new StoredState(text!, fields)
            : null;

    /// <summary>The same state string, with another gift list.</summary>
    public string WithGifts(IEnumerable<string> gifts)
    {
        string[] fields = [.. _fields];
        fields[GiftsField] = string.Join(':', gifts);
        return Strings.offsetString(Text[0] - '0', string.Join('/', fields));
    }
}
