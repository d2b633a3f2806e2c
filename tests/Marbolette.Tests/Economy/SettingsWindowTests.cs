/*
 * Changes language, sound and resolution in the settings window and starts the game again on the
 * same device to see what was kept. OpenSettings brings each start to the window and returns its
 * frame, whose buttons show the present choice. The ledger goes along through the starts to check
 * the coins.
 */
namespace Marbolette.Tests.Economy;

public sealed class SettingsWindowTests
{
    [Fact]
    public void AChangeOfLanguageIsAskedForAndTakesHoldAtTheNextStart()
    {
        using var device = new Device();
        var ledger = new CoinLedger();
        // A collected picture's record is kept for the next start, with its name in the language of this one.
        const int collected = 9013;
        device.Boot(game =>
        {
            var settings = OpenSettings(game);
            GameDataUtil.calleeCltPicture(collected);
            Assert.Equal("Sunset Sea Stacks", GameModel.inst.FetchPictureInfo(collected)!.name);
            // A click on the language already in use asks nothing.
            game.Click(settings.btnEnglish);
            Assert.Null(WindowManager.GetWindow(WindowId.ASK));

            game.Click(settings.btnChinese);
            game.Click("AskWindow/btnCancel");
            game.Seconds(0.6);
            // Cancelling puts the selection back to English and leaves the language and the
            // running game as they were.
            Assert.Equal((true, false, LangueCode.English), (settings.btnEnglish.Selected, settings.btnChinese.Selected, LangueModel.inst.langueCode));
            Assert.False(GameLoop.IsQuitRequested || GameLoop.IsRestartRequested);

            game.Click(settings.btnChinese);
            Assert.Equal(GameText.TIPS_10, game.Find<UIAskFrame>().txtContent.Value);
            game.Click("AskWindow/btnConfirm");
            // A restart is a quit with a second flag, so both have to be set.
            Assert.True(GameLoop.IsQuitRequested && GameLoop.IsRestartRequested);
            ledger.Check(game);
            ledger.EndRun(game);
        });

        device.Boot(game =>
        {
            var settings = OpenSettings(game);
            Assert.Equal(LangueCode.SimplifiedChinese, LangueModel.inst.langueCode);
            Assert.Equal("设置", game.Find<Text>("SettingWindow/title").Value);
            Assert.Equal((false, true), (settings.btnEnglish.Selected, settings.btnChinese.Selected));
            // Gives the stored record, which still has the English name, time to take on the new
            // language.
            game.Seconds(2);
            Assert.Equal("落日海柱", GameModel.inst.FetchPictureInfo(collected)!.name);
            ledger.Check(game);
        });
    }

    [Fact]
    public void SoundAndResolutionAreSwitchedAndKept()
    {
        using var device = new Device { Size = new SKSizeI(1920, 1080) };
        var ledger = new CoinLedger();
        device.Boot(game =>
        {
            var settings = OpenSettings(game);
            Assert.Equal((1920, QualityUtil.StandardFrameRate), (Display.Width, GameLoop.TargetFrameRate));
            // The count is taken before the click, as a click with the sound on is expected to add
            // to it.
            var sounds = game.Sounds.Count;
            game.Click(settings.btnSoundOn);
            Assert.False(SoundTool.inst.IsMute());
            Assert.True(game.Sounds.Count > sounds);

            game.Click(settings.btnSoundOff);
            // The second click shows that the button sets the mute and does not toggle it: both
            // flags stay true.
            game.Click(settings.btnSoundOff);
            Assert.Equal((true, true), (SoundTool.inst.musicMute, SoundTool.inst.sfxMute));
            Assert.Equal((1, 1), (Prefs.GetInt(SoundTool.PREFS_KEY_MUSIC_MUTE), Prefs.GetInt(SoundTool.PREFS_KEY_SFX_MUTE)));
            Assert.True(settings.btnSoundOff.Selected);

            game.Click(settings.btnAntiOff);
            // The new size is read after a frame has passed.
            game.Frame();
            Assert.Equal((1280, QualityUtil.StandardFrameRate), (Display.Width, GameLoop.TargetFrameRate));
            game.Click(settings.btnAntiOn);
            game.Frame();
            Assert.Equal((1920, QualityUtil.HighFrameRate), (Display.Width, GameLoop.TargetFrameRate));
            // Leaves the low resolution as the last choice, which is what the next start has to
            // come up with.
            game.Click(settings.btnAntiOff);
            game.Click("SettingWindow/btnClose");
            game.Seconds(0.6);
            Assert.Null(WindowManager.GetWindow(WindowId.SETTING));
            ledger.Check(game);
            ledger.EndRun(game);
        });

        device.Boot(game =>
        {
            var settings = OpenSettings(game);
            Assert.Equal((1280, QualityUtil.StandardFrameRate, true), (Display.Width, GameLoop.TargetFrameRate, settings.btnAntiOff.Selected));
            var sounds = game.Sounds.Count;
            game.Click(settings.btnAntiOn);
            // The mute from the last start still holds, so this click adds no sound.
            Assert.Equal(sounds, game.Sounds.Count);
            Assert.True(settings.btnSoundOff.Selected && SoundTool.inst.IsMute());
            game.Click(settings.btnSoundOn);
            Assert.Equal((false, false), (SoundTool.inst.musicMute, SoundTool.inst.sfxMute));
            ledger.Check(game);
            // This run ends with the high resolution chosen, which the third start needs for its
            // check.
            ledger.EndRun(game);
        });

        // High resolution gives 60 frames a second only for the run in which it was chosen.
        device.Boot(game =>
        {
            OpenSettings(game);
            // The width of 1920 is kept, while the frame rate is back at the standard one.
            Assert.Equal((1920, QualityUtil.StandardFrameRate), (Display.Width, GameLoop.TargetFrameRate));
            ledger.Check(game);
        });
    }

    /// <summary>
    /// The pause lets the window open before its frame is looked up. The frame belongs to the
    /// running start, so each boot fetches its own.
    /// </summary>
    private static UISettingFrame OpenSettings(GameDriver game)
    {
        game.OpenHomeByPointer();
        game.Click("comTitleBar/btnSetting");
        game.Seconds(0.6);
        return game.Find<UISettingFrame>();
    }
}
