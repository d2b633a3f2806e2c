using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>An animation laid down in a layout. Code can change its labelled keys before it plays.</summary>
public sealed class Transition
{
    private static readonly List<Transition> _playing = [];

    private readonly Component _owner;
    private readonly Track[] _tracks;
    private readonly Cue[] _cues;
    private Action? _completed;
    private float _elapsed;
    private float _shownTime;
    private int _passesLeft;
    private bool _reversed;

    // Goes up with each start and stop, so that a step can tell when one of its own hooks has interfered.
    private int _run;

    static Transition()
    {
        GameLoop.On(FramePhase.Interface, StepAll);
        GameLoop.WakeFor(SecondsUntilDue);
    }

    internal Transition(string name, Component owner, IEnumerable<Track> tracks, IEnumerable<Cue> cues)
    {
        Name = name;
        _owner = owner;
        _tracks = [.. ByStart(tracks)];
        _cues = [.. cues];
    }

    public string Name { get; }

    // Keeps the layout's order among equal starts. A loop rather than a query: a query keyed by a number is compiled at
    // run time, in the first frame.
    private static List<Track> ByStart(IEnumerable<Track> tracks)
    {
        List<Track> sorted = [];
        foreach (var track in tracks)
        {
            var at = sorted.Count;
            while (at > 0 && sorted[at - 1].Start > track.Start)
                at--;
            sorted.Insert(at, track);
        }
        return sorted;
    }

    public bool IsPlaying { get; private set; }

    /// <summary>2 plays it twice as fast.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds of one pass.</summary>
    public float Duration
    {
        get
        {
            var end = 0f;
            foreach (var track in _tracks)
                end = Math.Max(end, track.End);
            foreach (var cue in _cues)
                end = Math.Max(end, cue.Time);
            return end;
        }
    }

    /// <summary>The passes that it plays unless told otherwise; 0 is for ever.</summary>
    internal int Repeat { get; init; } = 1;

    /// <summary>It plays whenever its component comes on the stage.</summary>
    internal bool IsAutomatic { get; init; }

    /// <summary>Plays from the start. A run under way is dropped without its completion.</summary>
    /// <param name="times">The passes to play, 0 for ever; by default what the layout says.</param>
    public void Play(Action? onComplete = null, float delay = 0, int? times = null) => Start(false, onComplete, delay, times);

    public void PlayReverse(Action? onComplete = null, float delay = 0, int? times = null) =>
        Start(true, onComplete, delay, times);

    public void Loop(float delay = 0) => Play(null, delay, 0);

    /// <summary>Stops where it is, without its completion.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _completed = null;
        _run++;
    }

    /// <summary>Jumps to the end, past any hooks, and completes.</summary>
    public void Finish()
    {
        if (!IsPlaying)
            return;
        ShowTracks(_reversed ? 0 : Duration);
        Complete();
    }

    public void SetValue(string label, float x, float y) => SetValue(label, new Vector2(x, y));

    /// <summary>Changes the value of every key with that label.</summary>
    public void SetValue(string label, LayoutValue value) => EachKey(label, (track, key) => track.SetValue(key, value));

    /// <summary>Changes the seconds it takes to reach the labelled key, or to leave it if it is the first.</summary>
    public void SetDuration(string label, float seconds) => EachKey(label, (track, key) => track.SetDuration(key, seconds));

    /// <summary>Calls <paramref name="hook"/> whenever the cue with that label is passed.</summary>
    public void SetHook(string label, Action? hook) =>
        (Array.Find(_cues, cue => cue.Label == label) ?? throw NoLabel(label)).Hook = hook;

    internal void FollowStage(bool onStage)
    {
        if (IsAutomatic && onStage)
            Play();
        else if (IsAutomatic)
            Stop();
    }

    private static void StepAll()
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (!Guard.Run(static transition => transition.Step(), _playing[i]))
                _playing[i].Stop();
        }
        _playing.RemoveAll(static transition => !transition.IsPlaying);
    }

    private static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var transition in _playing)
        {
            if (transition.IsPlaying)
                soonest = Math.Min(soonest, transition.SecondsUntilSeen());
        }
        return soonest;
    }

    // A loop without cues on a widget that is not shown has nothing to show or do; whatever shows the widget does so in a
    // frame, after which this is asked again.
    private double SecondsUntilSeen() =>
        _passesLeft == 0 && _cues.Length == 0 && !_owner.IsShownOnStage ? double.PositiveInfinity
        : _elapsed < 0 ? -_elapsed / Speed
        : 0;

    private void Start(bool reversed, Action? onComplete, float delay, int? times)
    {
        Stop();
        if (_owner.IsDisposed)
            return;
        (_reversed, _completed, _elapsed, _passesLeft) = (reversed, onComplete, -delay, times ?? Repeat);
        IsPlaying = true;
        if (!_playing.Contains(this))
            _playing.Add(this);
        foreach (var track in _tracks)
            track.Capture(again: !reversed);
        Rewind();
    }

    // Of several tracks on one property the one to be met first is shown last, so what is waiting its turn looks right.
    private void Rewind()
    {
        _shownTime = _reversed ? float.PositiveInfinity : float.NegativeInfinity;
        for (var i = _tracks.Length - 1; i >= 0; i--)
            InOrder(i).ShowOutset(_reversed);
    }

    private Track InOrder(int index) => _tracks[_reversed ? _tracks.Length - 1 - index : index];

    private void Step()
    {
        if (!IsPlaying)
            return;
        _elapsed += Time.UnscaledDelta * Speed;
        if (_elapsed < 0)
            return;

        var duration = Duration;
        var played = Math.Min(_elapsed, duration);
        if (!Advance(_reversed ? duration - played : played) || _elapsed < duration)
            return;
        if (_passesLeft == 1 || duration <= 0)
        {
            Complete();
            return;
        }

        _passesLeft = Math.Max(0, _passesLeft - 1);
        _elapsed %= duration;
        Rewind();
        Advance(_reversed ? duration - _elapsed : _elapsed);
    }

    /// <summary>False when a hook stopped or restarted it.</summary>
    private bool Advance(float time)
    {
        var (from, run) = (_shownTime, _run);
        ShowTracks(time);
        foreach (var cue in _cues)
        {
            if (run == _run && (_reversed ? cue.Time < from && cue.Time >= time : cue.Time > from && cue.Time <= time))
                cue.Fire();
        }
        return run == _run;
    }

    private void ShowTracks(float time)
    {
        for (var i = 0; i < _tracks.Length; i++)
        {
            var track = InOrder(i);
            if (_reversed ? time <= track.End && _shownTime > track.Start : time >= track.Start && _shownTime < track.End)
                track.Show(time, _reversed);
        }
        _shownTime = time;
    }

    private void Complete()
    {
        var completed = _completed;
        Stop();
        Guard.Run(completed);
    }

    private void EachKey(string label, Action<Track, int> change)
    {
        var labelled = Array.FindAll(_tracks, track => track.KeyOf(label) >= 0);
        if (labelled.Length == 0)
            throw NoLabel(label);
        foreach (var track in labelled)
            change(track, track.KeyOf(label));
    }

    private LayoutException NoLabel(string label) => new($"The transition \"{Name}\" of {_owner.Item} has no label \"{label}\"");
}
