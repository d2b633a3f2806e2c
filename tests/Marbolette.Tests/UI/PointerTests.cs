/*
 * Checks which widget a pointer reaches and what it hears, by moving, pressing and releasing a
 * simulated pointer over small layouts. TestLayout.Show puts a layout on the stage, handlers note
 * events in the order they come, and the tests compare that order or the state of the buttons.
 * Order matters throughout: handlers hear only what follows their attachment, and a press lasts
 * until it is released or canceled.
 */
namespace Marbolette.Tests.UI;

public sealed class PointerTests
{
    [Fact]
    public void AClickBubblesUntilItIsStopped() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show("<Group name='group'><Block name='block' size='100'/></Group>");
        List<string> heard = [];
        screen.Child("block").OnClick(() => heard.Add("block"));
        screen.Child("group").Clicked += e =>
        {
            heard.Add($"group from {e.Target.Name}");
            // Ends the bubbling here, so the stage hears nothing of the first click. The second
            // one, at x 500, misses the block and reaches the stage.
            e.Stop();
        };
        Stage.Root.OnClick(() => heard.Add("stage"));

        game.Click(new(50, 50));
        game.Click(new(500, 50));

        Assert.Equal(["block", "group from block", "stage"], heard);
    });

    [Fact]
    public void OnlyWhatIsShownTouchableAndInsideTheClipIsHit() => Sandbox.Run(game =>
    {
        TestLayout.Show("""
            <Block name='ground' anchor='fill' backdrop='true'/>
            <Block name='turned' at='200,0' size='200,20' pivot='0' rotation='90'/>
            <Component size='50' clip='true'><Block name='clipped' size='100'/></Component>
            <Block size='400' visible='false'/>
            <Group touchable='false'><Block size='400'/></Group>
            <Marker size='400'/>
            """);
        (Vector2, string)[] cases =
            [(new(25), "clipped"), (new(75), "ground"), (new(190, 150), "turned"), (new(300, 10), "ground")];
        // Point 75 is inside the clipped block but outside the clip of 50. Turned by 90 degrees
        // about its corner, the bar covers x 180 to 200 and y 0 to 200, so it is hit at (190, 150)
        // and no longer at (300, 10). The items of size 400 cover all four points and must let
        // them through.
        foreach (var (point, name) in cases)
        {
            game.MoveTo(point);
            // A backdrop is still the pointer's target, but does not count as being over the UI.
            Assert.Equal((name, name != "ground"), (Stage.PointerTarget?.Name, Stage.IsPointerOverUI));
        }
    });

    [Fact]
    public void ATouchStaysWithItsWidgetAndRollsOverOthers() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show("<Block name='a' size='100'/><Block name='b' at='100,0' size='100'/>");
        // Pressed before the handlers are attached, so the list starts with what the move causes.
        game.Press(new(90, 50));
        List<string> heard = [];
        foreach (var block in screen.Children)
        {
            block.TouchMoved += _ => heard.Add($"{block.Name} moved");
            block.TouchEnded += _ => heard.Add($"{block.Name} ended");
            block.RolledOver += _ => heard.Add($"{block.Name} over");
            block.RolledOut += _ => heard.Add($"{block.Name} out");
            block.Clicked += _ => heard.Add($"{block.Name} clicked");
        }

        game.MoveTo(new(110, 50));
        game.Release();

        // The pressed widget keeps getting the moves. On release both it and the widget under the
        // finger hear the end, and neither is clicked.
        Assert.Equal(["a out", "b over", "a moved", "b ended", "a ended"], heard);
    });

    [Fact]
    public void AButtonShowsItsStateAndIgnoresACanceledPress() => Sandbox.Run(game =>
    {
        var button = TestLayout.Show("<Button name='button' size='100' mode='check'/>").Child<Button>("button");
        var state = button.Controller("pointer");

        game.MoveTo(new(50));
        Assert.Equal("hover", state.Page);
        game.Press(new(50));
        Assert.Equal("pressed", state.Page);
        // The button drops its pressed look at once, while the pointer is still down.
        Stage.CancelClick();
        Assert.Equal("hover", state.Page);
        game.Release();
        game.Press(new(50));
        game.LoseFocus();
        Assert.False(button.Selected);

        game.Click(new(50));
        button.Enabled = false;
        // In check mode a second click would switch the button off again, so staying selected
        // shows that it was ignored.
        game.Click(new(50));
        Assert.Equal((true, "disabled"), (button.Selected, state.Page));
    });

    [Fact]
    public void OneRadioButtonIsOnAtATime() => Sandbox.Run(game =>
    {
        var screen = TestLayout.Show(
            "<Button size='100' mode='radio' selected='true'/><Button at='100,0' size='100' mode='radio'/>");
        UISound.Click = Resources.Load("Sound/button_click", bytes => SoundClip.FromWav("click", bytes));

        game.Click(new(150, 50));
        // Clicking the button that is already on leaves it on, but still plays the sound.
        game.Click(new(150, 50));

        Assert.Equal([false, true], screen.Children.Cast<Button>().Select(button => button.Selected));
        Assert.Equal(["click", "click"], game.Sounds);
    });

    [Fact]
    public void ADraggedWidgetKeepsToItsBoundsAndIsNotClicked() => Sandbox.Run(game =>
    {
        var photo = TestLayout.Show("<Block name='photo' size='300,200'/>").Child("photo");
        photo.Draggable = true;
        // The photo is 300 by 200, so these bounds let x run from -20 to 20 and hold y at 0. The
        // drag by (-30, 10) is cut to (-20, 0).
        photo.DragBounds = SKRect.Create(-20, 0, 340, 200);
        photo.OnClick(() => Log.Error("clicked"));

        game.Drag(new Vector2(100, 100), new(70, 110));

        Assert.Equal(new Vector2(-20, 0), photo.Position);
    });
}
