using Plonkaroo.Content;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>The game's managers behind an empty canvas of 720 x 1280, on which a test builds what it tries.</summary>
public abstract class CanvasTest : IDisposable
{
    protected CanvasTest()
    {
        MainCatalog.Create();
        _ = new DataAudio();
        Stage.Define("empty", () => [Root]);
        Stage.Load("empty");
        Game.Step();
        Core.staticInit(a_transition: false);
        ManagerAudio.instance.init();
    }

    protected Driver Game { get; } = new();

    protected RectNode Root { get; } = Canvas.Create("UI");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
