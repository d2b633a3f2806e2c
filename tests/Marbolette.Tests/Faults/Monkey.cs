namespace Marbolette.Tests.Faults;

/// <summary>
/// A player who does anything at all: clicks buttons and empty places, drags, scrolls, resizes the window, presses
/// Escape and leaves and comes back. Now and then it looks for the way home, as a lost player would.
/// </summary>
/// <param name="seed">Seeds the monkey's choices.</param>
/// <param name="actions">The actions taken by the player before, when it goes on from an earlier process.</param>
/// <param name="coins">The coins reported earned and spent in the runs before.</param>
internal sealed class Monkey(int seed, int actions = 0, (int Earned, int Spent) coins = default)
{
    // Buttons that lead back or away, most cautious first.
    private static readonly string[] _wayOut =
        ["btnClose", "btnBack", "btnCancel", "btnNoThinks", "btnSettle", "btnNormalCoin", "comSettle/btnExit", "btnConfirm", "btnContinue"];

    private static readonly SKSizeI[] _sizes =
        [new(1136, 640), new(960, 720), new(1344, 576), new(800, 600), new(640, 360), new(720, 1000), new(1920, 1080)];

    private readonly Random _random = new(seed);

    private GameDriver game = null!;

    /// <summary>The actions taken so far, over all runs.</summary>
    public int Actions { get; private set; } = actions;

    /// <summary>The last actions, for the message of a failure.</summary>
    public Queue<string> Recent { get; } = new();

    public static bool IsHome =>
        Scene.Current == SceneName.Lobby
        && !GameLoop.IsCovered
        && Stage.Root.Children.OfType<WindowExtend>().Select(window => window.windowId).SequenceEqual([WindowId.Main])
        && WindowManager.GetWindow(WindowId.Main)!.IsShown;

    // The player's solver needs the board and the trays in view.
    private bool IsBoardClear =>
        Scene.Current == SceneName.Game
        && game.IsShown(nameof(UIPlayFrame))
        && !game.IsShown("frmMenus")
        && !GameLoop.IsCovered
        && !Stage.Root.Children.OfType<WindowExtend>().Any(window => window.IsShown)
        && !Player.IsSolved;

    /// <summary>Coins reported earned and spent in the runs left so far.</summary>
    public (int Earned, int Spent) Coins { get; private set; } = coins;

    /// <summary>Whether the game has asked to end, as it does to change the language.</summary>
    public static bool HasQuit => GameLoop.IsQuitRequested;

    /// <summary>Takes over a run of the game.</summary>
    public void Enter(GameDriver run) => game = run;

    /// <summary>Leaves the run at its end, counting the coins reported in it.</summary>
    public void Leave() => Coins = (Coins.Earned + Earned(game), Coins.Spent + Spent(game));

    /// <summary>Balance = the coins of a new player + those reported earned − those reported spent, in every run so far.</summary>
    public void CheckTheCoins() =>
        Assert.Equal(ABConfig.INIT_COIN_CNT + Coins.Earned + Earned(game) - Coins.Spent - Spent(game), GameModel.inst.coin);

    /// <summary>Takes one random action, and lets a little time pass after it. A failure tells what led to it.</summary>
    public void Act()
    {
        try
        {
            ActAtRandom();
            // A fault in drawing shows only in the log, so the screen is drawn once after each action.
            if (!HasQuit)
            {
                game.DrawsFrames = true;
                game.Frame();
                game.DrawsFrames = false;
            }
        }
        catch (Exception failure) when (failure is HarnessException or Xunit.Sdk.XunitException)
        {
            throw new HarnessException($"{failure.Message}\nAfter {Actions} actions: {string.Join("; ", Recent)}", failure);
        }
    }

