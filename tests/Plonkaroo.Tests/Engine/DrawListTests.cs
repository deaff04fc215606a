/*
 * Checks how a DrawList turns shapes into draw calls: which shapes share a call, what is dropped
 * or cut because something opaque hides it, and what a call reports about opacity and texel
 * density. Use sets the state that the following AddRect or AddTriangle takes, and the results are
 * read from Calls, Vertices and Hidden. The two image tests let Host.Draw fill the list from a
 * canvas on the Stage instead, which needs the engine started by BareEngine. A rectangle makes six
 * vertices, and vertex colours often serve as marks that tell which shape survived and in what
 * order.
 */
using Plonkaroo.Engine.Formats;

namespace Plonkaroo.Tests;

public sealed class DrawListTests : BareEngine
{
    private static readonly Texture Page = new("page", 64, 64);
    private static readonly Texture Backdrop = new("backdrop", 64, 64);
    private static readonly Rect Whole = new(0, 0, 720, 1280);
    private static readonly uint White = Color.White.Pack();

    /// <summary>
    /// The names are also the keys by which the test picks the geometry, clip, material and
    /// opacity, so a name changed here has to change there as well.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "an opaque rectangle over the whole screen", true },
        { "the same, larger than the screen", true },
        { "one texel short of the top", false },
        { "turned a little and just too small", false },
        { "see-through", false },
        { "clipped", false },
        { "with a shader", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void OnlyAnOpaqueRectangleOverTheWholeScreenHidesWhatCameBefore(string cover, bool hides)
    {
        var list = new DrawList();
        list.Use(Page, null);
        list.AddRect(Matrix3x2.Identity, new Rect(10, 10, 100, 100), new Rect(0, 0, 1, 1), White);

        // Names without a case of their own get the plain full-screen rectangle and differ only in
        // the clip or state set below. The turned one is rotated by 2 degrees around the screen's
        // centre: along its width a screen corner lies 360 × cos 2° + 640 × sin 2° = 382 from the
        // centre, but the rectangle reaches only 380. Its bounding box would cover the screen, so
        // bounds alone don't decide.
        var (toScreen, rect) = cover switch
        {
            "the same, larger than the screen" => (Matrix3x2.Identity, new Rect(-50, -80, 820, 1440)),
            "one texel short of the top" => (Matrix3x2.Identity, Whole with { Height = 1279 }),
            "turned a little and just too small" =>
                (Matrix3x2.CreateRotation(-MathF.PI / 90, new Vector2(360, 640)), new Rect(-20, -20, 760, 1320)),
            _ => (Matrix3x2.Identity, Whole),
        };
        list.Clip = cover == "clipped" ? new Rect(0, 0, 720, 1000) : null;
        list.Use(Backdrop, cover == "with a shader" ? new Material("shade") : null, opaque: cover != "see-through");
        list.AddRect(toScreen, rect, new Rect(0, 0, 1, 1), White);

        var calls = list.Calls.ToArray();
        // When the cover hides the page, the whole earlier call goes: six vertices remain,
        // starting at 0, and the dropped texture is named in Hidden.
        Assert.Equal(hides ? ["backdrop"] : ["page", "backdrop"], calls.Select(call => call.Texture!.File));
        Assert.Equal(hides ? 6 : 12, list.Vertices.Length);
        Assert.Equal(hides ? ["page"] : [], list.Hidden.Select(texture => texture.File));
        Assert.Equal(0, calls[0].First);
        // Being opaque and hiding are separate. The short, turned and clipped covers hide nothing,
        // yet their calls stay opaque, while a material makes a call not opaque even though
        // opaque: true was passed.
        Assert.Equal(cover is not ("see-through" or "with a shader"), calls[^1].Opaque);
    }

    [Fact]
    public void AnOpaquePictureJoinsTheCallOfWhatIsNotAndIsThenBlendedWithIt()
    {
        var list = new DrawList();
        var small = new Rect(0, 0, 10, 10);
        list.Use(Page, null, opaque: true);
        list.AddRect(Matrix3x2.Identity, small, small, White);
        list.AddRect(Matrix3x2.Identity, small, small, White);
        Assert.True(Assert.Single(list.Calls.ToArray()).Opaque);

        // The see-through rectangle joins the opaque call and turns it into a blended one. The
        // opaque rectangle after it joins too but can't turn it back, so one blended call of 4 × 6
        // vertices is left.
        list.Use(Page, null);
        list.AddRect(Matrix3x2.Identity, small, small, White);
        list.Use(Page, null, opaque: true);
        list.AddRect(Matrix3x2.Identity, small, small, White);
        var call = Assert.Single(list.Calls.ToArray());
        Assert.Equal((24, false), (call.Count, call.Opaque));
    }

    [Fact]
    public void WhatHasTheStateOfAnEarlierCallJoinsItUnlessSomethingDrawnSinceOverlapsIt()
    {
        var list = new DrawList();
        var other = new Texture("other", 64, 64);
        // Adds a square of 10 units at x, with the colour as its mark.
        void Add(Texture texture, float x, uint color, Rect? clip = null)
        {
            list.Clip = clip;
            list.Use(texture, null);
            list.AddRect(Matrix3x2.Identity, new Rect(x, 0, 10, 10), new Rect(0, 0, 1, 1), color);
        }

        // 3 overlaps nothing drawn since 1, so it joins the first call and its vertices move ahead
        // of 2. 4 covers part of 3 but joins the call of 2, which is drawn after 3 anyway. 5 spans
        // 50 to 60 and overlaps 4, at 45 to 55, so joining the first call would put it underneath:
        // it starts a new one. 6 overlaps nothing, but its clip is a different state.
        Add(Page, 0, 1);
        Add(other, 20, 2);
        Add(Page, 40, 3);
        Add(other, 45, 4);
        Add(Page, 50, 5);
        Add(Page, 70, 6, clip: new Rect(0, 0, 720, 100));

        var calls = list.Calls.ToArray();
        Assert.Equal([Page, other, Page, Page], calls.Select(call => call.Texture));
        Assert.Equal([0, 12, 24, 30], calls.Select(call => call.First));
        Assert.Equal([1u, 3, 2, 4, 5, 6], list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
    }

    [Fact]
    public void AnOpaqueAreaDropsWhatWasDrawnWhollyWithinItAndKeepsItsTextureWarm()
    {
        var list = new DrawList();
        var other = new Texture("other", 64, 64);
        void Add(Texture texture, Rect rect, uint color)
        {
            list.Use(texture, null);
            list.AddRect(Matrix3x2.Identity, rect, new Rect(0, 0, 1, 1), color);
        }

        Add(Page, new Rect(0, 0, 100, 100), 1);
        Add(other, new Rect(20, 20, 10, 10), 2);
        Add(Page, new Rect(40, 40, 10, 10), 3);
        Add(other, new Rect(90, 90, 20, 20), 4);
        // The area spans 10 to 95 both ways. 2 and 3 lie wholly inside and are dropped; 1 and 4
        // reach beyond it and stay. 5 lies inside as well but is added afterwards, so it is on top
        // and stays.
        list.Hide(new Rect(10, 10, 85, 85));
        Add(other, new Rect(30, 30, 10, 10), 5);

        Assert.Equal([Page, other], list.Calls.ToArray().Select(call => call.Texture));
        Assert.Equal([1u, 4, 5], list.Vertices.ToArray().Select(vertex => vertex.Color).Distinct());
        // Both textures are listed although both are still used by remaining calls.
        Assert.Equal([other, Page], list.Hidden);
    }

    /// <summary>
    /// The first area leaves a part on each of its four sides, 24 vertices. The second spans the
    /// full width, so only the parts above and below remain, 12. The third is too small to be cut
    /// out, and the rectangle keeps its 6.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 400, 600, 24)]
    [InlineData(0, 100, 720, 600, 12)]
    [InlineData(100, 100, 100, 100, 6)]
    public void ALargeOpaqueAreaCutsItselfOutOfARectangleBeneathIt(float x, float y, float width, float height, int vertices)
    {
        var list = new DrawList();
        list.Use(Backdrop, null);
        list.AddRect(Matrix3x2.Identity, Whole, new Rect(0, 0, 1, 1), White);
        var area = new Rect(x, y, width, height);
        list.Hide(area);

        Assert.Equal(vertices, Assert.Single(list.Calls.ToArray()).Count);
        foreach (var vertex in list.Vertices)
        {
            // Each part must show the piece of the picture that was there before, so texture
            // coordinates follow from the position in the uncut rectangle: (100, 100) gives about
            // (0.139, 0.922).
            Assert.Equal(new Vector2(vertex.Position.X / 720, 1 - vertex.Position.Y / 1280), vertex.Uv);
            // The parts touch the area's edges, so corners on its edges at x and y are allowed;
            // the uncut case is left out.
            Assert.False(vertices > 6 && area.Contains(vertex.Position) && vertex.Position.X > x && vertex.Position.Y > y);
        }
    }

    [Fact]
    public void ALargeOpaqueAreaCutsItselfOutOfEachRectangleOfAPictureDrawnInOneRunAndOfNoOtherShape()
    {
        var list = new DrawList();
        list.Use(Backdrop, null);
        // The triangle's bounding box encloses the whole area hidden below, so a cut that went by
        // bounds would catch it.
        list.AddTriangle(new Vertex(new Vector2(150, 150), default, 2), new Vertex(new Vector2(600, 150), default, 2),
            new Vertex(new Vector2(150, 1100), default, 2));
        list.Use(Page, null);
        foreach (var strip in (Rect[])[new(0, 0, 100, 1280), new(100, 0, 520, 1280), new(620, 0, 100, 1280)])
            list.AddRect(Matrix3x2.Identity, strip, new Rect(0, 0, 1, 1), White);
        // Read before the hiding rectangle is added, this marks where its own vertices begin. The
        // hidden area lies one unit inside that rectangle, which would otherwise be open to the
        // cut itself.
        int from = list.Added;
        list.AddRect(Matrix3x2.Identity, new Rect(149, 199, 402, 802), new Rect(0, 0, 1, 1), 3);
        list.Hide(new Rect(150, 200, 400, 800), from);

        // The middle strip leaves four parts around the area, the side strips lie outside it, a triangle is never cut, and
        // what hides keeps itself whole, though it joins the run of the strips.
        Assert.Equal([3, 6 + 4 * 6 + 6 + 6], list.Calls.ToArray().Select(call => call.Count));
        Assert.Equal(6, list.Vertices.ToArray().Count(vertex => vertex.Color == 3));
        Assert.DoesNotContain(list.Vertices.ToArray(), vertex => vertex.Color == White
            && vertex.Position is { X: > 150 and < 550, Y: > 200 and < 1000 });
    }

    /// <summary>
    /// The page is 64 texels wide, so a side of 32 pixels gives 64 / 32 = 2. Turned by 45 degrees,
    /// a pixel step crosses texels along both axes: 2 × (cos 45° + sin 45°) = 2.828. A negative
    /// side mirrors the picture and must count by its size, not its sign.
    /// </summary>
    [Theory]
    [InlineData(32, 0, 2)]
    [InlineData(128, 0, 0.5f)]
    [InlineData(32, 45, 2.828f)]
    [InlineData(-32, 90, 2)]
    public void ACallKnowsHowManyTexelsAPixelCrossesAtMost(float side, float degrees, float expected)
    {
        var list = new DrawList();
        var turned = Matrix3x2.CreateRotation(degrees * MathF.PI / 180, new Vector2(100, 100));
        list.Use(Page, null);
        // Gives 0.5 by itself and shares the call with the second rectangle, so the call has to
        // report the larger of the two values.
        list.AddRect(Matrix3x2.Identity, new Rect(0, 0, 128, 128), new Rect(0, 0, 1, 1), White);
        list.AddRect(turned, new Rect(100, 100, side, side), new Rect(0, 0, 1, 1), White);
        Assert.Equal(expected, Assert.Single(list.Calls.ToArray()).Shrink, 0.01f);

        // Without a texture there are no texels to cross, so the value is 0.
        list.Use(null, null);
        list.AddRect(Matrix3x2.Identity, new Rect(300, 300, 1, 1), new Rect(0, 0, 1, 1), White);
        Assert.Equal(0, list.Calls[^1].Shrink);
    }

    [Fact]
    public void AnImageIsOpaqueOnlyWithAnOpaqueSpriteOrNoneAndAtFullAlpha()
    {
        var opaque = new Sprite(new AtlasEntry("wall", 0, 0, 0, 8, 8, 1, 0, 0, null, null, Opaque: true), Page);
        var seeThrough = new Sprite(new AtlasEntry("ring", 0, 0, 0, 8, 8, 1, 0, 0, null, null), Page);
        var canvas = Stage.Scene.AddChild(Canvas.Create("ui"));
        var group = canvas.Add(new CanvasGroup());
        var image = canvas.AddChild(new RectNode("image").Stretch()).Add(new Image());
        Step();

        var cases = new (Sprite? Sprite, float Alpha, bool Opaque)[]
        {
            (opaque, 1, true), (opaque, 0.99f, false), (seeThrough, 1, false), (null, 1, true), (null, 0.5f, false),
        };
        // The alpha is set on the group above the image, so opacity has to follow the inherited
        // alpha; even 0.99 is enough to lose it.
        foreach (var (sprite, alpha, expected) in cases)
        {
            (image.Sprite, group.Alpha) = (sprite, alpha);
            var list = new DrawList();
            Host.Draw(list);
            Assert.Equal(expected, Assert.Single(list.Calls.ToArray()).Opaque);
        }
    }

    [Fact]
    public void AnImageOfOneColourIsDrawnAsThatColourWithoutItsTextureUnlessAShaderReadsIt()
    {
        // Half-transparent white, sliced, at half alpha: a quarter-white veil over the whole screen.
        var veil = new Sprite(new AtlasEntry("veil", 0, 0, 0, 8, 8, 1, 0, 0, [1, 1, 1, 1], null, Flat: 0x80808080), Page);
        var canvas = Stage.Scene.AddChild(Canvas.Create("ui"));
        var image = canvas.AddChild(new RectNode("image").Stretch()).Add(new Image { Sprite = veil });
        image.Color = Color.White.WithAlpha(0.5f);
        Step();

        // Without a material each image type comes down to one plain rectangle of 6 vertices. With
        // one, the sliced image keeps its texture and its nine slices, 9 × 6 = 54 vertices.
        foreach (var (type, material) in new (ImageType, Material?)[]
        {
            (ImageType.Sliced, null), (ImageType.Tiled, null), (ImageType.Cover, null), (ImageType.Sliced, new Material("shade")),
        })
        {
            (image.Type, image.Material) = (type, material);
            var list = new DrawList();
            Host.Draw(list);
            var call = Assert.Single(list.Calls.ToArray());
            if (material is null)
            {
                Assert.Equal((null, 6), (call.Texture, call.Count));
                // The sprite's 0x80 in each channel, halved by the image's alpha, gives 0x40.
                Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(0x40404040u, vertex.Color));
                var corners = list.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
                Assert.Equal(Whole, Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));
            }
            else
            {
                Assert.Equal((Page, 54), (call.Texture, call.Count));
            }
        }
    }
}
