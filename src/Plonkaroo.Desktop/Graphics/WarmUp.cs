using System.Diagnostics;
using System.Numerics;

namespace Plonkaroo.Desktop;

/// <summary>
/// The pairings of a shader with a kind of texture that the game draws with. A renderer on the processor compiles each of
/// them the first time that it is drawn, which takes up to a tenth of a second and would stall a popup as it opens: they are
/// drawn once ahead, with nothing to show, in the frames behind the logo.
/// </summary>
internal sealed class WarmUp
{
    /// <summary>A frame goes on with another pairing only while it has spent less than this on them.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(8);

    /// <summary>Texels to a window pixel that make a page read its half-size copy, and that make it read the page itself.</summary>
    private static readonly float[] PageShrinks = [4, 1];

    private readonly Queue<DrawCall> _waiting = [];
    private readonly HashSet<(string?, string?, float, bool)> _met = [];

    /// <summary>The textures of the pairings still to draw, which must be on the GPU by then.</summary>
    public Texture[] Textures { get; private set; } = [];

    /// <summary>
    /// Every shader with every kind of atlas page, and the plain one also with every other kind of picture, blended or not.
    /// A kind is what the renderer tells apart: a shared page or not, sides that are powers of two or not, repeating or not.
    /// </summary>
    /// <param name="shaders">The names of the content's shaders.</param>
    public void Add(IEnumerable<string> shaders)
    {
        var kinds = Assets.Atlases.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Texture).Distinct()
            .GroupBy(texture => (texture.IsAtlasPage, IsPow2(texture.Width), IsPow2(texture.Height), texture.Repeat))
            .Select(kind => kind.MinBy(texture => (long)texture.Width * texture.Height)!)
            .ToArray();
        foreach (string? shader in shaders.Prepend(null))
        {
            foreach (var page in kinds.Where(texture => texture.IsAtlasPage))
                Array.ForEach(PageShrinks, shrink => Enqueue(shader, page, shrink, opaque: false));
        }
        foreach (var picture in kinds.Where(texture => !texture.IsAtlasPage).Append(null))
        {
            Enqueue(null, picture, 1, opaque: false);
            Enqueue(null, picture, 1, opaque: true);
        }
        Textures = [.. _waiting.Select(call => call.Texture).OfType<Texture>().Distinct()];
    }

    /// <summary>The next pairing to draw, unless there is none or the frame has spent its time on them since it began.</summary>
    /// <param name="start">The timestamp at which the frame began on them.</param>
    public bool TryTake(long start, out DrawCall call)
    {
        call = default;
        if (Stopwatch.GetElapsedTime(start) >= FrameTime || !_waiting.TryDequeue(out call))
            return false;
        if (_waiting.Count == 0)
            Textures = [];
        return true;
    }

    private static bool IsPow2(int side) => BitOperations.IsPow2(side);

    private void Enqueue(string? shader, Texture? texture, float shrink, bool opaque)
    {
        if (_met.Add((shader, texture?.File, shrink, opaque)))
            _waiting.Enqueue(new DrawCall(texture, shader is null ? null : new Material(shader), null, 0, 0, opaque, shrink));
    }
}
