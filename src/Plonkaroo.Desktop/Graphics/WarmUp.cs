using System.Diagnostics;
using System.Numerics;

namespace Plonkaroo.Desktop;

/// <summary>
/// The pairings of a shader with a kind of texture that the game draws with. A renderer on the processor compiles each of
/// them the first time that it is drawn, which takes up to a tenth of a second and would stall a popup as it opens: they are
/// drawn once ahead, with nothing to show, in the frames behind the logo. What a frame has drawn already needs no turn.
/// </summary>
public sealed class WarmUp
{
    /// <summary>A frame goes on with another pairing only while it has spent less than this on them.</summary>
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(8);

    /// <summary>Texels to a window pixel that make a page read its half-size copy, and that make it read the page itself.</summary>
    private static readonly float[] PageShrinks = [4, 1];

    private readonly Queue<DrawCall> _waiting = [];
    private readonly HashSet<Pairing> _met = [];

    /// <summary>The textures of the pairings still to draw, which must be on the GPU by then.</summary>
    public Texture[] Textures { get; private set; } = [];

    /// <summary>Whether pairings are still waiting for their turn.</summary>
    public bool IsPending => _waiting.Count > 0;

    /// <summary>What is still to draw, in its order.</summary>
    public IEnumerable<DrawCall> Waiting => _waiting;

    /// <summary>
    /// In the order in which the game meets them: what the landing draws after its first frame, its cover and the plain
    /// shader with every kind of picture, blended or not; then the text, which is only ever drawn from the typeface; then
    /// every other shader with every kind of atlas page, which is where the sprites that they draw lie.
    /// A kind is what the renderer tells apart: a shared page or not, its texel format, sides that are powers of two or not,
    /// repeating or not, and for a page whether it reads its half-size copy.
    /// </summary>
    /// <param name="shaders">The names of the content's shaders.</param>
    /// <param name="text">The shader of the lettering, and the typeface's texture.</param>
    public void Add(IEnumerable<string> shaders, (string Shader, Texture Texture) text)
    {
        var kinds = Assets.Atlases.SelectMany(atlas => atlas.Sprites).Select(sprite => sprite.Texture).Distinct()
            .GroupBy(KindOf)
            .Select(kind => kind.MinBy(texture => (long)texture.Width * texture.Height)!)
            .ToArray();
        var (pages, pictures) = (kinds.Where(texture => texture.IsAtlasPage).ToArray(), kinds.Where(texture => !texture.IsAtlasPage));
        foreach (var picture in pictures.Prepend(null))
        {
            Enqueue(null, picture, 1, opaque: false);
            Enqueue(null, picture, 1, opaque: true);
        }
        foreach (var page in pages)
            Array.ForEach(PageShrinks, shrink => Enqueue(null, page, shrink, opaque: false));
        Enqueue(text.Shader, text.Texture, 1, opaque: false);
        foreach (string shader in shaders.Where(shader => shader != text.Shader))
        {
            foreach (var page in pages)
                Array.ForEach(PageShrinks, shrink => Enqueue(shader, page, shrink, opaque: false));
        }
        Textures = [.. _waiting.Select(call => call.Texture).OfType<Texture>().Distinct()];
    }

    /// <summary>Takes a pairing that a frame has just drawn off the list.</summary>
    /// <param name="texelsPerPixel">As the renderer filtered the texture for it.</param>
    public void Drawn(in DrawCall call, float texelsPerPixel)
    {
        if (_waiting.Count > 0)
            _met.Add(PairingOf(call.Material?.Shader, call.Texture, texelsPerPixel, call.Opaque));
    }

    /// <summary>The next pairing to draw, unless there is none or the frame has spent its time on them since it began.</summary>
    /// <param name="start">The timestamp at which the frame began on them.</param>
    public bool TryTake(long start, out DrawCall call)
    {
        call = default;
        while (Stopwatch.GetElapsedTime(start) < FrameTime && _waiting.TryDequeue(out call))
        {
            if (_met.Add(PairingOf(call.Material?.Shader, call.Texture, call.Shrink, call.Opaque)))
                return true;
        }
        if (_waiting.Count == 0)
            Textures = [];
        return false;
    }

    private static (bool, int, bool, bool, bool) KindOf(Texture texture) =>
        (texture.IsAtlasPage, texture.BytesPerTexel, IsPow2(texture.Width), IsPow2(texture.Height), texture.Repeat);

    private static bool IsPow2(int side) => BitOperations.IsPow2(side);

    private static Pairing PairingOf(string? shader, Texture? texture, float texelsPerPixel, bool opaque) => new(
        shader,
        texture is null ? null : KindOf(texture),
        texture is { IsAtlasPage: true } && GpuTexture.ReadsCopy(texelsPerPixel),
        opaque);

    // What was drawn before, by a game started earlier in the same window, is not drawn again.
    private void Enqueue(string? shader, Texture? texture, float shrink, bool opaque)
    {
        var pairing = PairingOf(shader, texture, shrink, opaque);
        if (!_met.Contains(pairing)
            && !_waiting.Any(call => PairingOf(call.Material?.Shader, call.Texture, call.Shrink, call.Opaque) == pairing))
            _waiting.Enqueue(new DrawCall(texture, shader is null ? null : new Material(shader), null, 0, 0, opaque, shrink));
    }

    private readonly record struct Pairing(string? Shader, (bool, int, bool, bool, bool)? Kind, bool ReadsCopy, bool Opaque);
}
