extern alias bake;

using bake::Plonkaroo.Bake;

namespace Plonkaroo.Tests;

public sealed class TextTests
{
    /// <summary>
    /// French sets a space between a word and these marks. An ordinary one lets a line end there, and the mark is left alone at
    /// the start or the end of a line.
    /// </summary>
    [Theory]
    [InlineData("« ")]
    [InlineData(" »")]
    [InlineData(" ?")]
    [InlineData(" !")]
    [InlineData(" :")]
    [InlineData(" ;")]
    public void AFrenchMarkIsHeldToItsWordByANoBreakSpace(string broken)
    {
        var faults = Repository.Find().Sources("text/fr")
            .SelectMany(file => File.ReadLines(file).Select((line, index) => (file, text: line.Split(" = ", 2)[^1], number: index + 1)))
            .Where(place => place.text.Contains(broken))
            .Select(place => $"{Path.GetFileName(place.file)}:{place.number}: {place.text}")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
