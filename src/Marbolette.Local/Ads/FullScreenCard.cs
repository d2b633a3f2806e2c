/*
 * Shows modal ad cards and freezes the game while at least one is open. Open binds a card, adds it
 * to the shared _open list and covers the game for the first one; Close takes it off the list and
 * uncovers the game when none is left. A video also runs CountDown, which calls watched at zero,
 * while closed runs on Close, however the card was ended.
 */
using System.Collections;

namespace Marbolette.Local;

/// <summary>A house ad that fills the window. It takes all input, and the game stands still, without focus, meanwhile.</summary>
internal sealed class FullScreenCard
{
    private const float VideoSeconds = 5;

    private static readonly List<FullScreenCard> _open = [];
    private static float _timeScale;

    private readonly Component _view = HouseCards.Create("FullScreenCard", StageLayers.FullScreenAd);
    private readonly Action _closed;

    private FullScreenCard(Action closed) => _closed = closed;

    /// <param name="watched">Called when a video has counted down.</param>
    public static FullScreenCard Open(CardKind kind, Action watched, Action closed)
    {
        var card = new FullScreenCard(closed);
        card.Bind(kind);
        _open.Add(card);
        // Only the first card stores the time scale. A second one would store the 0 that the first
        // had set, and the game would stay frozen.
        if (_open.Count == 1)
            CoverGame();

        if (kind == CardKind.Video)
            Routine.Start(card.CountDown(watched), card);

        return card;
    }

    public void Close()
    {
        // Makes Close repeatable: a card already off the list returns here, so its closed callback
        // runs once at most.
        if (!_open.Remove(this))
            return;

        // Ends the countdown that Open started with this card as its owner, so a video closed
        // early never calls watched.
        Routine.StopAll(this);
        _view.Dispose();
        Guard.Run(_closed);
        if (_open.Count == 0)
            UncoverGame();
    }

    private static void CoverGame()
    {
        (_timeScale, Time.Scale) = (Time.Scale, 0);
        Stage.CancelClick();
        GameLoop.On(FramePhase.Input, TakeEscape);
        GameLoop.IsCovered = true;
    }

    private static void UncoverGame()
    {
        Time.Scale = _timeScale;
        GameLoop.Off(FramePhase.Input, TakeEscape);
        GameLoop.IsCovered = false;
    }

    private static void TakeEscape()
    {
        // With several cards open, Escape closes the one opened last.
        if (Input.Consume(Key.Escape))
            _open.LastOrDefault()?.Close();
    }

    private static void Swallow(PointerEvent pointer) => pointer.Stop();

    private void Bind(CardKind kind)
    {
        _view.Dock(Anchor.Fill);
        _view.Controller("ctrlKind").Index = (int)kind;
        _view.Child<Button>("btnClose").OnClick(Close);
        _view.Child<Button>("btnContinue").OnClick(Close);
        _view.TouchBegan += Swallow;
        _view.TouchMoved += Swallow;
        _view.TouchEnded += Swallow;
        _view.Clicked += Swallow;
        _view.Wheeled += Swallow;
    }

    private IEnumerator CountDown(Action watched)
    {
        var (number, ring) = (_view.Child<Text>("lblSeconds"), _view.Child<Shape>("ring"));
        var shown = 0;
        // Counts in unscaled time, because CoverGame has set the time scale to 0 and scaled time
        // would not advance.
        for (var left = VideoSeconds; left > 0; left -= Time.UnscaledDelta)
        {
            // The sweep shrinks from 360 degrees to nothing: with 2.5 of the 5 seconds left it is
            // 180.
            ring.Sweep = 360 * left / VideoSeconds;
            // Rounds up, so 4.2 seconds left reads 5 and the number never shows 0. The text is set
            // only when the whole second changes.
            if (shown != (int)MathF.Ceiling(left))
            {
                shown = (int)MathF.Ceiling(left);
                number.Value = $"{shown}";
            }

            yield return null;
        }

        _view.Controller("ctrlKind").Page = "watched";
        watched();
    }
}

/// <summary>The kinds of full-screen card, in the order of the layout's pages.</summary>
internal enum CardKind
{
    Interstitial,
    Native,
    Video,
}
