namespace Plonkaroo.Engine;

/// <summary>
/// A character: the nodes under this one are its bones, and its animations are clips by name. The first is the default, and
/// plays from the start unless another was asked for or the rig was stopped.
/// </summary>
public sealed class Rig(params (string Name, Clip Clip)[] animations) : Component
{
    private ClipPlayer? _player;
    private bool _wasTold;
    private string? _next;

    /// <summary>The animation asked for last; null when stopped.</summary>
    public string? Playing { get; private set; }

    public IReadOnlyList<(string Name, Clip Clip)> Animations => animations;

    /// <param name="name">Null for the default animation.</param>
    /// <param name="loop">Null to do as the clip was made. A clip that does not loop keeps its last pose.</param>
    /// <param name="then">The animation that takes over when this one ends.</param>
    public void Play(string? name = null, bool? loop = null, string? then = null)
    {
        int index = name is null ? 0 : Array.FindIndex(animations, animation => animation.Name == name);
        if (index < 0)
        {
            Faults.Report($"The rig '{Node.Path}' has no animation '{name}'.");
            return;
        }
        (Playing, var clip) = animations[index];
        (_wasTold, _next) = (true, then);
        (_player ??= new ClipPlayer(Node)).Play(clip, loop ?? clip.Loop);
    }

    public void Stop()
    {
        (_wasTold, _next, Playing) = (true, null, null);
        _player?.Stop();
    }

    protected override void OnAnimate()
    {
        if (!_wasTold)
            Play();
        else if (_next is not null && _player is { HasEnded: true })
            Play(_next);
        _player?.Advance(Time.Delta);
    }
}
