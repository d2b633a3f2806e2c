/*
 * Gives SaveHDPictureWindow typed access to the dialog's widgets, each looked up on its first read
 * and kept, so later reads return the same instance.
 */
namespace Marbolette.Game.Play;

/// <summary>Asks how the finished picture is to be saved.</summary>
public sealed class UISavePictureAskFrame : Label
{
    public const string URL = "ui://37b09f24m1ibwo1";

    public UIWindowBgImg bgCommon => field ??= Child<UIWindowBgImg>();

    public Button btnClose => field ??= Child<Button>();

    public Button btnCancel => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();

    public Text txtContent => field ??= Child<Text>();

    public Text lblReward => field ??= Child<Text>();
}
