/*
 * Covers the layout language, from reading an item to placing its widgets, and the windows that
 * show them. Small layouts are written as strings and built by TestLayout.Build, or by
 * TestLayout.Show where they have to lie on the stage; the tests then ask the result for its
 * children, pages and boxes. The shipped packages are used by the first two tests, which build
 * their items and watch when their classes are bound. Tab and TracedWindow stand in for a game's
 * own classes and note what the framework calls on them.
 */
using System.Xml.Linq;

namespace Marbolette.Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void EveryShippedItemBuilds() => Sandbox.Run(_ =>
    {
        // Layouts give the fetched images attributes that only their classes know.
        CommonBinder.BindAll();
        var items = Package.Available.SelectMany(name => Package.Load(name).Items).ToList();

        // If no package were found, the loop below would pass without building anything; a known
        // item rules that out.
        Assert.Contains(items, item => item.Name == "PrimaryButton");
        Assert.Distinct(items.Select(item => item.Url));
        foreach (var item in items)
        {
            using var component = item.Create();
            foreach (var transition in component.Transitions)
            {
                transition.Play();
                // Finishing at once takes the transition to its end without running frames, so
                // faults in its steps show here.
                transition.Finish();
            }
        }
    });

    [Fact]
    public void APackagesClassesAreBoundWhenItOpensOrWhenOneOfThemIsAskedFor() => Sandbox.Run(_ =>
    {
        // Records the binders in the order they run, so one that runs too early or twice is
        // noticed.
        List<string> bound = [];
        Package.BindWhenOpened("Preload", () =>
        {
            bound.Add("Preload");
            PreloadBinder.BindAll();
        });
        Package.BindWhenOpened("Common", () =>
        {
            bound.Add("Common");
            CommonBinder.BindAll();
        });
        // Read on a worker ahead of the first screen, it is bound only when it opens, on this thread.
        Package.ReadAhead("Preload");
        Assert.Empty(bound);

        Assert.IsType<UIPreloadFrame>(Package.Create("Preload", "PreloadFrame"));
        Assert.Equal(["Preload"], bound);

        // Never opened, but one of its classes is asked for by its type.
        Assert.IsType<UIConfirmFrame>(Package.Create(typeof(UIConfirmFrame)));
        Assert.Equal(["Preload", "Common"], bound);

        // The classes of this package were bound when one was asked for by type, so opening it now
        // must not bind them again.
        Package.Load("Common");
        // The package is already open, so a binder registered now runs immediately.
        Package.BindWhenOpened("Preload", () => bound.Add("again"));
        Assert.Equal(["Preload", "Common", "again"], bound);
    });

    [Fact]
    public void AFaultNamesItsFileAndLine() => Sandbox.Run(_ =>
    {
        (string Element, string Complaint)[] cases =
        [
            ("<Block <", "cannot begin"),
            ("<Blob/>", "<Blob> is neither"),
            ("<Block colour='#fff'/>", "no property \"colour\""),
            ("<Block at='1,x'/>", "\"1,x\" is not"),
            ("<Block anchor='middle'/>", "not an anchor"),
            ("<Block show='ctrl.2'/>", "no page \"2\""),
            ("<Block alpha.ctrl.1='half'/>", "\"half\" is not"),
            ("<Block color.ctrl.1='#fff'/>", "needs a plain value"),
            ("<Block tie='left=nobody.right'/>", "no child \"nobody\""),
            ("<Transition name='t'><Animate target='nobody' alpha='0>1'/></Transition>", "no child \"nobody\""),
            ("<Transition name='t'><Animate alpha='0>1' ease='wobbly'/></Transition>", "\"wobbly\" is not"),
        ];
        foreach (var (element, complaint) in cases)
        {
            var error = Assert.Throws<LayoutException>(
                () => TestLayout.Build($"<Item name='A'>\n<Controller name='ctrl' pages='2'/>\n{element}\n</Item>"));
            Assert.StartsWith("Test.xml:3: ", error.Message);
            Assert.Contains(complaint, error.Message);
        }
        // An item that contains itself could never be built to the end, so it has to be refused.
        Assert.Contains("itself", Assert.Throws<LayoutException>(() => TestLayout.Build("<Item name='A'><A/></Item>")).Message);
    });

    [Fact]
    public void NamesBelongToTheItemThatGivesThem() => Sandbox.Run(_ =>
    {
        var outer = TestLayout.Build(
            "<Item name='Inner'><Block name='secret'/></Item>",
            "<Item name='Outer'><Row><Inner name='inner'><Block name='guest'/></Inner></Row></Item>");

        // The guest sits inside the inner item but is written in the outer one, so it is found by
        // name from there.
        Assert.Same(outer.Child("inner"), outer.Child("guest").Parent);
        Assert.NotNull(outer.Find("inner.secret"));
        // The inner item's own child is reached only by a path through it, never by its bare name.
        Assert.Equal("Test.Outer has no child \"secret\"", Assert.Throws<LayoutException>(() => outer.Child("secret")).Message);
        // The guest exists, but it is a block; asking for it as another type is an error too.
        Assert.Throws<LayoutException>(() => outer.Child<Button>("guest"));
    });

    [Fact]
    public void ANestedItemIsBuiltAsItsClassWithTranslatedOverrides() => Sandbox.Run(_ =>
    {
        // The address joins the package name "Test" and the item's id "x1". The class is bound
        // before the build, so that the nested item is made as a Tab.
        Package.Bind<Tab>("ui://Testx1");
        Translations.Install(XElement.Parse("<table><text original='开始'>Start</text></table>"));

        var tab = TestLayout.Build(
            "<Item name='Tab' id='x1' extends='Button'><Controller name='c' pages='a,b'/><Block name='badge' show='b'/></Item>",
            "<Item name='Bar'><Tab name='tab' title='开始' page='c.b'/></Item>").Child<Tab>("tab");

        // The title is translated on its way in, and the override "c.b" selects page b, the one
        // page on which the badge is shown.
        Assert.Equal(("Start", true), (tab.Title, tab.Badge!.IsShown));
        Assert.IsType<Tab>(Package.Create("ui://Testx1"));
    });

    [Fact]
    public void PagesSetPropertiesAndGiveThemBack() => Sandbox.Run(_ =>
    {
        var item = TestLayout.Build("""
            <Item name='A'>
              <Controller name='ctrlA' pages='3'/>
              <Controller name='ctrlB' pages='low,high'/>
              <Block name='block' x='5' x.ctrlA.1-2='10' x.ctrlA.2.high='20' hide='ctrlA.1'/>
            </Item>
            """);
        var block = item.Child("block");
        // The cases run in turn on one item, so each also has to undo the one before. On page 2
        // both settings of x apply and the later one, which needs "high" as well, wins with 20;
        // back on page 0 the plain value 5 returns.
        foreach (var (a, b, x, shown) in new[] { (1, 0, 10f, false), (2, 0, 10, true), (2, 1, 20, true), (0, 1, 5, true) })
        {
            (item.Controller("ctrlA").Index, item.Controller("ctrlB").Index) = (a, b);
            Assert.Equal((x, shown), (block.X, block.IsShown));
        }
    });

    [Fact]
    public void AnchorsFollowTheStage() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show("""
            <Block name='corner' anchor='bottom right' at='10,20' size='40'/>
            <Block name='bar' anchor='top fill' size='0,64' margin='8,0'/>
            <Group><Block name='middle' anchor='center' size='100'/></Group>
            """);

        game.Resize(2672, 1280);
        // Widened after the resize, the block must keep its distance to the right edge: 1336 - 10
        // - 60 gives 1266.
        screen.Child("corner").Width = 60;

        Assert.Equal((2, new Vector2(1336, 640)), (Stage.Scale, Stage.Size));
        Assert.Equal(SKRect.Create(1266, 580, 60, 40), screen.Child("corner").Box());
        // The margin of 8 is taken off at both ends, and 1336 - 16 leaves 1320.
        Assert.Equal(SKRect.Create(8, 0, 1320, 64), screen.Child("bar").Box());
        // The middle lies at 618,270 in stage units, and the scale of 2 doubles that on the
        // screen.
        Assert.Equal(new Vector2(1236, 540), screen.Child("middle").LocalToScreen());
    });

    [Fact]
    public void TiesAndRowsFollowTheirNeighbours() => Sandbox.Run(_ =>
    {
        var item = TestLayout.Build("""
            <Item name='A' size='10,50' tie='width=row.right+10'>
              <Block name='back' height='5' tie='left=row.left-4, right=row.right+4'/>
              <Row name='row' at='20,0' gap='10'>
                <Block name='a' size='30'/><Block name='b' size='30'/><Block name='c' size='30,10'/>
              </Row>
            </Item>
            """);

        // A hidden child gives up its place and its gap. The third block therefore starts at 50 +
        // 10 = 60, and is centred in the row's height of 30.
        item.Child("b").Visible = false;
        item.Child("a").Width = 50;

        Assert.Equal(SKRect.Create(60, 10, 30, 10), item.Child("c").Box());
        // The row now spans 20 to 110, so the tied block runs from 16 to 114, a width of 98, and
        // the item itself ends 10 further on at 120.
        Assert.Equal(SKRect.Create(16, 0, 98, 5), item.Child("back").Box());
        Assert.Equal(120, item.Width);
    });

    [Fact]
    public void AWindowWaitsForItsSourcesAndInitialisesOnce() => Sandbox.Run(_ =>
    {
        // The banner is added first, but its sort order of 1 must keep it above the window that
        // comes later.
        var banner = Stage.Root.Add(new Widget { SortOrder = 1 });
        var window = new TracedWindow();
        // The window is its own source, which puts the end of loading in the test's hands.
        window.AddSource(window);

        window.Show();
        Assert.Empty(window.Steps);
        window.FinishLoading!();
        window.Hide();
        // Shown for the second time, the window neither waits for its source nor initialises
        // again, although IsLoaded is still false.
        window.Show();

        Assert.Equal(["init", "shown", "hidden", "shown"], window.Steps);
        Assert.Equal([window, banner], Stage.Root.Children);
        Assert.Equal(Stage.Size, window.Content!.Size);
    });

    private sealed class Tab : Button
    {
        public Widget? Badge { get; private set; }

        /// <summary>
        /// The children exist by the time this is called, so the badge can be looked up by name.
        /// </summary>
        protected override void OnBuilt() => Badge = Child("badge");
    }

    private sealed class TracedWindow : Window, IWindowSource
    {
        public List<string> Steps { get; } = [];

        public Action? FinishLoading { get; private set; }

        /// <summary>
        /// Constantly false, so the window has to call Load and wait.
        /// </summary>
        public bool IsLoaded => false;

        /// <summary>
        /// Keeps the callback instead of calling it; the window stays pending until the test calls
        /// it.
        /// </summary>
        public void Load(Action onLoaded) => FinishLoading = onLoaded;

        protected override void OnInit()
        {
            Content = new Component { Size = new Vector2(100) };
            // The content must be set first, since this is what stretches it from 100 units to the
            // size of the stage.
            FillStage();
            Steps.Add("init");
        }

        protected override void OnShown() => Steps.Add("shown");

        protected override void OnHide() => Steps.Add("hidden");
    }
}
