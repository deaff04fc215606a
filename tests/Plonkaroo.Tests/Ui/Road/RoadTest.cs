using System.Text.Json.Nodes;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

/// <summary>What the scenarios around a level share.</summary>
public abstract class RoadTest : IDisposable
{
    protected Driver Driver { get; } = new();

    protected static PlayerData Player => PlayerData.instance;

    protected static Game Level => Game.instance;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits until a panel listens, and presses one of its buttons.</summary>
    protected void Press<T>(string button) where T : HidablePanel
    {
        var panel = Driver.WaitFor<T>();
        Driver.WaitUntil(() => panel.isInteractable);
        Driver.Press($"{typeof(T).Name}/{button}");
    }

    /// <summary>The same with a second click as soon after the first as there can be one.</summary>
    protected void PressTwice<T>(string button) where T : HidablePanel
    {
        Press<T>(button);
        Pointer.Push(Pointer.Position, down: true);
        Pointer.Push(Pointer.Position, down: false);
        Driver.Step(2);
    }

    protected void WaitForBall() => Driver.WaitUntil(() => Primary.gateOpen && Level.playable && !Driver.All<HidableAnim>().Any());

    protected void Restart()
    {
        Driver.Restart();
        Driver.WaitUntilReady();
    }

    /// <summary>The parameters of each analytics event of that name, as JSON.</summary>
    protected string[] Events(string name) =>
    [
        .. File.ReadLines(Path.Combine(Driver.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]!.ToJsonString()),
    ];
}
