/*
 * Checks how SVG sheets become atlas pages with a JSON index, by running bakes in a temporary
 * folder. Sheet writes a source, Bake runs the oven over the folder, and Baked names the output
 * that a test reads back. xUnit makes a new instance for each test case, so each starts from a
 * repository that holds just the shared disc. Two tests bake no sheet and feed generated data to
 * the QOI encoder and the page packer instead.
 */
extern alias bake;

using System.Text.Json;
using bake::Plonkaroo.Bake;
using bake::Plonkaroo.Bake.Art;
using CsCheck;
using Plonkaroo.Engine.Formats;
using Raylib_cs;
using SkiaSharp;

namespace Plonkaroo.Tests;

public sealed class ArtBakeTests : IDisposable
{
    /// <summary>
    /// The disc comes from the shared sheet, so this sprite also depends on a file outside its own
    /// atlas. Its radius of 3 leaves the corners of the box see-through, so it counts neither as
    /// opaque nor as one colour.
    /// </summary>
    private const string Dot = """<g data-sprite="dot" data-box="-4 -4 8 8"><use href="#disc"/></g>""";

    private readonly string _root = Directory.CreateTempSubdirectory("plonkaroo-bake-").FullName;
    private readonly Repository _repository;

    public ArtBakeTests()
    {
        _repository = new Repository(_root);
        Sheet("shared/shapes", """<defs><circle id="disc" r="3"/></defs>""");
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void ASpriteIsDrawnAroundItsPivotPremultipliedAndPadded()
    {
        // The box reaches from y -6 to 2 and the pivot is the origin, so the pivot lies 2/8 from
        // the left and 2/8 from the bottom. The translation must have no effect, as a sprite is
        // drawn in its own coordinates.
        Sheet("ui/a", """
            <g data-sprite="tile" data-box="-2 -6 8 8" data-shape="0,0 4,-2 0,-6" transform="translate(500 0)">
              <rect x="-2" y="-6" width="8" height="4" fill="#f00" opacity=".5"/>
            </g>
            """);
        Bake();

        AtlasFile atlas = JsonSerializer.Deserialize(File.ReadAllText(Baked("atlases/ui.json")), BakedJson.Default.AtlasFile)!;
        AtlasEntry tile = atlas.Sprites.Single();
        // Two texels to a unit make 16 of 8. The shape comes back with y turned upwards: 4,-2
        // becomes 4,2.
        Assert.Equal((16, 16, 0.25f, 0.25f), (tile.Width, tile.Height, tile.PivotX, tile.PivotY));
        Assert.Equal([0, 0, 4, 2, 0, 6], tile.Shape!);
        byte[][] page = [.. Decode(File.ReadAllBytes(Baked(atlas.Pages[0].File))).Chunk(4)];
        // Two texels up and left of the sprite is padding, which must repeat the corner's colour:
        // red at half opacity, premultiplied to 128. The second probe is eight rows down, just
        // below the four units that the rectangle covers.
        Assert.Equal([128, 0, 0, 128], page[(tile.Y - 2) * atlas.Pages[0].Width + tile.X - 2]);
        Assert.Equal([0, 0, 0, 0], page[(tile.Y + 8) * atlas.Pages[0].Width + tile.X]);
    }

    [Fact]
    public void APageThatWouldHaveASideOfAPowerOfTwoIsALittleLarger()
    {
        // The square takes 28 by 14 texels, and two of padding on each side make 32 by 18. As 32
        // is a power of two the width grows to 34, while 18 stays.
        Sheet("ui/a", """<g data-sprite="square" data-box="0 0 14 7"><rect width="14" height="7" fill="#0f0"/></g>""");
        Bake();

        AtlasFile atlas = JsonSerializer.Deserialize(File.ReadAllText(Baked("atlases/ui.json")), BakedJson.Default.AtlasFile)!;
        Assert.Equal((34, 18), (atlas.Pages[0].Width, atlas.Pages[0].Height));
    }

    [Fact]
    public void TheWindowLibraryReadsBackEveryTexelOfAPage()
    {
        byte[] levels = [0, 1, 6, 30, 255];
        // Runs go up to 130 equal texels because one QOI run holds at most 62, so the encoder has
        // to split the long ones. Decoding with raylib keeps an error shared by an encoder and
        // decoder of our own from passing unseen.
        Gen.Select(Gen.Int[0, 4].Select(at => levels[at]).Array[4], Gen.Int[1, 130]).Array[1, 200].Sample(runs =>
        {
            byte[] texels = [.. runs.SelectMany(run => Enumerable.Repeat(run.Item1, run.Item2)).SelectMany(texel => texel)];
            return Decode(Qoi.Encode(texels, texels.Length / 4, 1)).SequenceEqual(texels);
        });
    }

    [Fact]
    public void OnlyWhatChangedIsBakedAgainAndWhatWasRemovedGoes()
    {
        Sheet("ui/a", Dot);
        Sheet("game/b", """<g data-sprite="square" data-box="0 0 4 4"><rect width="4" height="4"/></g>""");
        Assert.Equal(["atlases/game", "atlases/ui"], Bake());
        Assert.Empty(Bake());

        // Only the ui atlas uses the disc, so the game atlas must not be baked again.
        Sheet("shared/shapes", """<defs><circle id="disc" r="2"/></defs>""");
        Assert.Equal(["atlases/ui"], Bake());

        // A missing output has to be made again even though its source is the same, and an atlas
        // whose sources are gone must lose its files.
        File.Delete(Baked("atlases/ui.0.qoi"));
        Directory.Delete(Path.Combine(_repository.Assets, "art", "game"), recursive: true);
        Assert.Equal(["atlases/ui"], Bake());
        Assert.Equal([Baked("atlases/ui.0.qoi"), Baked("atlases/ui.json")], Repository.FilesUnder(_repository.Content));
    }

    [Fact]
    public void ASeriesMakesOneSpriteForEachNumber()
    {
        // {nnnn} pads the number to four digits and {n} writes it plainly, so 2 gives bar_0002
        // with a box 2 units wide.
        Sheet("ui/a", """<g data-sprite="bar_{nnnn}" data-each="2..3 10" data-box="0 0 {n} 4"><use href="#disc"/></g>""");

        Assert.Equal(
            [("bar_0002", 2f), ("bar_0003", 3f), ("bar_0010", 10f)],
            ArtStep.ReadAtlases(_repository)["ui"].Select(sprite => (sprite.Name, sprite.Box.Width)));
    }

    [Theory]
    [InlineData("<g>", "does not match")]
    [InlineData(Dot, "already taken")]
    [InlineData("""<g data-sprite="x{n}" data-each="4..1" data-box="0 0 4 4"/>""", "data-each")]
    [InlineData("""<g data-sprite="x{n}" data-each="7" data-box="0 0 4 4"><use href="#part{n}"/></g>""", "'part7'")]
    [InlineData("""<g data-sprite="x"/>""", "data-box is missing")]
    [InlineData("""<g data-sprite="x" data-box="0 0 4 4" data-slice="3 0 3 0"/>""", "data-slice")]
    [InlineData("""<g data-sprite="x" data-box="0 0 4 4" fill="url(#lost)"/>""", "'lost'")]
    [InlineData("""<g data-sprite="x" data-box="0 0 1500 4"/>""", "too large")]
    [InlineData("""<g data-sprite="x" data-box="50 50 4 4"><use href="#disc"/></g>""", "nothing shows")]
    public void ABadSourceIsReportedWithItsFileAndTheReason(string body, string reason)
    {
        // The good sheet takes the name "dot" in another atlas, which makes the Dot case a clash:
        // sprite names are unique across atlases. Exactly one error may come out, and it must name
        // the bad sheet.
        Sheet("game/good", Dot);
        Sheet("ui/bad", body);

        string message = Assert.Single(SourceException.Within(Record.Exception(Bake))).Message;

        Assert.Contains("bad.svg(1)", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void OnlyASpriteWithoutOneSeeThroughTexelIsOpaque()
    {
        // An opacity of .99 gives an alpha of about 252, which is enough to make "faint" not
        // opaque.
        Sheet("ui/a", $$"""
            <g data-sprite="block" data-box="0 0 8 8"><rect width="8" height="8" fill="#0a0"/></g>
            <g data-sprite="backdrop" data-box="0 0 8 8" data-texture="clamp"><rect width="8" height="8" fill="#00a"/></g>
            <g data-sprite="rounded" data-box="0 0 8 8"><rect width="8" height="8" rx="2" fill="#0a0"/></g>
            <g data-sprite="faint" data-box="0 0 8 8"><rect width="8" height="8" fill="#0a0" fill-opacity=".99"/></g>
            {{Dot}}
            """);
        Bake();

        AtlasFile atlas = JsonSerializer.Deserialize(File.ReadAllText(Baked("atlases/ui.json")), BakedJson.Default.AtlasFile)!;
        Assert.Equal(["backdrop", "block"], atlas.Sprites.Where(sprite => sprite.Opaque).Select(sprite => sprite.Name).Order());
    }

    [Fact]
    public void ASlicedSpriteHasAnOpaqueMiddleOnlyIfFilteringReachesNoSeeThroughTexelFromIt()
    {
        // The corners of "panel" are rounded by 3, inside its borders of 4. The gap in "split" is
        // half a unit, one texel, right beside the middle, where filtering would blend it in.
        // "plain" is opaque throughout but has no slices, hence no middle.
        Sheet("ui/a", """
            <g data-sprite="panel" data-box="0 0 16 16" data-slice="4 4 4 4"><rect width="16" height="16" rx="3" fill="#0a0"/></g>
            <g data-sprite="split" data-box="0 0 16 16" data-slice="4 4 4 4">
              <rect width="3.5" height="16" fill="#0a0"/><rect x="4" width="12" height="16" fill="#0a0"/>
            </g>
            <g data-sprite="plain" data-box="0 0 16 16"><rect width="16" height="16" fill="#0a0"/></g>
            """);
        Bake();

        AtlasFile atlas = JsonSerializer.Deserialize(File.ReadAllText(Baked("atlases/ui.json")), BakedJson.Default.AtlasFile)!;
        Assert.Equal(["panel"], atlas.Sprites.Where(sprite => sprite.OpaqueMiddle).Select(sprite => sprite.Name));
    }

    [Fact]
    public void OnlyASpriteOfOneColourRecordsItPremultiplied()
    {
        Sheet("ui/a", $$"""
            <g data-sprite="block" data-box="0 0 8 8"><rect width="8" height="8" fill="#0a0"/></g>
            <g data-sprite="veil" data-box="0 0 8 8" data-slice="1 1 1 1"><rect width="8" height="8" fill="#fff" opacity=".5"/></g>
            <g data-sprite="halves" data-box="0 0 8 8"><rect width="8" height="8" fill="#0a0"/><rect width="4" height="8" fill="#0a1"/></g>
            <g data-sprite="rounded" data-box="0 0 8 8"><rect width="8" height="8" rx="2" fill="#0a0"/></g>
            {{Dot}}
            """);
        Bake();

        AtlasFile atlas = JsonSerializer.Deserialize(File.ReadAllText(Baked("atlases/ui.json")), BakedJson.Default.AtlasFile)!;
        // Alpha is the highest byte and red the lowest, so #0a0 reads 0xff00aa00. White at half
        // opacity is premultiplied, which brings all four bytes to 127 or 128, depending on
        // rounding.
        var flat = atlas.Sprites.Where(sprite => sprite.Flat is not null).ToDictionary(sprite => sprite.Name, sprite => sprite.Flat);
        Assert.Equal(["block", "veil"], flat.Keys.Order());
        Assert.Equal(0xff00aa00u, flat["block"]);
        Assert.All(BitConverter.GetBytes(flat["veil"]!.Value), part => Assert.InRange(part, 127, 128));
    }

    /// <summary>
    /// Indices 0 to 9 form five groups of two, each of which must share a page; all later ones fall
    /// into group 5, whose pages are not compared. With an odd count the last chunk may hold one
    /// placement, which pair[^1] allows for.
    /// </summary>
    [Fact]
    public void PackedRectanglesStayApartAndOnThePageOfTheirGroup() =>
        Gen.Select(Gen.Int[1, 500], Gen.Int[1, 500], (width, height) => new SKSizeI(width, height)).Array[1, 40].Sample(sizes =>
        {
            (SKSizeI[] pages, Placement[] places) = PagePacker.Pack(sizes, groupOf: index => $"{Math.Min(index / 2, 5)}");
            // Placements come in the order of the sizes. Each box also intersects itself, so a
            // count of 1 means that it overlaps no other.
            var placed = places.Zip(sizes, (at, size) => (at.Page, Box: SKRectI.Create(new SKPointI(at.X, at.Y), size))).ToArray();
            return places.Take(10).Chunk(2).All(pair => pair[0].Page == pair[^1].Page)
                && pages.All(page => Math.Max(page.Width, page.Height) <= PagePacker.PageSize)
                && placed.All(one => SKRectI.Create(pages[one.Page]).Contains(one.Box)
                    && placed.Count(other => other.Page == one.Page && other.Box.IntersectsWith(one.Box)) == 1);
        });

    /// <summary>
    /// Gives the texels row by row as R, G, B, A, whatever format raylib holds them in. The picture
    /// is native memory and must be unloaded by hand.
    /// </summary>
    private static byte[] Decode(byte[] file)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var picture = Raylib.LoadImageFromMemory(".qoi", file);
        byte[] texels = [.. Enumerable.Range(0, picture.Width * picture.Height)
            .Select(at => Raylib.GetImageColor(picture, at % picture.Width, at / picture.Width))
            .SelectMany(texel => new[] { texel.R, texel.G, texel.B, texel.A })];
        Raylib.UnloadImage(picture);
        return texels;
    }

    /// <summary>
    /// Returns the names of the atlases that were baked this time, so an empty list means that all
    /// were up to date.
    /// </summary>
    private IReadOnlyList<string> Bake() => new Oven(_repository).Bake([new ArtStep()]);

    private string Baked(string file) => Path.GetFullPath(file, _repository.Content);

    private void Sheet(string name, string body) => WholeFile.Write(
        Path.Combine(_repository.Assets, "art", name + ".svg"),
        System.Text.Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg">{body}</svg>"""));
}
