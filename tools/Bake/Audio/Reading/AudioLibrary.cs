/*
 * Splits the audio files into blocks, collects the voices and hands each sound or music block to
 * its reader. The readers take options off the lines as they go, so the checks for leftovers come
 * after them.
 */
namespace Plonkaroo.Bake.Audio;

/// <summary>Reads audio sources. Each is a list of blocks: a heading at the margin and the indented lines under it.</summary>
internal static class AudioLibrary
{
    /// <summary>Every sound and music of the files. A voice may be used from any of them.</summary>
    public static List<Piece> Read(IEnumerable<string> files)
    {
        // Made into a list because it is walked twice, and both walks must see the same Line
        // objects with their options already taken.
        var blocks = files.SelectMany(Blocks).ToList();
        var voices = new Voices();
        // A pass of its own, so that a piece can use a voice defined further down or in a later
        // file.
        foreach (var (heading, body) in blocks.Where(block => block.Heading.Keyword == "voice"))
        {
            voices.Add(heading, body);
        }

        var pieces = new List<Piece>();
        foreach (var (heading, body) in blocks)
        {
            var read = heading.Keyword switch
            {
                "voice" => [],
                "sound" => RecipeReader.Read(heading, body, voices),
                "music" => [ScoreReader.Read(heading, body, voices)],
                _ => throw heading.Error($"expected 'voice', 'sound' or 'music', found '{heading.Keyword}'"),
            };
            // The heading may hold one word, its name. Body lines may hold any words, and only
            // their untaken options are refused.
            heading.EnsureRead(words: 1);
            body.ForEach(line => line.EnsureRead());
            if (!heading.Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            {
                throw heading.Error("a name holds only letters, digits and '_'");
            }

            // One block can yield several pieces, and each name must be new among those of all the
            // files.
            foreach (var piece in read)
            {
                pieces.Add(pieces.Exists(other => other.Name == piece.Name)
                    ? throw heading.Error($"'{piece.Name}' is defined twice")
                    : piece);
            }
        }

        return pieces;
    }

    private static List<(Line Heading, List<Line> Body)> Blocks(string file)
    {
        var blocks = new List<(Line Heading, List<Line> Body)>();
        foreach (var line in Line.ReadAll(file))
        {
            // Before any heading the list is empty, and LastOrDefault gives a tuple whose Body is
            // null, which is how a stray indented line is noticed.
            if (!line.Indented)
            {
                blocks.Add((line, []));
            }
            else
            {
                (blocks.LastOrDefault().Body ?? throw line.Error("an indented line needs a heading above it")).Add(line);
            }
        }

        return blocks;
    }
}
