namespace Marbolette.Game.Play.Dormant;

/// <summary>Shows the frames of one of its named clips in a loop. Disabled, it stands still.</summary>
public sealed class Flipbook(OrderedDictionary<string, Sprite[]> clips) : Behaviour
{
    private const float FramesPerSecond = 12;

    private SpriteVisual _visual = null!;
    private float _seconds;

    public string State { get; private set; } = clips.GetAt(0).Key;

    /// <summary>Starts a clip, if there is one of that name.</summary>
    public void Play(string state)
    {
        if (!clips.TryGetValue(state, out var frames))
            return;
        (State, _seconds) = (state, 0);
        _visual.Sprite = frames[0];
    }

    protected override void OnCreated()
    {
        _visual = Entity.Add<SpriteVisual>();
        Play(State);
    }

    protected override void OnUpdate()
    {
        _seconds += Time.Delta;
        var frames = clips[State];
        _visual.Sprite = frames[(int)(_seconds * FramesPerSecond) % frames.Length];
    }
}
