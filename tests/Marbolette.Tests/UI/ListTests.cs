/*
 * Checks how lists scroll, come to rest, loop and reuse cells, by feeding a sandboxed game
 * simulated touches and wheel turns. Build makes a package with two item kinds and puts one list
 * straight on the stage; a test then moves it through input or through code and reads the scroll
 * position and the cells. Where motion plays out over time, game.Seconds must run before the
 * position is read. With cells of 100, position 200 means that item 2 is at the top or left edge.
 */
namespace Marbolette.Tests.UI;

/// <summary>Lists of 300 by 300 at the top left of the stage, with cells of 100 by 100.</summary>
public sealed class ListTests
{
    private static readonly Vector2 Middle = new(150, 150);

    [Fact]
    public void ADragFollowsTheFingerWithoutClickingAndBouncesBackAtTheEnd() => Sandbox.Run(game =>
    {
        var list = Build("stretch='true' selects='true' count='10'");
        var clicks = new List<int>();
        list.ItemClicked += (index, _) => clicks.Add(index);

        game.Drag(Middle, new(150, 120));
        game.Seconds(1);
        Assert.Equal(30, list.Scroll.Position, 0.01f);
        // With the list scrolled by 30, stage y 180 is content y 210, which lies in item 2.
        game.Click(new Vector2(150, 180));
        Assert.Equal([2], clicks);
        Assert.Equal([2], list.Children.Index().Where(cell => ((Button)cell.Item).Selected).Select(cell => cell.Index));

        game.Press(Middle);
        // The finger moves 250 down from position 30, which would give -220 if followed fully. The
        // range accepts only a damped pull past the start.
        game.MoveTo(new(150, 400), 0.2);
        Assert.InRange(list.Scroll.Position, -150, -20);
        game.Release();
        game.Seconds(1);
        Assert.Equal(0, list.Scroll.Position);
    });

    [Fact]
    public void AFlingCoastsUntilATouchStopsItAndTheWheelKeepsWithinTheRange() => Sandbox.Run(game =>
    {
        var list = Build("stretch='true' count='50'");
        // The touch at 38 pixels of time into the coast must be swallowed, so a raised click fails
        // the test at once.
        list.ItemClicked += (_, _) => Assert.Fail("The touch that stops a list is no click.");
        game.Swipe(new Vector2(150, 280), new(150, 80), 0.1);
        game.Seconds(0.2);
        game.Click(Middle);
        var stoppedAt = list.Scroll.Position;
        game.Seconds(2);
        // The finger itself covers only 200, so at least 300 shows that the list coasted on after
        // release.
        Assert.InRange(stoppedAt, 300, 900);
        Assert.Equal(stoppedAt, list.Scroll.Position);

        // Far more wheel steps than the content has room for, so the position must stop at its
        // largest value, 5000 of content less the view of 300.
        game.Wheel(Middle, 500);
        game.Seconds(1);
        Assert.Equal(50 * 100 - 300, list.Scroll.Position);
    });

    [Fact]
    public void SnappingAndPagingComeToRestOnAnItemAndSaySoOnce() => Sandbox.Run(game =>
    {
        (string Mode, Action Move, int First)[] cases =
        [
            ("snap", () => game.Drag(new Vector2(250, 50), new(120, 50)), 1),
            ("snap", () => game.Drag(new Vector2(250, 50), new(80, 50)), 2),
            ("snap", () => game.Wheel(Middle, 3), 3),
            ("paged", () => game.Swipe(new Vector2(250, 50), new(210, 50), 0.03), 1),
            ("paged", () => game.Swipe(new Vector2(50, 50), new(250, 50), 0.1), 0),
        ];
        // A drag of 130 rests on item 1 and one of 170 on item 2, the nearest edges. A paged list
        // turns to item 1 after a quick flick of only 40, and a swipe back from the first item
        // stays at 0 yet still reports its end.
        foreach (var (mode, move, first) in cases)
        {
            // Disposed after its case, because the next list takes the same place on the stage and
            // must get the input.
            using var list = Build($"flow='row' virtual='true' {mode}='true' count='20'");
            var restedAt = new List<int>();
            // Records an entry per event, so the comparison with a single item below also proves
            // that the end is reported once.
            list.Scroll.Ended += () => restedAt.Add(list.FirstInView);
            move();
            game.Seconds(2);
            Assert.Equal([first], restedAt);
            Assert.Equal(first * 100, list.Scroll.Position);
        }
    });