    private void ActAtRandom()
    {
        var size = game.Host.WindowSize;
        var anywhere = new Vector2(_random.NextSingle() * size.Width, _random.NextSingle() * size.Height);
        // On the board, a third of the actions go to finishing the picture, so that coins are earned too.
        switch (Scene.Current == SceneName.Game && _random.Next(3) == 0 ? 97 : _random.Next(100))
        {
            case < 45 when ReachableButtons() is [_, ..] buttons:
                var (button, point) = buttons[_random.Next(buttons.Count)];
                Note($"click {button}");
                game.Click(point);
                break;
            case < 60:
                Note($"click {anywhere}");
                game.Click(anywhere);
                break;
            case < 72:
                var to = new Vector2(_random.NextSingle() * size.Width, _random.NextSingle() * size.Height);
                var from = Scene.Current == SceneName.Game && _random.Next(2) == 0 ? PieceOrAnywhere(anywhere) : anywhere;
                Note($"drag {from} to {to}");
                if (_random.Next(3) == 0)
                    game.Swipe(from, to, 0.1);
                else
                    game.Drag(from, to);
                break;
            case < 80:
                var notches = _random.Next(-4, 5);
                Note($"wheel {notches} at {anywhere}");
                game.Wheel(anywhere, notches);
                break;
            case < 84:
                var shape = _sizes[_random.Next(_sizes.Length)];
                Note($"resize to {shape}");
                game.Resize(shape.Width, shape.Height);
                break;
            case < 90:
                Note("escape");
                game.PressKey(Key.Escape);
                break;
            case < 94:
                Note("focus away and back");
                game.LoseFocus();
                game.Seconds(_random.Next(3));
                game.GainFocus();
                break;
            case < 98 when IsBoardClear:
                Note("finish the picture");
                new Player(game).Solve();
                break;
            default:
                Note("wait");
                game.Seconds(_random.NextDouble() * 3);
                break;
        }
        // A game that has asked to end runs no further frame.
        if (!HasQuit)
            game.Seconds(_random.NextDouble() * 0.5);
        Actions++;
    }

    /// <summary>
    /// Finds the way back to the home screen by the pointer and Escape alone, or fails where it is stuck. A way out may also
    /// end the game.
    /// </summary>
    public void GoHome(string name)
    {
        for (var step = 0; !IsHome && !HasQuit; step++)
        {
            if (step == 80)
            {
                game.Screenshot($"faults/{name}-stuck");
                var open = string.Join(", ", Stage.Root.Children.OfType<WindowExtend>().Select(window => window.windowId));
                throw new HarnessException(
                    $"No way home from {Scene.Current} with {open} open, after {Actions} actions: {string.Join("; ", Recent.Distinct())}");
            }
            TakeAWayOut(step);
            if (!HasQuit)
                game.Seconds(1);
        }
    }

    private static int Earned(GameDriver run) => run.Events("COINS_OUTPUT").Sum(line => int.Parse(line["output_coins"]!));

    private static int Spent(GameDriver run) => run.Events("COINS_CONSUME").Sum(line => int.Parse(line["consume_coins"]!));

    private void TakeAWayOut(int step)
    {
        string[] ways = [.. _wayOut, "frmMenus/btnExit", .. Scene.Current == SceneName.Game ? ["btnMenu"] : (string[])[], "btnHome"];
        // The click goes where the button is now: a window may close by itself before it lands, and the next step looks again.
        if (ways.Select(way => (Way: way, Point: WidgetSearch.PointOn(way))).FirstOrDefault(aim => aim.Point is not null) is
            (var way, { } point))
        {
            Note($"way out by {way}");
            game.Click(point);
        }
        else if (step % 2 == 0)
        {
            Note("way out by escape");
            game.PressKey(Key.Escape);
        }
        else
        {
            // A guide asks for a click where it points, and a pop-up may want a click anywhere.
            var size = game.Host.WindowSize;
            var anywhere = new Vector2(_random.NextSingle() * size.Width, _random.NextSingle() * size.Height);
            Note($"way out by a click at {anywhere}");
            game.Click(anywhere);
        }
    }

    private List<(Button, Vector2)> ReachableButtons() =>
        [.. game.Shown<Button>().Select(button => (button, WidgetSearch.PointOn(button))).Where(aim => aim.Item2 is not null)
            .Select(aim => (aim.button, aim.Item2!.Value))];

    private Vector2 PieceOrAnywhere(Vector2 anywhere)
    {
        var pieces = Player.Pieces.Where(piece => !piece.isFixed && !piece.InList).ToList();
        return pieces.Count > 0 ? Player.PointOf(pieces[_random.Next(pieces.Count)]) : anywhere;
    }

    private void Note(string action)
    {
        if (Recent.LastOrDefault() == $"{Actions}: {action}")
            return;
        Recent.Enqueue($"{Actions}: {action}");
        if (Recent.Count > 40)
            Recent.Dequeue();
    }
}
