using System.Globalization;
using System.Xml.Linq;

namespace Plonkaroo.Bake.Art;

/// <summary>
/// A sprite with <c>data-each="1..4 10"</c> stands for one sprite a number. In each, <c>{n}</c> in any attribute
/// becomes that number, and <c>{nnnn}</c> the same in four digits.
/// </summary>
public static class SpriteSeries
{
    private const string Each = "data-each";

    /// <summary>Replaces every series of a sheet with its members.</summary>
    public static void Unroll(XElement sheet)
    {
        foreach (XElement series in sheet.Elements().Where(element => element.Attribute(Each) != null).ToArray())
        {
            series.ReplaceWith(Numbers(series).Select(number => Member(series, number)).ToArray());
        }
    }

    /// <summary>The element that was read from the file, and so knows its line: a member of a series is only a copy.</summary>
    public static XElement AsWritten(XElement element) => element.Annotation<XElement>() ?? element;

    public static int? NumberOf(XElement member) => member.Annotation<Membership>()?.Number;

    private static XElement Member(XElement series, int number)
    {
        var member = new XElement(series);
        member.AddAnnotation(new Membership(number));
        foreach ((XElement copy, XElement written) in member.DescendantsAndSelf().Zip(series.DescendantsAndSelf()))
        {
            copy.AddAnnotation(written);
            foreach (XAttribute attribute in copy.Attributes())
            {
                attribute.Value = attribute.Value.Replace("{n}", $"{number}").Replace("{nnnn}", $"{number:D4}");
            }
        }
        return member;
    }

    private static IEnumerable<int> Numbers(XElement series) =>
        series.Attribute(Each)!.Value.Split(' ').SelectMany(range => range.Split("..").Select(Number).ToArray() switch
        {
            [int only] => [only],
            [int first, int last] when first <= last => Enumerable.Range(first, last - first + 1),
            _ => throw SvgSheet.Fault(series, $"{Each} must list numbers and rising ranges, as in \"1..4 10\""),
        });

    private static int? Number(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;

    private sealed record Membership(int Number);
}
