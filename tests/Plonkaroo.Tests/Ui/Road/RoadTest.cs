using System.Text.Json.Nodes;
using Plonkaroo.Playtest;

namespace Plonkaroo.Tests.Ui;

/// <summary>What the scenarios around a level share.</summary>
public abstract class RoadTest : GameTest<Driver>
{
    protected static PlayerData Player => PlayerData.instance;

    protected static Game Level => Plonkaroo.Game.instance;

    /// <summary>Waits until a panel listens, and presses one of its buttons.</summary>
    protected void Press<T>(string button) where T : HidablePanel
    {
        var panel = Game.WaitFor<T>();
        Game.WaitUntil(() => panel.isInteractable);
        Game.Press($"{typeof(T).Name}/{button}");
    }

    /// <summary>The same with a second click as soon after the first as there can be one.</summary>
    protected void PressTwice<T>(string button) where T : HidablePanel
    {
        Press<T>(button);
        Pointer.Push(Pointer.Position, down: true);
        Pointer.Push(Pointer.Position, down: false);
        Game.Step(2);
    }

    protected void WaitForBall() => Game.WaitUntil(() => Primary.gateOpen && Level.playable && !Game.All<HidableAnim>().Any());

    protected void Restart()
    {
        Game.Restart();
        Game.WaitUntilReady();
    }

    /// <summary>The parameters of each analytics event of that name, as JSON.</summary>
    protected string[] Events(string name) =>
    [
        .. File.ReadLines(Path.Combine(Game.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]!.ToJsonString()),
    ];
}
