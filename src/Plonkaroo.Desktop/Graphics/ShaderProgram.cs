/*
 * Builds an OpenGL program from a shared vertex stage and a fragment source, and loads its
 * uniforms before a draw. The constructor settles on a source, falling back to the plain one; Use
 * then makes the program current and sends the screen size and the material's values. The table of
 * parameters met so far outlives each call of Use, so that values an earlier material set can be
 * zeroed.
 */
using Raylib_cs;
using Material = Plonkaroo.Engine.Material;

namespace Plonkaroo.Desktop;

/// <summary>A fragment shader of the content's <c>shaders</c> folder, compiled behind the header that they all share.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>
    /// Positions are in pixels from the lower left: at a screenSize of 1920 by 1080, an x of 480
    /// gives 0.25 in screen and -0.5 in clip space. The four locations must match those that
    /// VertexBuffer describes.
    /// </summary>
    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec2 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec4 inData;
        uniform vec2 screenSize;
        out vec2 uv;
        out vec4 color;
        out vec4 data;
        out vec2 screen;

        void main()
        {
            uv = inUv;
            color = inColor;
            data = inData;
            screen = inPosition / screenSize;
            gl_Position = vec4(screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The #line directive makes compile errors count from the fragment's own first line. The blank
    /// line after it ends the directive, which would otherwise swallow the start of the fragment.
    /// </summary>
    private const string FragmentHeader = """
        #version 330
        in vec2 uv;
        in vec4 color;
        in vec4 data;
        in vec2 screen;
        uniform sampler2D image;
        out vec4 fragColor;
        #line 1

        """;

    private const string PlainSource = "void main() { fragColor = texture(image, uv) * color; }";

    private readonly Dictionary<string, (int Location, float[] Zeros)> _parameters = [];
    private readonly Shader _shader;
    private readonly int _screenSize;

    /// <param name="name">Null for the plain one, which also stands in for a shader that is missing or wrong.</param>
    public ShaderProgram(string? name)
        : this(name, null)
    {
    }

    private ShaderProgram(string? name, string? source)
    {
        string path = Assets.PathOf($"shaders/{name}.frag");
        Shader? own = source is not null ? Compile(source)
            : name is not null && File.Exists(path) ? Compile(File.ReadAllText(path))
            : null;
        // A null name asks for the plain program, so having no source of its own is not reported.
        if (name is not null && own is null)
            Faults.Report($"The shader '{name}' is missing or does not compile.");
        _shader = own ?? Compile(PlainSource) ?? throw new StartupException("the graphics driver does not support OpenGL 3.3.");
        _screenSize = Raylib.GetShaderLocation(_shader, "screenSize");
    }

    /// <summary>The plain program for what has no texture: its colour alone, without looking up a white texel at each pixel.</summary>
    public static ShaderProgram Untextured() => new("untextured", "void main() { fragColor = color; }");

    public void Use(Vector2 screenSize, Material? material)
    {
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniform(_screenSize, &screenSize, (int)ShaderUniformDataType.Vec2, 1);
        if (material is null)
            return;

        foreach (var (name, values) in material)
        {
            // The zeros take the length of the first values seen, because Set chooses the
            // uniform's type by length.
            if (!_parameters.ContainsKey(name))
                _parameters[name] = (Raylib.GetShaderLocation(_shader, name), new float[values.Length]);
        }

        // What this material leaves unset must not keep the value of the one before it.
        foreach (var (name, (location, zeros)) in _parameters)
            Set(location, material.Get(name) is { IsEmpty: false } values ? values : zeros);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static Shader? Compile(string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentHeader + fragment);
        // When compiling fails the library may hand back its default shader, so that id counts as
        // failure too.
        return shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault() ? shader : null;
    }

    private static void Set(int location, ReadOnlySpan<float> values)
    {
        // Three values go up as one vec3, but one or five as a float array of that length; the
        // shader's declaration has to agree.
        var (type, count) = values.Length switch
        {
            2 => (ShaderUniformDataType.Vec2, 1),
            3 => (ShaderUniformDataType.Vec3, 1),
            4 => (ShaderUniformDataType.Vec4, 1),
            _ => (ShaderUniformDataType.Float, values.Length),
        };
        fixed (float* first = values)
            Rlgl.SetUniform(location, first, (int)type, count);
    }
}