    [Fact]
    public void AVirtualGridReusesAFewCellsForAnyNumberOfItems() => Sandbox.Run(game =>
    {
        // Two columns take 100 + 20 + 100 = 220 of the 300, and centring leaves 40 on the left.
        // The second column thus starts at 40 + 120 = 160, and the top padding of 5 gives the y
        // expected below.
        var list = Build("flow='grid' gap='20,10' padding='0,5' align='center' virtual='true'");
        var built = new HashSet<Widget>();
        list.Renderer = (index, cell) =>
        {
            built.Add(cell);
            cell.Data = index;
        };
        list.Count = 10_000;
        list.ScrollToItem(9001, animated: true);
        game.Seconds(1);

        // Item 9001 is the second in its row, so the first in view is 9000.
        Assert.Equal(9000, list.FirstInView);
        Assert.Equal(new Vector2(160, 5), list.CellAt(9001)!.LocalToStage(Vector2.Zero), Near);
        Assert.All(list.Children, cell => Assert.Equal(list.ItemIndexOf(cell), cell.Data));
        // Three rows of two cells fill the view, so about that many distinct widgets should ever
        // reach the renderer.
        Assert.InRange(built.Count, 6, 10);

        // Three items need two rows, which are shorter than the view, so the far scroll position
        // must fall back to 0.
        list.Count = 3;
        Assert.Equal(0, list.Scroll.Position);
        Assert.Equal([0, 1, 2], list.Children.Select(cell => (int)cell.Data!));
        list.Count = 0;
        Assert.Equal((0, -1), (list.Children.Count, list.FirstInView));
    });

    [Fact]
    public void ItemsOfOtherKindsAndSizesFillTheViewWithoutJumpsInBothDirections() => Sandbox.Run(game =>
    {
        var list = Build("virtual='true'");
        var header = Package.Resolve("Test.Header");
        // Null selects the list's own item, Cell, which is a Button; the header is not. The check
        // on cell types below relies on this.
        list.ItemKind = index => index % 4 == 0 ? header : null;
        // Heights run through 40, 70, 100, 130 and 160, and are set only when a cell is rendered.
        list.Renderer = (index, cell) => cell.Height = 40 + index % 5 * 30;
        list.Count = 200;
        list.ScrollToItem(100);
        Assert.Equal(0, list.CellAt(100)!.LocalToStage(Vector2.Zero).Y, 0.01f);

        // Goes back by 1400 and then forward by 2800, so cells enter at both ends of the view.
        foreach (var step in Enumerable.Repeat(-35, 40).Concat(Enumerable.Repeat(35, 80)))
        {
            // The first cell may leave the view in a step of 35. The second begins inside the view
            // and is at least 40 tall, so it remains.
            var watched = list.Children[1];
            // Index and place are noted before the step, since the widget itself may serve another
            // item afterwards.
            var (index, y) = (list.ItemIndexOf(watched), watched.LocalToStage(Vector2.Zero).Y);
            list.Scroll.Position += step;
            Assert.Equal(y - step, list.CellAt(index)!.LocalToStage(Vector2.Zero).Y, 0.01f);
            Assert.All(list.Children, cell => Assert.Equal(list.ItemIndexOf(cell) % 4 != 0, cell is Button));
            // Neighbours must touch without gap or overlap, and the two checks after this one make
            // them cover the whole view.
            Assert.Equal(list.Children.SkipLast(1).Select(c => c.Y + c.Height), list.Children.Skip(1).Select(c => c.Y));
            Assert.True(list.Children[0].Y <= list.Scroll.Position);
            Assert.True(list.Children[^1].Y + list.Children[^1].Height >= list.Scroll.Position + list.Height);
        }

        foreach (var index in (int[])[150, 60, 0])
        {
            list.ScrollToItem(index, animated: true);
            game.Seconds(1);
            Assert.Equal(0, list.CellAt(index)!.LocalToStage(Vector2.Zero).Y, 0.01f);
        }
    });

