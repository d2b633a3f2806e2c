/*
 * Walks through a table of windows and their opening values, taking a screenshot of each and
 * running AssertWhole on it. The rating window gets a longer course, since its feedback, failed
 * mail and thanks pages appear after clicks. The whole-pack offer comes last, because it needs an
 * opened pack with a picture unlocked from it.
 */
namespace Marbolette.Tests.Economy;

/// <summary>Pictures the dialogs of the economy over the home screen, and checks that nothing in them is cut off.</summary>
public sealed class EconomyScreenTests
{
    [Theory]
    [MemberData(nameof(OpeningSteps.Languages), MemberType = typeof(OpeningSteps))]
    public void EveryDialogShowsItsTextsWhole(string locale, string language)
    {
        using var device = new Device { Locale = locale };
        device.Boot(game =>
        {
            game.OpenHome();
            var daily = GameModel.inst.FetchPictureInfo(GameModel.inst.arrDailyFreeId![0])!;
            Prefs.SetString(PrefsDef.JIGSAW_DAILY, "7,8,9");
            (WindowId Id, object[] Values)[] windows =
            [
                (WindowId.SIGN, []),
                (WindowId.DAILY_FREE, [daily]),
                (WindowId.BUY_COIN, [false]),
                (WindowId.AUTO_POP_VIDEO_COIN, [false]),
                (WindowId.VIDEO_ONE_MORE_TIME, [25, true, COIN_IN.UNLOCK_VIDEO]),
                (WindowId.SETTING, []),
                (WindowId.RATE_US, []),
                (WindowId.DAILY_PACK_DATA_CVT, []),
            ];
            foreach (var (id, values) in windows)
            {
                WindowManager.Open(id, values);
                game.PictureWindow(id, language, settle: 1.2);
                AssertWhole(game);
                if (id == WindowId.RATE_US)
                {
                    game.Hover("lstStar/3");
                    game.Screenshot($"windows/{id}-hover-{language}");
                    // This choice of star leads to the feedback page, while lstStar/4 further down
                    // leads to the thanks page, so both ends of the window are seen.
                    game.Click("lstStar/2");
                    game.Click("btnRate");
                    game.Seconds(0.6);
                    game.Screenshot($"windows/{id}-feedback-{language}");
                    AssertWhole(game);

                    // With links refused by the host, sending mail cannot succeed, and the message
                    // about it is shown in a ConfirmWindow.
                    game.Host.CanOpenLinks = false;
                    game.Click("btnSendMail");
                    game.Seconds(0.6);
                    game.Screenshot($"windows/{id}-no-mail-{language}");
                    AssertWhole(game);
                    game.Click("ConfirmWindow/btnConfirm");

                    game.Seconds(0.6);
                    // The rating window is opened afresh, as the thanks page is reached from the
                    // star choice and not from the feedback page.
                    WindowManager.Open(id);
                    game.Click("lstStar/4", limit: 2);
                    game.Click("btnRate");
                    game.Seconds(0.6);
                    game.Screenshot($"windows/{id}-thanks-{language}");
                    AssertWhole(game);
                }
                // Main stays open so that the next dialog again stands over the home screen; the
                // second lets the closing windows go.
                WindowManager.CloseAllWindowWithout(WindowId.Main);
                game.Seconds(1);
            }

            game.OpenPack(101);
            game.UnlockPicture(1011);
            // Unlocking a picture brings up the join window, which has to be closed before the
            // pack's offer can be clicked.
            game.Click("JoinSelectWindow/btnClose");
            game.Until(() => game.IsShown("comBuyPack/lblOff"), limit: 3);
            game.Click("comBuyPack/lblOff");
            game.Seconds(0.8);
            game.Screenshot($"windows/whole-pack-{language}");
            AssertWhole(game);
        });
    }

    /// <summary>
    /// This sees just the texts shown at the moment of the call, so it must be repeated after a
    /// step that changes the page.
    /// </summary>
    private static void AssertWhole(GameDriver game) => Assert.DoesNotContain(game.Shown<Text>(), text => text.Layout.IsTruncated);
}
