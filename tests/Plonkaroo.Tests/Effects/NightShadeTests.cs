namespace Plonkaroo.Tests;

public sealed class NightShadeTests
{
    // Sixteen texels over 16 by 16 playfield units around the field's centre, one unit to a texel.
    private static readonly Rect Area = new(-8, Global.PLAYGROUND_HHEIGHT - 8, 16, 16);

    private static readonly byte Deepest = (byte)MathF.Round(0.91f * 255);

    [Fact]
    public void AHaloLightsItsMiddleFadesOutwardsAndLeavesTheRestDark()
    {
        // A halo of three units around the centre, and one half outside the picture, on its left edge.
        var picture = Paint(1, (0, 0, 3, 3, 1), (-8, 0, 2, 2, 1));

        Assert.Equal(0, AlphaAt(picture, 0, 0));
        Assert.InRange(AlphaAt(picture, 2.5f, 0), 1, Deepest - 1);
        Assert.Equal(Deepest, AlphaAt(picture, 4.5f, 0));
        Assert.Equal(Deepest, AlphaAt(picture, -7.5f, 7.5f));
        Assert.True(AlphaAt(picture, -7.5f, 0) < 60);

        // Ellipses: the wide halo reaches further across than up.
        var wide = Paint(1, (0, 0, 5, 1.5f, 1));
        Assert.True(AlphaAt(wide, 3.5f, 0) < AlphaAt(wide, 0, 3.5f));
    }

    [Fact]
    public void AHitShowsAFlashingRingThatSpreadsAsItFades()
    {
        var justHit = Paint(1, (0, 0, 4, 4, 2.9f));
        var later = Paint(1, (0, 0, 4, 4, 2.2f));
        var settled = Paint(1, (0, 0, 4, 4, 2));

        // The ring lies at 0.5 radii plus more as the flash spreads; a settled halo has none.
        Assert.True(BlueAt(justHit, 2.5f, 0) > BlueAt(settled, 2.5f, 0));
        Assert.True(BlueAt(later, 5.5f, 0) > BlueAt(justHit, 5.5f, 0));
        Assert.True(BlueAt(later, 5.5f, 0) < BlueAt(justHit, 2.5f, 0));
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(float.NaN, false)]
    [InlineData(0.5f, true)]
    [InlineData(2f, true)]
    public void OnlyADarknessAboveNothingIsPainted(float darkness, bool painted)
    {
        var picture = new LiveTexture(16, 16);
        Assert.Equal(painted, new NightShade().Paint(picture, Area, Material(darkness)));
        if (painted)
            Assert.Equal((byte)MathF.Round(MathF.Min(darkness, 1) * 0.91f * 255), Alpha(picture.Pixels[0]));
    }

    [Fact]
    public void HalosThatDoNotReadLeaveTheNightAsItIsAndTheCountStaysWithinTheSlots()
    {
        var plain = Paint(1);
        var odd = Paint(
            1, (float.NaN, 0, 3, 3, 1), (0, 0, 0, 3, 1), (0, 0, -2, 3, 1), (0, 0, 3, float.PositiveInfinity, 1), (0, 0, 3, 3, 0),
            (40, 40, 3, 3, 1));
        Assert.Equal(plain.Pixels, odd.Pixels);

        var material = Material(1, (0, 0, 3, 3, 1)).Set("_Count", 1000);
        Assert.True(new NightShade().Paint(new LiveTexture(16, 16), Area, material));
        Assert.True(new NightShade().Paint(new LiveTexture(16, 16), Area, material.Set("_Count", -3)));
    }

    private static LiveTexture Paint(float darkness, params (float X, float Y, float RadiusX, float RadiusY, float Strength)[] halos)
    {
        var picture = new LiveTexture(16, 16);
        Assert.True(new NightShade().Paint(picture, Area, Material(darkness, halos)));
        return picture;
    }

    private static Material Material(float darkness, params (float X, float Y, float RadiusX, float RadiusY, float Strength)[] halos)
    {
        // Halo places as the night gives them: 0 to 1 over the 18 units of the field, around its centre.
        var floats = halos.SelectMany(halo => new[]
        {
            halo.X / (2 * Global.NIGHT_HSIZE) + 0.5f, halo.Y / (2 * Global.NIGHT_HSIZE) + 0.5f, halo.RadiusX, halo.RadiusY, halo.Strength,
        });
        return new Material()
            .Set("_Color", new Color(0, 0, 0, darkness))
            .Set("_Count", halos.Length)
            .Set("_Halos", [.. floats, .. new float[Global.NIGHT_SHADER_ARRAY_SIZE - halos.Length * 5]]);
    }

    /// <param name="x">Playfield units from the field's centre, as <paramref name="y"/>.</param>
    private static byte AlphaAt(LiveTexture picture, float x, float y) => Alpha(At(picture, x, y));

    private static byte BlueAt(LiveTexture picture, float x, float y) => (byte)(At(picture, x, y) >> 16);

    private static uint At(LiveTexture picture, float x, float y)
    {
        int column = (int)MathF.Floor(x - Area.X), row = (int)MathF.Floor(Area.YMax - (y + Global.PLAYGROUND_HHEIGHT));
        return picture.Pixels[row * picture.Width + column];
    }

    private static byte Alpha(uint pixel) => (byte)(pixel >> 24);
}
