using Plonkaroo.Content;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests;

/// <summary>The game's managers behind an empty canvas of 720 x 1280, on which a test builds what it tries.</summary>
public abstract class CanvasTest : GameTest<Driver>
{
    // The canvas is made once the game's driver is there.
    protected CanvasTest()
    {
        Root = Canvas.Create("UI");
        MainCatalog.Create();
        _ = new DataAudio();
        Stage.Define("empty", () => [Root]);
        Stage.Load("empty");
        Game.Step();
        Core.staticInit(a_transition: false);
        ManagerAudio.instance.init();
    }

    protected RectNode Root { get; }
}
