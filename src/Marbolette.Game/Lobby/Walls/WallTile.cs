namespace Marbolette.Game.Lobby;

/// <summary>The content of a wall's cell. It flies in from below the screen while the wall opens, and out as it closes.</summary>
public abstract class WallTile : Component, IWrapperItem
{
    /// <summary>For this long after a list is filled, its new tiles fly in.</summary>
    public const float EntranceSeconds = 2;

    private const int StaggeredCells = 9;

    private bool _anmPlayed;

    public Widget obj => this;

    public Transition tlFlyIn => field ??= Transition();

    public Transition tlFlyOut => field ??= Transition();

    protected abstract bool FliesIn { get; }

    /// <summary>The seconds that a cell waits for its tile, so that the first screenful arrives one after another.</summary>
    public static float DelayOf(int index) => index < StaggeredCells ? UIEaseManager.Evaluate(Ease.SineIn, index, StaggeredCells) : 0;

    /// <summary>Shows an item in a cell: at once if the cell has its tile, else on a new tile after the delay.</summary>
    public static void Render<T>(Widget cell, int index, Vector2 size, float delay, Action<T, int> show)
        where T : WallTile
    {
        var wrapper = (UIItemWrapper)cell;
        wrapper.Size = size;
        wrapper.index = index;
        if (wrapper.GetItem<T>() is { } tile)
        {
            show(tile, index);
            return;
        }

        wrapper.DelayWrap(delay, _ =>
        {
            var made = (T)Package.Create(typeof(T));

            // The list may have given the cell up during the wait. It renders it again when it takes it back.
            if (wrapper.Parent is not null)
                show(made, wrapper.index);
            return made;
        });
    }

    public void OnAdd2Wrapper()
    {
        if (_anmPlayed || !FliesIn)
            return;
        _anmPlayed = true;
        tlFlyIn.SetValue("beginValue", 0, Stage.Height);
        tlFlyIn.Play();
    }

    public void OnRemovedWrapper() => Dispose();

    public void DelayFlyOut(float dur)
    {
        tlFlyIn.Stop();
        tlFlyOut.SetValue("endValue", 0, Stage.Height);
        tlFlyOut.Play(delay: dur);
    }
}
