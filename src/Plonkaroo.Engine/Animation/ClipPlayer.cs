namespace Plonkaroo.Engine;

/// <summary>Plays one clip at a time on the tree under a node. A clip that has ended leaves its last pose, and lets go.</summary>
public sealed class ClipPlayer(Node root)
{
    private readonly Dictionary<Clip, Track[]> _bound = [];
    private Track[] _tracks = [];
    private bool _loop;
    private float _time;
    private int _nextEvent;
    private int _plays;

    public Clip? Clip { get; private set; }

    public bool HasEnded { get; private set; } = true;

    public void Play(Clip clip, bool loop)
    {
        Stop();
        if (!_bound.TryGetValue(clip, out var tracks))
            _bound[clip] = tracks = clip.Bind(root);
        (Clip, _tracks, _loop, HasEnded) = (clip, tracks, loop && clip.Length > 0, false);
        foreach (var track in _tracks)
            track.RememberRest();
        Pose(0);
    }

    /// <summary>Puts back the pose that the clip found.</summary>
    public void Stop()
    {
        var tracks = _tracks;
        (Clip, _tracks, _time, _nextEvent, HasEnded) = (null, [], 0, 0, true);
        _plays++;
        foreach (var track in tracks)
            track.ReturnToRest();
    }

    public void Advance(float seconds)
    {
        if (HasEnded || Clip is not { } clip)
            return;
        _time += seconds;
        if (_loop && _time >= clip.Length)
        {
            if (!RaiseEvents(clip))
                return;
            (_time, _nextEvent) = (_time % clip.Length, 0);
        }
        HasEnded = _time >= clip.Length;
        Pose(MathF.Min(_time, clip.Length));
        RaiseEvents(clip);
    }

    private void Pose(float time)
    {
        foreach (var track in _tracks)
            track.Pose(time);
    }

    // False when an event has stopped or replaced the clip.
    private bool RaiseEvents(Clip clip)
    {
        int play = _plays;
        while (play == _plays && Clip == clip && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
            clip.Events[_nextEvent++].Call(root);
        return play == _plays;
    }
}
