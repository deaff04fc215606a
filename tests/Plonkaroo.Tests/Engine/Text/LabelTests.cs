/*
 * Checks how text is broken into lines, shrunk to its box and translated. The line tests use
 * TextLayout directly; the others build a Label under Root and read back its size or text.
 */
using Plonkaroo.Content;
using static Plonkaroo.Content.Kit;

namespace Plonkaroo.Tests;

public sealed class LabelTests : CanvasTest
{
    [Theory]
    [InlineData("", 9, "")]
    [InlineData("nnn nnn nnn", 4.5f, "nnn nnn |nnn")]
    [InlineData("nnn nnn\u00a0n", 4.5f, "nnn |nnn\u00a0n")]
    [InlineData("nnn    nnn", 2, "nnn    |nnn")]
    [InlineData("n\n\nn\n", 9, "n\n|\n|n\n|")]
    [InlineData("nnnnnnn", 2, "nnn|nnn|n")]
    [InlineData("🐾漢", 0, "🐾|漢")]
    public void LinesBreakAtSpacesAndOnlyThenInsideWords(string text, float ems, string lines)
    {
        var layout = new TextLayout();
        layout.Arrange(Typeface.Current, text, ems, tracking: 0);
        // Joining the lines with bars shows that spaces and line feeds stay at the end of the line
        // they close.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        // Characters are counted in UTF-16 units, so the paw counts as two.
        Assert.Equal(text.Length, layout.Characters.Count);
    }

    [Fact]
    public void ATextShrinksJustEnoughAndOverflowsOnlyBelowItsSmallestSize()
    {
        var label = Root.AddChild(Label("label", Style.Title).Reads("Plonkaroo")).Get<Label>();
        float width = label.PreferredWidth;

        (float Size, bool Overflows) In(float share)
        {
            label.Node.AsRect.Width = width * share;
            return (MathF.Round(label.FittedSize), label.Overflows);
        }

        Assert.Equal((46, false), In(1));
        // 0.7 of 46 is 32.2, which still fits. Half would need 23, below the smallest size of 25,
        // so the text overflows there.
        Assert.Equal((32, false), In(0.7f));
        Assert.Equal((25, true), In(0.5f));
    }

    [Fact]
    public void AKeyFollowsTheLanguageUntilATextIsSet()
    {
        var label = Root.AddChild(Label("label", Style.Body, "title.error").Hidden()).Get<Label>();
        string english = label.Text;
        Strings.setLang(2);
        Assert.Equal(Strings.getString("title.error"), label.Text);
        Assert.NotEqual(english, label.Text);

        label.Text = "7";
        Strings.setLang(1);
        Assert.Equal("7", label.Text);
    }
}
