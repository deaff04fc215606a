using Plonkaroo.Desktop;

namespace Plonkaroo.Playtest;

/// <summary>The real window and renderer, for the drivers of one process to share. It ignores the real mouse.</summary>
public sealed class Viewer : IDisposable
{
    private readonly Window _window;
    private readonly List<Task> _saving = [];

    /// <param name="paced">Keeps to 60 frames a second, for a person to watch.</param>
    public Viewer(PixelSize size, bool paced = false)
    {
        _window = new Window(size, paced);
        Renderer = new GpuRenderer();
    }

    public GpuRenderer Renderer { get; }

    /// <summary>Whether every frame is drawn. If not, the game runs headless between its pictures.</summary>
    public bool Live { get; set; }

    /// <summary>Where pictures go; null keeps none.</summary>
    public string? Folder { get; init; }

    public int PictureCount => _saving.Count;

    public void Show(DrawList list)
    {
        Renderer.Submit(list, _window.Letterbox, _window.Size);
        _window.Present();
    }

    public void Save(DrawList list, string name)
    {
        if (Folder is not null)
            _saving.Add(Renderer.SaveAsync(list, Path.Combine(Directory.CreateDirectory(Folder).FullName, name + ".png")));
    }

    public void Dispose()
    {
        Task.WaitAll(_saving);
        Renderer.Dispose();
        _window.Dispose();
    }
}
