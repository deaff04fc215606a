namespace Plonkaroo;

/// <summary>
/// Reads the text of a level. A line is a row of half-unit cells, and its tokens are parted by spaces: "-4" skips four cells,
/// and "2B3L" puts a block on one cell, with flags after its id. Any text can be read; nonsense gives ids that no block has.
/// </summary>
public static class LevelText
{
    private const int LEFT_COLUMN = -(int)Global.PLAYGROUND_WIDTH;
    private const int TOP_ROW = 2 * (int)Global.PLAYGROUND_HEIGHT;

    /// <param name="id">As <see cref="Helpers.stringIdToInt"/> gives it.</param>
    /// <param name="x">The cell of the block's top left corner, with <paramref name="y"/>.</param>
    /// <param name="z">How many block tokens come before it.</param>
    public readonly record struct Token(int id, int x, int y, int z, bool flipx, bool flipy, float angle);

    public static IEnumerable<Token> read(string[] a_lines)
    {
        int y = TOP_ROW, z = 0;
        foreach (string line in a_lines)
        {
            int x = LEFT_COLUMN;
            foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (word[0] < '0')
                    x += word.Skip(1).Aggregate(0, (cells, digit) => cells * 10 + digit - '0');
                else
                    yield return _readBlock(word, x++, y, z++);
            }
            y--;
        }
    }

    // A letter belongs to the id until a digit follows it: "1A1H" is a flipped 1A1, but "1AH" is an id.
    private static Token _readBlock(string a_word, int a_x, int a_y, int a_z)
    {
        int end = 0;
        skipWhile(c => c <= '9');
        skipWhile(c => c >= 'A');
        skipWhile(c => c <= '9');

        var flags = a_word.AsSpan(end);
        int turn = flags.LastIndexOfAny('L', 'R');
        float angle = turn < 0 ? 0 : flags[turn] == 'L' ? 90 : -90;
        return new Token(
            Helpers.stringIdToInt(a_word[..end]), a_x, a_y, a_z, flags.ContainsAny('F', 'H'), flags.ContainsAny('F', 'V'), angle);

        void skipWhile(Func<char, bool> a_test)
        {
            while (end < a_word.Length && a_test(a_word[end]))
                end++;
        }
    }
}
