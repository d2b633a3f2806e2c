/*
 * Plays a first game through a driver and follows its guide hints in turn: free pack, picture,
 * start, drag and rotate. AwaitHint waits until the guide window shows the wanted type and hands
 * back the widget it points at; CheckHint then measures the hint against that widget at several
 * window shapes. The order of steps matters, because a hint follows the action that the hint
 * before it asks for, and the Prefs keys carry what was done into a later boot of the same device.
 * NoGuideWhile handles the opposite case and fails if a guide turns up. Two further tests measure
 * the drag and rotate hints on the board itself.
 */
using Marbolette.Tests.Custom;

namespace Marbolette.Tests.Economy;

public sealed class GuideTests
{
    /// <summary>
    /// The widths vary over one height: 1704 / 960 is 1.775, close to 16:9, and 2240 / 960 is
    /// 2.333, which is 21:9. The name ends up in the name of CheckHint's screenshot.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] _shapes = [("4x3", 1280, 960), ("16x9", 1704, 960), ("21x9", 2240, 960)];

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void FiveGuidesLeadTheFirstGameAndNoneComesBack(string locale, string language)
    {
        // One device serves both boots, so the guide keys that the first stores are what keeps the
        // second free of hints.
        using var device = new Device { Locale = locale };
        var ledger = new CoinLedger();
        device.Boot(game =>
        {
            // The first hint waits until the player has closed the notice of new packs.
            game.JoinLobby();
            game.DeclineOffers();
            // The lambda runs after the wait, so the entry is looked up once the hint is there.
            // Single also fails the test if two entries carry the free-pack guide.
            var free = AwaitHint(game, GUIDE_TYPE.FREE_PACK_CLICK, () => game.Shown<UIMineItem>().Single(IsFreeEntry).pgGuidePos);
            CheckHint(game, $"pack-{language}", free, game.Shown<UIMineItem>().Single(IsFreeEntry));
            game.Click(game.Shown<UIMineItem>().Single(IsFreeEntry));
            Assert.True(Prefs.Has(PrefsDef.GUIDE_PACK));

            game.AwaitCarousel();
            var picture = AwaitHint(game, GUIDE_TYPE.PICTURE_CLICK, () => game.Find<UIPictureOpFrame>().gpGuidePos);
            // The subject is the card whose middle lies nearest to the tip. It is chosen once,
            // before CheckHint resizes the window, and that same card then has to hold the tip at
            // each shape.
            CheckHint(game, $"picture-{language}", picture, game.Carousel.lstPictures.Children.MinBy(card => Vector2.Distance(new Vector2(card.StageBounds.MidX, card.StageBounds.MidY), picture.LocalToStage()))!);
            game.TapPicture(Player.FreePicture);
            Assert.True(Prefs.Has(PrefsDef.GUIDE_PICTURE));

            game.AwaitJoinPanel();
            var start = AwaitHint(game, GUIDE_TYPE.START_JIGSAW_CLICK, () => game.Find<UIJoinPictureFrame>().gpGuidePos);
            CheckHint(game, $"start-{language}", start, game.Find("btnJoinPuzzle"));
            var player = game.StartGame(PIECE_CNT.CNT_35, turning: true);
            Assert.True(Prefs.Has(PrefsDef.GUIDE_START));

            var drag = AwaitHint(game, GUIDE_TYPE.DRAG, () => player.Bar.gpGuidePos);
            CheckHint(game, $"drag-{language}", drag, player.Bar);
            // A turned piece is needed: put down in its own place it still lies wrong, which
            // leaves something for the rotate hint to ask for. First throws if the list holds no
            // turned piece.
            var piece = Player.Pieces.First(piece => piece.InList && piece.CurOrient != ORIENT.UP);
            player.Move(piece, Player.PointOf(piece.Idx));
            Assert.Equal(1, Prefs.GetInt(PrefsDef.GUIDE_DRAG));

            // The returned widget is not used here; the wait alone proves that the hint came after
            // the drag.
            AwaitHint(game, GUIDE_TYPE.ROTATE, () => player.Bar.gpGuidePos);
            game.Screenshot($"guide/rotate-{language}");
            player.Tap(piece);
            game.Frames(2);
            Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE));
            Assert.Equal(1, Prefs.GetInt(PrefsDef.GUIDE_ROTATE));
            ledger.Check(game);
            ledger.EndRun(game);
        });

        device.Boot(game =>
        {
            // The first watch covers the way into the game and passes its player out; the second
            // covers the solving, where the drag and rotate hints came in the first start.
            var player = NoGuideWhile(game, () =>
            {
                game.OpenHomeByPointer();
                return game.PlayFrom(MINE_THEME_ITEM.GOING, turning: true);
            });
            NoGuideWhile(game, () => player.Solve(8));
            ledger.Check(game);
        });
    }

    /// <summary>
    /// The hint has to give way to the editor without counting as followed. GUIDE_PACK staying
    /// unset is the proof, and it is looked at both during the work in the editor and after the
    /// hint has come back.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void AFileDroppedWhileThePackHintShowsHasTheEditorToItselfAndTheHintComesBackAfter(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        using var files = new TempFolder();
        using var photo = EditorSteps.Quarters(300, 200);
        device.Boot(game =>
        {
            game.JoinLobby();
            game.DeclineOffers();
            AwaitHint(game, GUIDE_TYPE.FREE_PACK_CLICK, () => game.Shown<UIMineItem>().Single(IsFreeEntry).pgGuidePos);
            game.Drop(files.Write("photo.png", photo.EncodePng()));
            game.AwaitEditor();
            game.Screenshot($"guide/drop-on-pack-hint-{language}");
            // Null means that the window is gone, which is more than being hidden: a window can
            // still be found while its Visible is false.
            Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE));
            Assert.True(game.Editor.uiPanel.comTailor.HasPhoto);

            // Working in the editor is no click on the pack.
            game.Click("btnRotate");
            game.Seconds(0.5);
            Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE));
            Assert.False(Prefs.Has(PrefsDef.GUIDE_PACK));

            game.Click("btnDelete");
            // The hint is awaited only after the editor's window has gone, so a hint that came
            // back over an open editor would not be taken for the right one.
            game.Until(() => WindowManager.GetWindow(WindowId.TAILOR_PICTURE) is null);
            AwaitHint(game, GUIDE_TYPE.FREE_PACK_CLICK, () => game.Shown<UIMineItem>().Single(IsFreeEntry).pgGuidePos);
            Assert.False(Prefs.Has(PrefsDef.GUIDE_PACK));
        });
    }

    /// <summary>
    /// Runs through five shapes from 1280 / 1024 = 1.25 up to 3840 / 1080 = 3.56, a wider range
    /// than _shapes. The same hint stays open across the resizes, so it has to lay itself out anew
    /// each time.
    /// </summary>
    [Fact]
    public void TheHandsDoTheirMovesOnTheBoardAtEveryShapeOfTheWindow() => Sandbox.Boot(game =>
    {
        (string Name, int Width, int Height)[] shapes =
            [("5x4", 1280, 1024), ("4x3", 1280, 960), ("16x9", 1920, 1080), ("21x9", 2560, 1080), ("32x9", 3840, 1080)];
        // Set by hand before the join, because this test makes no DeclineOffers call of its own,
        // and the hints wait for the notice of new packs to be dealt with.
        GlobalDef.HasOpenNewPackUpTip = true;
        var player = Player.Join(game, turning: true);
        AwaitHint(game, GUIDE_TYPE.DRAG, () => player.Bar.gpGuidePos);
        foreach (var (name, width, height) in shapes)
        {
            game.Resize(width, height);
            // The farthest that the ghost piece goes in a round of its move.
            var (grip, origin) = (game.Find("grip"), game.Find<UIGuidePieceOp>().LocalToStage());
            // One position is noted in each of 150 frames, and the one farthest from the hint's
            // origin counts as the drop point. If the move is made longer than that, the sample
            // may miss its far end, and the count has to grow with it.
            List<Vector2> path = [];
            for (var frame = 0; frame < 150; frame++, game.Frame())
                path.Add(grip.LocalToStage());
            var drop = path.MaxBy(point => Vector2.Distance(point, origin));
            Assert.True(player.Screen.imgBorder.StageBounds.Contains(drop.X, drop.Y), $"The piece is dragged to {drop} in {name}.");
            AssertTipsInside(game);
        }

        // In the corner, where the tips would reach beyond the window's edges.
        var piece = Player.Pieces.First(piece => piece.InList && piece.CurOrient != ORIENT.UP);
        // The piece goes to the place of index 28, which need not be its own, so the rotate hint
        // has to point at where the piece lies and not at where it belongs.
        player.Move(piece, Player.PointOf(28));
        AwaitHint(game, GUIDE_TYPE.ROTATE, () => player.Bar.gpGuidePos);
        foreach (var (name, width, height) in shapes)
        {
            game.Resize(width, height);
            game.Seconds(0.2);
            // The point (28, 8) in the finger's own coordinates is taken as the fingertip, so it
            // has to change along with the finger's picture. PointOf gives window pixels and
            // LocalToStage gives stage units, hence the division by Stage.Scale: at a scale of 2,
            // pixel 600 is 300 on the stage.
            var fingertip = game.Find("finger").LocalToStage(new Vector2(28, 8));
            var onPiece = Player.PointOf(piece) / Stage.Scale;
            Assert.True(Vector2.Distance(fingertip, onPiece) < 1, $"The hand points at {fingertip}, the piece lies at {onPiece} in {name}.");
            AssertTipsInside(game);
            game.Screenshot($"guide/rotate-{name}");
        }
        player.Tap(piece);
        Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE));

        static void AssertTipsInside(GameDriver game)
        {
            // The search is limited to the piece hint, and Single demands one tips widget in it.
            // Its whole background has to fit the stage, which begins at (0, 0).
            var tips = game.Shown<UIGuideContext>(game.Find<UIGuidePieceOp>()).Single().imgBg.StageBounds;
            Assert.True(SKRect.Create(Stage.Width, Stage.Height).Contains(tips), $"The tips lie at {tips}.");
        }
    });

    /// <summary>
    /// Captures the screen with and without the hint window and counts the pixels that differ
    /// around the piece, at several moments of the ghost's move.
    /// </summary>
    [Fact]
    public void TheTurnHintLeavesThePieceUnderItToBeSeen() => Sandbox.Boot(game =>
    {
        GlobalDef.HasOpenNewPackUpTip = true;
        var player = Player.Join(game, turning: true);
        AwaitHint(game, GUIDE_TYPE.DRAG, () => player.Bar.gpGuidePos);
        var piece = Player.Pieces.First(piece => piece.InList && piece.CurOrient != ORIENT.UP);
        player.Move(piece, Player.PointOf(piece.Idx));
        AwaitHint(game, GUIDE_TYPE.ROTATE, () => player.Bar.gpGuidePos);

        // The share of the piece's middle that the ghost piece changes, at its worst in a round of its move. The hand, which
        // has to cover a little of the piece, is left out.
        var hint = WindowManager.GetWindow(WindowId.FULL_GUIDE)!;
        game.Find("finger").Visible = false;
        var middle = Player.PointOf(piece);
        // The square reaches 40 stage units to each side of the middle. Captures are in pixels, so
        // at a scale of 1.5 half is 60 and the square is 120 by 120 pixels.
        var half = (int)(40 * Stage.Scale);
        var worst = 0.0;
        // The counter and the frames run on together by 10, which gives 150 / 10 = 15 moments.
        for (var frame = 0; frame < 150; frame += 10, game.Frames(10))
        {
            // No frame is asked for between the two captures, so that the hint's visibility is
            // what differs and not the state of an animation.
            hint.Visible = false;
            using var bare = game.Capture();
            hint.Visible = true;
            using var hinted = game.Capture();
            var changed = 0;
            for (var y = (int)middle.Y - half; y < middle.Y + half; y++)
            {
                for (var x = (int)middle.X - half; x < middle.X + half; x++)
                {
                    var (a, b) = (bare.GetPixel(x, y), hinted.GetPixel(x, y));
                    // A pixel counts when its most changed channel differs by more than 24: going
                    // from 100 to 130 in green alone counts, going from 100 to 124 in all three
                    // does not.
                    if (Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))) > 24)
                        changed++;
                }
            }
            // The square has (2 * half) squared pixels, which is 4 * half * half. The 4.0 makes
            // this a division of doubles; with whole numbers a share below one would come out as
            // 0.
            worst = Math.Max(worst, changed / (4.0 * half * half));
        }
        Assert.True(worst < 0.3, $"The hint changes {worst:P0} of the piece's middle.");
    });

    private static bool IsFreeEntry(UIMineItem entry) => entry.guideType == GUIDE_TYPE.FREE_PACK_CLICK;

    /// <summary>Waits for the guide window of a type, and returns the widget that it points at.</summary>
    private static Widget AwaitHint(GameDriver game, GUIDE_TYPE type, Func<Widget> target)
    {
        // Opened gives null until the window is there, and the pattern is then false, so the wait
        // goes on. A window that still shows an earlier type does not end it either.
        game.Until(() => game.Opened<FullGuideWindow>(WindowId.FULL_GUIDE) is { guideType: var shown } && shown == type);
        // The target is looked up after this pause, when the window has had time to settle, so
        // that the caller measures a hint at rest.
        game.Seconds(0.5);
        return target();
    }

    /// <summary>At every shape of the window, the hint lies whole on the screen, and its tip at the target, on what is to be done.</summary>
    private static void CheckHint(GameDriver game, string name, Widget target, Widget subject)
    {
        foreach (var (shape, width, height) in _shapes)
        {
            game.Resize(width, height);
            game.Seconds(0.5);
            // The window and its hint are fetched anew after each resize. Single demands that the
            // panel holds one component, which is then the hint.
            var window = game.Opened<FullGuideWindow>(WindowId.FULL_GUIDE)!;
            var hint = window.uiPanel.Children.OfType<Component>().Single();
            var tip = target.LocalToStage();
            Assert.True(Vector2.Distance(hint.LocalToStage(), tip) < 1, $"The {name} hint is at {hint.LocalToStage()}, its target at {tip}.");
            // A bubble from below may point at the lower edge.
            var bounds = SKRect.Inflate(subject.StageBounds, 1, 1);
            // SKRect.Contains leaves out the right and lower edges. With a subject that ends at
            // 500, a tip at 500 would count as outside; inflated by 1 the rectangle ends at 501
            // and takes it in.
            Assert.True(bounds.Contains(tip.X, tip.Y), $"The {name} hint points at {tip}, outside {subject.StageBounds}.");
            var box = Visuals(hint);
            Assert.True(box.Left >= 0 && box.Top >= 0 && box.Right <= Stage.Width && box.Bottom <= Stage.Height, $"The {name} hint lies at {box}.");
            game.Screenshot($"guide/{name}-{shape}");
        }
        // Leaves the window at 1136 by 640, whatever size it had before, so the caller's next
        // steps run at that size and not at the last shape.
        game.Resize(1136, 640);
        game.Seconds(0.5);
    }

    private static SKRect Visuals(Widget hint)
    {
        // The box is the union of the shown widgets: spans of 10 to 50 and 30 to 90 give 10 to 90.
        // Widgets without a size are left out, because they draw nothing but could stretch the
        // box. If nothing is shown, Min throws and the test fails.
        var shown = WidgetSearch.ShownIn(hint).Where(widget => widget.Size != Vector2.Zero).Select(widget => widget.StageBounds).ToList();
        return new SKRect(shown.Min(box => box.Left), shown.Min(box => box.Top), shown.Max(box => box.Right), shown.Max(box => box.Bottom));
    }

    private static T NoGuideWhile<T>(GameDriver game, Func<T> steps)
    {
        var opened = 0;
        // Counting the messages catches a guide that opens and closes again during the steps,
        // which the look at the window afterwards would miss.
        void Count(object? _) => opened++;
        Message.AddListener(MsgType.LOBBY_SHOW_GUIDE, Count);
        var result = steps();
        // Two more seconds under watch, for a guide that comes late. The listener goes before the
        // asserts, so a failing one does not leave it registered.
        game.Seconds(2);
        Message.RemoveListener(MsgType.LOBBY_SHOW_GUIDE, Count);
        Assert.Equal(0, opened);
        Assert.Null(WindowManager.GetWindow(WindowId.FULL_GUIDE));
        return result;
    }

    /// <summary>
    /// The returned 0 makes the lambda a Func of int, so the call goes to the generic overload.
    /// Without it, this method would call itself without end.
    /// </summary>
    private static void NoGuideWhile(GameDriver game, Action steps) => NoGuideWhile(game, () =>
    {
        steps();
        return 0;
    });
}
