/*
 * Loads an SVG file, unrolls its series, refuses what sprites may not use and indexes the elements
 * by id. CutOut then follows a sprite's references through that index, and through those of the
 * shared sheets, to build a small document with the sprite and its definitions. The root element
 * is annotated with its sheet, which is how the static Fault can name the file for an element of
 * the loaded document.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Plonkaroo.Bake.Art;

/// <summary>One SVG source, and the way to cut a sprite out of it as a document that stands alone.</summary>
public sealed partial class SvgSheet
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// SpriteSource adds its own size, viewBox and preserveAspectRatio to the cut-out root, and
    /// adding an attribute that is already there would throw. The root's other attributes are kept,
    /// as the drawing may inherit from them.
    /// </summary>
    private static readonly string[] LayoutAttributes = ["id", "width", "height", "viewBox", "preserveAspectRatio"];

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _byId = [];

    public SvgSheet(string path)
    {
        Path = path;
        try
        {
            _root = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException error)
        {
            throw new SourceException(path, error.LineNumber, error.Message);
        }

        // Must come before the first Fault, which finds the path through this annotation.
        _root.AddAnnotation(this);
        if (_root.Name != Svg + "svg")
        {
            throw Fault(_root, $"the root must be <svg xmlns=\"{Svg}\">");
        }
        // Comes before the ids are indexed, so that members count as elements of their own. With
        // data-each="1..2", the id "wheel{n}" becomes wheel1 and wheel2, while an id without {n}
        // would occur twice and be refused.
        SpriteSeries.Unroll(_root);
        foreach (XElement element in _root.Descendants())
        {
            Admit(element);
        }
    }

    public string Path { get; }

    public IEnumerable<XElement> Sprites => _root.Elements().Where(element => element.Attribute("data-sprite") != null);

    /// <summary>
    /// The sheet is looked up from the element itself and only the line from the written one,
    /// because Unroll has taken a written series out of the document and SheetOf could not reach
    /// the root from there.
    /// </summary>
    public static SourceException Fault(XElement at, string reason) =>
        new(SheetOf(at).Path, ((IXmlLineInfo)SpriteSeries.AsWritten(at)).LineNumber, reason);

    /// <summary>The sprite with just the definitions that it needs, so that it is quick to draw and to tell from its last bake.</summary>
    public XElement CutOut(XElement sprite, IReadOnlyList<SvgSheet> shared)
    {
        // Styles are taken whole, whether or not their rules match the sprite, and they join the
        // search because they can refer to definitions too.
        List<XElement> styles = [.. _root.Descendants(Svg + "style")];
        List<XElement> needed = [sprite, .. styles];
        // The list grows while it is walked: a sprite that uses gradient a, which refers to b,
        // makes it sprite, a, b. Except leaves out what is already listed, so definitions that
        // refer to each other do not loop forever.
        for (int next = 0; next < needed.Count; next++)
        {
            foreach (XElement user in needed[next].DescendantsAndSelf())
            {
                needed.AddRange([.. References(user).Select(id => Resolve(id, user, shared)).Except(needed)]);
            }
        }

        var drawing = new XElement(sprite);
        // Without its transform the sprite no longer sits at its place in the sheet but in its own
        // coordinates, those of data-box. The attributes are removed from a copy, since
        // SpriteSource still reads them from the original.
        drawing.Attributes().Where(one => one.Name == "transform" || one.Name.LocalName.StartsWith("data-")).Remove();
        // A definition that lies inside the sprite or inside another needed element comes along
        // with it; listing it again under defs would repeat its id.
        return new XElement(
            _root.Name,
            _root.Attributes().Where(attribute => !LayoutAttributes.Contains(attribute.Name.LocalName)),
            new XElement(Svg + "defs", needed.Skip(1).Where(element => !element.Ancestors().Any(needed.Contains))),
            drawing);
    }

    private void Admit(XElement element)
    {
        if (element.Name.LocalName is "text" or "image")
        {
            throw Fault(element, $"<{element.Name.LocalName}> is not supported: draw it with paths");
        }
        if (element.Attributes().Any(attribute => attribute.Value.Contains("var(--")))
        {
            throw Fault(element, "CSS custom properties are not supported: use color and currentColor");
        }
        if (element.Attribute("data-sprite") != null && element.Parent != _root)
        {
            throw Fault(element, "a sprite must be a direct child of <svg>");
        }
        if (element.Attribute("id")?.Value is { } id && !_byId.TryAdd(id, element))
        {
            throw Fault(element, $"the id '{id}' is used twice in this file");
        }
    }

    /// <summary>An id is looked for in this sheet first, then in the shared ones.</summary>
    private XElement Resolve(string id, XElement user, IReadOnlyList<SvgSheet> shared)
    {
        if (_byId.TryGetValue(id, out XElement? own))
        {
            return own;
        }
        // An id shared by two common sheets is a fault only once a sprite needs it and its own
        // sheet lacks it.
        return shared.Where(sheet => sheet._byId.ContainsKey(id)).ToArray() switch
        {
            [] => throw Fault(user, $"nothing has the id '{id}', here or in art/shared"),
            [var only] => only._byId[id],
            [var first, var second, ..] => throw Fault(second._byId[id], $"the id '{id}' is also in {first.Path}"),
        };
    }

    private static SvgSheet SheetOf(XElement element) => element.Document!.Root!.Annotation<SvgSheet>()!;

    private static IEnumerable<string> References(XElement element)
    {
        // Comparing the local name catches both href and xlink:href.
        foreach (XAttribute attribute in element.Attributes().Where(attribute => attribute.Name.LocalName == "href"))
        {
            yield return attribute.Value.StartsWith('#')
                ? attribute.Value[1..]
                : throw Fault(element, $"'{attribute.Value}' must be written as #id, also for a shared definition");
        }

        // A style keeps its references in its text, other elements in attributes such as fill or
        // clip-path.
        IEnumerable<string> texts = element.Name == Svg + "style" ? [element.Value] : element.Attributes().Select(one => one.Value);
        foreach (Match match in texts.SelectMany(text => UrlReference().Matches(text)))
        {
            yield return match.Groups[1].Value;
        }
    }

    /// <summary>
    /// Captures the bare id, with or without quotes: url(#glow) and url('#glow') both give glow.
    /// </summary>
    [GeneratedRegex("""url\(\s*['"]?#([^)'"\s]+)""")]
    private static partial Regex UrlReference();
}
