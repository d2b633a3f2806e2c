/*
 * Checks where tips lie on the screen and in the stacking order. The first test watches a tip
 * frame by frame while the notice of new packs opens, and compares their bounds. The second raises
 * a tip from an ad card, shows a full-screen ad, and compares positions among the children of
 * Stage.Root, where a later child lies in front.
 */
using Marbolette.Tests.Ads;

namespace Marbolette.Tests.Framework;

/// <summary>Where a short tip lies among the dialogs and ads that open while it is up.</summary>
public sealed class TipPlacementTests
{
    /// <summary>How long a dialog has to pop in and settle.</summary>
    private const double Settled = 0.5;

    /// <summary>
    /// Locale, the language used in screenshot names, width and height. The sizes range from nearly
    /// square to very wide, since both affect where the tip and the notice come to lie.
    /// </summary>
    public static TheoryData<string, string, int, int> Shapes => new()
    {
        { "en-US", "en", 1920, 1080 },
        { "zh-CN", "zh", 1920, 1080 },
        { "en-US", "en", 1280, 1024 },
        { "zh-CN", "zh", 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ATipKeepsClearOfTheNoticeOfNewPacksThatOpensUnderIt(string locale, string language, int width, int height)
    {
        using var device = new Device { Locale = locale, Size = new(width, height) };
        using var files = new TempFolder();
        // Named as a picture but only six bytes long, so it cannot be read as one, and dropping it
        // brings up the tip.
        var path = files.Write("broken.jpg", [0xff, 0xd8, 0xff, 0xe0, 0, 0x10]);
        device.Boot(game =>
        {
            game.Drop(path);
            game.JoinLobby();
            game.Until(() => WindowManager.GetWindow(WindowId.FLASH_TIP) is not null);
            var tip = (FlashTipWindow)WindowManager.GetWindow(WindowId.FLASH_TIP)!;
            double? noticeAt = null;
            // Serves as a check on each frame rather than a plain wait: it answers false while all
            // is well, and ends when the tip leaves the stage.
            game.Until(() =>
            {
                if (!tip.OnStage)
                    return true;
                if (WindowManager.GetWindow(WindowId.PACK_UP_NOTIFY) is not { OnStage: true } notice)
                    return false;
                // Set once, on the first frame that shows the notice. The bounds are compared only
                // after Settled seconds, as the dialog is still moving before that.
                noticeAt ??= game.Host.Seconds;
                if (game.Host.Seconds - noticeAt < Settled)
                    return false;

                var (box, dialog) = (tip.uiPanel.imgBG.StageBounds, notice.Content!.StageBounds);
                Assert.False(box.IntersectsWith(dialog), $"The tip at {box} lies on the notice at {dialog}.");
                Assert.True(SKRect.Create(Stage.Width, Stage.Height).Contains(box), $"The tip at {box} leaves the window.");
                // True for about one frame after the notice has settled, so the picture is not
                // taken again on each later frame.
                if (game.Host.Seconds - noticeAt < Settled + GameDriver.FrameSeconds)
                    game.Screenshot($"windows/tip-over-notice-{language}-{width}x{height}");
                return false;
            });
            // Without this the test would pass when no notice came, because the loop then ends
            // with nothing compared.
            Assert.True(noticeAt is not null, "The notice of new packs did not open while the tip showed.");
        });
    }

    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void ANoticeAboutAnAdLiesInFrontOfTheFullScreenAdThatFollowsIt(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Run(game =>
        {
            game.DeployEveryKind();
            game.LoadAds("g_native");
            var frame = Stage.Root.Add(UIAdaptiveAdFrame.CreateInstance());
            frame.Dock(Anchor.Center);
            frame.ShowAd();
            game.LoadAds("g_native");
            frame.ShowAd();
            game.Frame();
            // The click on the card is what raises the notice about the ad, so it has to come
            // before the full-screen ad is shown.
            game.Click("NativeCard/callToActionButton");
            Assert.Contains(game.Shown<Text>(), text => text.Value == GameText.HouseAdNotice);

            game.LoadAds("g_insert");
            ADTrader.inst.Show("g_insert", () => { });
            game.Until(() => game.IsAdShowing);
            game.Seconds(0.2);
            game.Screenshot($"windows/ad-notice-{language}");
            // A copy of the order at this moment, in which a higher index means further in front.
            var order = Stage.Root.Children.ToList();
            var (tip, card) = (WindowManager.GetWindow(WindowId.FLASH_TIP)!, game.Find("FullScreenCard"));
            Assert.True(order.IndexOf(tip) > order.IndexOf(card), "The notice lies under the ad.");

            // One raised while the ad is up lies in front of it too.
            WinTool.FlashTip(GameText.HouseAdNotice);
            game.Frame();
            // Skips everything behind the card and counts the tips left over. The count equals
            // that of all open tips only if none lies under the ad.
            Assert.Equal(WindowManager.GetWindows(WindowId.FLASH_TIP).Count, Stage.Root.Children.SkipWhile(child => child != card).OfType<FlashTipWindow>().Count());
            game.CloseAd();
            frame.Dispose();
        });
    }
}
