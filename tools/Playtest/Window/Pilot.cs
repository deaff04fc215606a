namespace Plonkaroo.Playtest;

/// <summary>
/// Lives inside the real program and plays a new player's first level with the display's mouse: it answers the prompts that
/// come first, then lets the autopilot steer. It says on the standard output how the level ended, and then waits to be closed.
/// </summary>
internal sealed class Pilot : Component
{
    /// <summary>When this variable of the environment is set, the real program takes a pilot.</summary>
    public const string Variable = "PLONKAROO_PILOT";

    public const string Ended = "ended";

    private static readonly string[] Prompts = ["PopupConsent/ok", "PopupExplain/next"];

    private readonly SystemMouse _mouse = new();
    private Autopilot? _autopilot;
    private Vector2? _aim;
    private bool _played;
    private bool _done;

    protected override void OnUpdate()
    {
        if (_done || PrimaryManager.instance is not { ready: true } || AnswersAPrompt())
            return;
        if (Primary.instance is { isPlaying: true })
        {
            _played = true;
            (_autopilot ??= new Autopilot(_mouse, skill: Skill.Competent)).Step();
        }
        else if (_played)
        {
            _mouse.Up();
            _done = true;
            HookLine.Say(Ended, Game.instance.success ? "won" : "lost");
        }
    }

    protected override void OnDestroy() => _mouse.Dispose();

    /// <summary>Clicks a prompt's button once it has come to rest: a press on one frame, and the release on the next.</summary>
    /// <returns>Whether a prompt stands in the way.</returns>
    private bool AnswersAPrompt()
    {
        var button = Prompts.SelectMany(Driver.Find).LastOrDefault(node => Driver.Obstacle(node) is null);
        var aim = button is null ? (Vector2?)null : Driver.CentreOf(button);
        if (_mouse.IsDown && _aim is not null)
            _mouse.Up();
        else if (aim is not null && _aim is { } before && Vector2.Distance(before, aim.Value) < 1)
            _mouse.Down(aim.Value);
        _aim = aim;
        return aim is not null;
    }
}
