namespace Plonkaroo.Bake.Audio;

/// <summary>The named instruments; each is a stack of layers that sound together.</summary>
internal sealed class Voices
{
    private readonly Dictionary<string, Layer[]> _byName = [];

    public void Add(Line heading, List<Line> body)
    {
        if (!_byName.TryAdd(heading.Name, [.. body.Select(Layer.Read)]))
        {
            throw heading.Error($"the voice '{heading.Name}' is defined twice");
        }
    }

    public Layer[] Find(Line user, string name) => _byName.GetValueOrDefault(name) ?? throw user.Error($"no voice '{name}'");
}
