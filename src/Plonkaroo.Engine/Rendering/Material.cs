namespace Plonkaroo.Engine;

public enum Blend { Normal, Additive }

/// <summary>A fragment shader of the content's <c>shaders</c> folder and the values of its named parameters.</summary>
/// <param name="shader">The file name without its ending, or null for the plain textured one.</param>
public sealed class Material(string? shader = null)
{
    private readonly Dictionary<string, float[]> _parameters = [];

    public string? Shader { get; } = shader;

    public Blend Blend { get; set; }

    /// <summary>The picture of the meshes drawn with this material. A sprite renderer or an image brings its own.</summary>
    public Sprite? MainSprite { get; init; }

    /// <summary>Every parameter as floats: one is a <c>float</c>, four a <c>vec4</c>, more a <c>float[]</c>.</summary>
    public Dictionary<string, float[]>.Enumerator GetEnumerator() => _parameters.GetEnumerator();

    public Material Set(string name, float value) => Set(name, [value]);

    public Material Set(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, ReadOnlySpan<float> values)
    {
        if (!_parameters.TryGetValue(name, out var stored) || stored.Length != values.Length)
            _parameters[name] = stored = new float[values.Length];
        values.CopyTo(stored);
        return this;
    }

    /// <summary>The parameter's values; empty when it was never set.</summary>
    public ReadOnlySpan<float> Get(string name) => _parameters.GetValueOrDefault(name);

    public float GetFloat(string name) => Get(name) is [var first, ..] ? first : 0;

    /// <summary>A copy to change without touching the others who use this one. Each copy in view costs a draw call.</summary>
    public Material Clone()
    {
        var copy = new Material(Shader) { Blend = Blend, MainSprite = MainSprite };
        foreach (var (name, values) in _parameters)
            copy.Set(name, values);
        return copy;
    }
}
