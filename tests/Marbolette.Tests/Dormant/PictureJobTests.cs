/*
 * Tests two picture jobs and the in-app camera view. A job is used in a fixed order: Init with its
 * input, StartProcess, a frame for it to end, and then its result is read. The camera test changes
 * the simulated device list between calls to Open and checks which camera runs.
 */
using Marbolette.Game.Custom.Dormant;

namespace Marbolette.Tests.Dormant;

public class PictureJobTests
{
    [Fact]
    public void TheTurningJobTurnsAPictureAQuarterClockwise() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        using var source = new Texture(3, 2);
        // Row 0 is the top, so the source reads red, green, blue over white, black, yellow. A
        // clockwise quarter turn gives white, red; black, green; yellow, blue from top to bottom.
        SKColor[] colours = [SKColors.Red, SKColors.Green, SKColors.Blue, SKColors.White, SKColors.Black, SKColors.Yellow];
        colours.CopyTo(source.Pixels);
        var ends = new List<bool>();
        using var job = new AsyncRotBigTexProcesser();

        // The same recorder goes to both calls, yet the list must hold a single true: the end is
        // reported once.
        job.Init(source, ends.Add);
        job.StartProcess(ends.Add);
        game.Frame();

        using var turned = job.GenTex();
        Assert.Equal((2, 3), (turned.Width, turned.Height));
        Assert.Equal([SKColors.Yellow, SKColors.Blue], turned.Row(2).ToArray());
        Assert.Equal([SKColors.White, SKColors.Red], turned.Row(0).ToArray());
        Assert.Equal([true], ends);
    });

    [Fact]
    public void TheColourJobPutsEveryColourThroughTheTableAndAnEmptyOneEndsAtOnce() => Sandbox.Run(game =>
    {
        game.PrepareWindows();
        using var table = new Texture(256, 128);
        // With one colour throughout, the lookup position cannot matter: 51, 102 and 153 out of
        // 255 are 0.2, 0.4 and 0.6. The alpha of 1 is expected even for the all-zero input.
        table.Pixels.Fill(new SKColor(51, 102, 153));
        Vector4[] colours = [Vector4.One, Vector4.Zero, new(0.2f, 0.5f, 0.9f, 1)];
        var ends = new List<bool>();
        using var job = new MixLUtProcesser();
        using var empty = new MixLUtProcesser();

        job.Init(colours, table, ends.Add);
        job.StartProcess(ends.Add);
        empty.Init([], table, null);
        empty.StartProcess(ends.Add);
        game.Frame();

        Assert.Equal([true, true], ends);
        Assert.All(job.MixedColors, colour => Assert.Equal(new Vector4(0.2f, 0.4f, 0.6f, 1), colour));
    });

    [Fact]
    public void TheInAppCameraViewShowsOnlyABackCamera() => Sandbox.Boot(game =>
    {
        game.Until(() => Scene.Current == SceneName.Lobby);
        var hunter = Stage.Root.Add(UIPictureHunter.CreateInstance());
        // A camera facing the user is the lone device at first, so opening the view must leave it
        // without a picture.
        game.Camera.Devices.Add(new CameraDevice(1, FacesUser: true));
        game.Camera.Sight = new Texture(64, 48);

        hunter.Open();
        game.Frame();
        Assert.Null(hunter.TakePicture());
        Assert.Null(hunter.imgPicture.Texture);

        game.Camera.Devices.Add(new CameraDevice(2, FacesUser: false));
        // The view is opened again after the back camera appears, and must then pick device 2
        // although device 1 comes first in the list.
        hunter.Open();
        game.Frame();
        using var photo = hunter.TakePicture();
        Assert.Equal((64, 48), (photo!.Width, photo.Height));
        Assert.Same(game.Camera.Sight, hunter.imgPicture.Texture);
        Assert.Equal(2u, game.Camera.Running?.Id);

        hunter.Close();
        Assert.Null(game.Camera.Running);
        Assert.Null(hunter.TakePicture());
    });
}
