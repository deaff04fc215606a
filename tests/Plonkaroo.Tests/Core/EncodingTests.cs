/*
 * Compares the game's compact codes with literal values, so a change to a stored form fails even
 * if writing and reading still agree with each other.
 */
namespace Plonkaroo.Tests;

public sealed class EncodingTests
{
    /// <summary>
    /// Number, two letters and number take the places 1|01|02|02 for "1BC2", with A as 0. Absent
    /// parts count as 0.
    /// </summary>
    [Theory]
    [InlineData("2A", 2000000)]
    [InlineData("4A10", 4000010)]
    [InlineData("1BC2", 1010202)]
    public void BlockIds(string id, int number) => Assert.Equal(number, Helpers.stringIdToInt(id));

    /// <summary>
    /// The code is the id, the type and the number of digits in the type: 5, 12 and 2 give 5122.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 3, 311)]
    [InlineData(12, 5, 5122)]
    public void RewardIds(int type, int id, int full)
    {
        Helpers.extractRewardTypeAndId(full, out int foundType, out int foundId);
        Assert.Equal((full, type, id), (Helpers.combineRewardTypeAndId(type, id), foundType, foundId));
    }

    /// <summary>
    /// Colons part the packs and two digits make a mask. An odd last digit is not read, a fourth
    /// pack is dropped, and a letter makes the whole text null.
    /// </summary>
    [Theory]
    [InlineData("", "//")]
    [InlineData("6301:07:", "63,1/7/")]
    [InlineData("1:", "0//")]
    [InlineData("123", "12//")]
    [InlineData("01:02:03:04", "1/2/3")]
    [InlineData("1a", null)]
    public void UnlockedSkins(string text, string? masks) => Assert.Equal(
        masks, Helpers.extractSkinUnlocked(text) is { } packs ? string.Join('/', packs.Select(pack => string.Join(',', pack))) : null);

    [Fact]
    public void TheScramblerGivesBackEveryCharacterOfAStateAndStaysAsStored()
    {
        const string Text = "-./0123456789:";
        Assert.All(Enumerable.Range(1, 9), offset => Assert.Equal(Text, Strings.unoffsetString(Strings.offsetString(offset, Text))));
        // The offset leads the stored text, so unoffsetString needs no other argument.
        Assert.Equal("791919191919191", Strings.offsetString(7, Text));
        Assert.All(["1234567", "01234567", "1234567G"], text => Assert.Null(Strings.unoffsetString(text)));
    }
}