    [Fact]
    public void ALoopingListRepeatsBothWaysAndCountsFromTheRepeatInView() => Sandbox.Run(game =>
    {
        var list = Build("flow='row' loop='true' snap='true'");
        list.Renderer = (index, cell) => cell.Data = index;
        list.Count = 2;
        // Dragging right by 110 from the start snaps one cell back, to item 1 of the repeat
        // before. Two items then fill three places as 1, 0, 1.
        game.Drag(new Vector2(50, 50), new(160, 50));
        game.Seconds(1);
        Assert.Equal([1, 0, 1], list.Children.Select(cell => (int)cell.Data!));

        for (var turn = 1; turn <= 5; turn++)
        {
            var before = list.Scroll.Position;
            // From item 1 this asks for index 2, which is past the count and means item 0 of the
            // next repeat. The list must go on by 100 and not run back.
            list.ScrollToItem(list.FirstInView + 1, animated: true);
            game.Seconds(1);
            Assert.Equal(((turn + 1) % 2, before + 100), (list.FirstInView, list.Scroll.Position));
        }

        // A carousel left running all night does not drift into positions too large to be exact.
        list.ScrollToItem(5001, animated: true);
        game.Seconds(1);
        // Index 5001 is item 1 of a repeat of two, so the resting position is folded back to 1 *
        // 100.
        Assert.Equal(100, list.Scroll.Position);
        Assert.Equal([(1, 0), (0, 100), (1, 200)], list.Children.Select(cell => ((int)cell.Data!, cell.LocalToStage(default).X)));

        list.Count = 0;
        Assert.Empty(list.Children);
    });

    [Fact]
    public void APlainListFollowsChildrenThatComeGoAndChangeSize() => Sandbox.Run(_ =>
    {
        var list = Build("count='5'");
        // Scrolls just far enough to show the last cell: 500 of content less the view of 300.
        list.Reveal(4);
        Assert.Equal(200, list.Scroll.Position);
        list.Insert(1, new Widget { Size = new(100, 30) });
        list.Children[0].Height = 10;
        list.Children[2].Dispose();
        Assert.Equal([0, 10, 40, 140, 240], list.Children.Select(cell => cell.Y));
        // The heights are now 10, 30, 100, 100 and 100, together 340, so the old position of 200
        // is pulled back to 40.
        Assert.Equal(40, list.Scroll.Position);

        // Changes made together are laid out once, at their end, as if made one by one.
        list.Change(() =>
        {
            list.Insert(0, new Widget { Size = new(100, 20) });
            list.Children[^1].Dispose();
            list.Children[1].Height = 50;
            // The old first cell has not yet moved down for the one inserted before it, as layout
            // waits for the end of the change.
            Assert.Equal(0, list.Children[1].Y);
        });
        Assert.Equal([0, 20, 70, 100, 200], list.Children.Select(cell => cell.Y));
    });

    [Fact]
    public void ASwipeThatScrollsItsListMovesItOnceAndLeavesAnInnerRowAlone() => Sandbox.Run(game =>
    {
        var row = Build("flow='row' count='10'");
        var column = Build("count='10'");
        column.Insert(0, row);
        using var swipe = new SwipeGesture(column);
        var velocities = new List<Vector2>();
        // The list also scrolls by itself on the same touch; the position of 120 below, not 240,
        // shows that the two do not add up.
        swipe.Moved += step => column.Scroll.Position -= step.Y;
        swipe.Ended += velocities.Add;

        // Mostly sideways, so the row takes the drag, and the 40 upwards must not reach the
        // column.
        game.Drag(new Vector2(250, 200), new(50, 160), 0.1);
        Assert.Equal((200, 0), (row.Scroll.Position, column.Scroll.Position));

        // Without coasting, the final position is exactly the way of the finger.
        column.Scroll.Inertia = false;
        game.Swipe(new Vector2(150, 250), new(150, 130), 0.4);
        Assert.Equal(120, column.Scroll.Position, 0.01f);
        // 120 in 0.4 seconds is 300 per second upwards. Only one velocity may be there, so the
        // drag along the row ended no swipe.
        Assert.InRange(Assert.Single(velocities).Y, -310, -230);
    });

    [Fact]
    public void ScrollingAVirtualListAllocatesNothing() => Sandbox.Run(game =>
    {
        var list = Build("virtual='true' count='1000'");
        long Scroll()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
                list.Scroll.Position += 37;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first pass lets one-time allocations happen, so that the second measures scrolling
        // alone.
        Scroll();
        Assert.Equal(0, Scroll());
    });

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.1f;

    private static ListView Build(string attributes)
    {
        var package = Package.Define("Test");
        package.Add("<Item name='Cell' extends='Button' size='100,100' />");
        package.Add("<Item name='Header' size='100,40' />");
        package.Add($"<Item name='Page'><List name='list' size='300,300' item='Cell' {attributes} /></Item>");
        // The list is moved out of its page onto the stage root, so its coordinates are those of
        // the stage.
        return Stage.Root.Add(package.Build("Page").Child<ListView>("list"));
    }
}
