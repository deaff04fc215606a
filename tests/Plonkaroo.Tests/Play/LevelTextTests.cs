/*
 * Checks how lines of level text become tokens, and how a level builds blocks from them. Reading
 * starts at x = -14, y = 34; blocks and skips move right, and a new line moves one down. Most
 * tests call the reader alone, while the last runs a level in a driver of its own.
 */
using CsCheck;
using Plonkaroo.Playtest;
using Token = Plonkaroo.LevelText.Token;

namespace Plonkaroo.Tests.Play;

public sealed class LevelTextTests
{
    /// <summary>
    /// After cells -14 and -13, the skip of 4 leads from -12 to -8. The lone '-' and '.3' yield no
    /// token and take no cell, so B5 stands right beside A5.
    /// </summary>
    [Fact]
    public void Blocks_take_one_cell_each_and_skips_and_empty_lines_take_theirs() => Assert.Equal(
        [
            new Token(1000001, -14, 34, 0, false, false, 0),
            new Token(1000001, -13, 34, 1, true, false, 0),
            new Token(2000103, -8, 34, 2, false, false, 90),
            new Token(5, -2, 32, 3, false, false, 0),
            new Token(105, -1, 32, 4, false, false, 0),
        ],
        LevelText.read(["1A1 1A1H -4 2B3L", "", " -12  A5 - B5 .3"]));

    /// <summary>
    /// The digits after the letters close an id, so the H of 1AH still belongs to it, while ':' or
    /// '@' closes it early. Of two turns the last wins: LR gives -90, not 0.
    /// </summary>
    [Theory]
    [InlineData("1A1F", "1A1", true, true, 0)]
    [InlineData("1A1HV", "1A1", true, true, 0)]
    [InlineData("1A1Vx9LR", "1A1", false, true, -90)]
    [InlineData("1AH", "1AH", false, false, 0)]
    [InlineData("1A:H", "1A", true, false, 0)]
    [InlineData("12@L", "12", false, false, 90)]
    public void Flags_begin_where_the_id_ends(string word, string id, bool flipX, bool flipY, float angle) => Assert.Equal(
        new Token(Helpers.stringIdToInt(id), -14, 34, 0, flipX, flipY, angle), LevelText.read([word]).Single());

    [Fact]
    public void Any_text_can_be_read() =>
        Gen.OneOf(Gen.String, Gen.String[Gen.Char["-0189:AHLz \t"]]).Array.Sample(lines =>
            LevelText.read(lines).Index().All(token => token.Item.z == token.Index));

    [Fact]
    public void An_unknown_id_leaves_its_cell_empty_and_only_what_can_be_eaten_must_go()
    {
        using var game = new Driver();
        // 9Q9 uses up column 0 and the skip column 1, which is why N1 carries a 2 in its name.
        game.StartLevel(1, new DataLevel(["9Q9 -1 N1 -1 Z1 -1 1T1 -1 S1 -1 1R2R"]));

        Assert.Equal(["N1_34_2", "Z1_34_4", "1T1_34_6", "S1_34_8", "1R2_34_10"], Game.instance.blocks.Select(block => block.Node.Name));
        Assert.Equal(["N1", "S1", "1R2"], Game.instance.remaining.Select(block => block.dataBlock.id));
        Assert.Equal(new Vector2(-1.5f, 16), Game.instance.blocks[^1].Node.Position);
    }
}
