/*
 * Fills the settings panel and applies a choice at once, except a language, which is asked about
 * first. InitSetting wires the buttons and then calls the three Show methods, which select the
 * buttons that match the current state. A sound click goes through SoundTool, whose MUTE_UPDATE
 * event leads back to ShowSound, while SetResolution refreshes its own pair directly.
 */
namespace Marbolette.Game.Economy;

/// <summary>The switches for sound, resolution and language, and the version.</summary>
public sealed class UISettingFrame : Label
{
    public const string URL = "ui://37b09f24SettingFrame";

    private readonly LangueModel _langueModel = LangueModel.inst;
    private bool _hasInit;

    public Text lblVersionInfo => field ??= Child<Text>();

    public Button btnSoundOn => field ??= Child<Button>();

    public Button btnSoundOff => field ??= Child<Button>();

    /// <summary>High resolution.</summary>
    public Button btnAntiOn => field ??= Child<Button>();

    /// <summary>Low resolution.</summary>
    public Button btnAntiOff => field ??= Child<Button>();

    public Button btnEnglish => field ??= Child<Button>();

    public Button btnChinese => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();

    public Transition tlFadeIn => field ??= Transition();

    public Transition tlFadeOut => field ??= Transition();

    public void InitSetting()
    {
        // A second call would add the click handlers and the listener again, so one click would
        // act twice.
        if (_hasInit)
            return;
        _hasInit = true;

        lblVersionInfo.Value = $"Version: {Product.Version}{(AnalysticsUtil.isTest ? $"-internal {GlobalDef.strLikeTags}" : "")}";
        OfferLangue(btnEnglish, LangueCode.English);
        OfferLangue(btnChinese, LangueCode.SimplifiedChinese);
        btnSoundOn.OnClick(() => SetMute(false));
        btnSoundOff.OnClick(() => SetMute(true));
        btnAntiOn.OnClick(() => SetResolution(true));
        btnAntiOff.OnClick(() => SetResolution(false));
        this.Listen(SoundTool.inst, SoundEvent.MUTE_UPDATE, ShowSound);

        ShowLangue();
        ShowSound();
        ShowResolution();
    }

    private static void SetMute(bool mute)
    {
        // SwitchMute only toggles, so the wanted state is compared first: a click on the sound-on
        // button while sound is on would otherwise mute it.
        if (SoundTool.inst.IsMute() != mute)
            SoundTool.inst.SwitchMute();
    }

    private void SetResolution(bool high)
    {
        QualityUtil.SetResolution(high);
        GameLoop.TargetFrameRate = high ? QualityUtil.HighFrameRate : QualityUtil.StandardFrameRate;
        ShowResolution();
    }

    private void OfferLangue(Button button, string code)
    {
        button.Title = LangueDef.GetLangueName(code);
        button.OnClick(() =>
        {
            // The click may already have moved the selection, so ShowLangue is handed over to
            // select the language still in use.
            if (code != _langueModel.langueCode)
                WinTool.ShowAsk(GameText.TIPS_10, () => ChangeLangue(code), ShowLangue);
        });
    }

    private void ChangeLangue(string code)
    {
        _langueModel.ChangeLangue(code);
        // The restart comes after the change, so the game starts again with the new language set.
        GameLoop.Restart();
    }

    // Each pair are radio buttons, so selecting one clears the other.
    private void ShowLangue() => (_langueModel.langueCode == LangueCode.English ? btnEnglish : btnChinese).Selected = true;

    private void ShowSound() => (SoundTool.inst.IsMute() ? btnSoundOff : btnSoundOn).Selected = true;

    private void ShowResolution() => (QualityUtil.IsHeighResolution() ? btnAntiOn : btnAntiOff).Selected = true;
}
