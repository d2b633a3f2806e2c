/*
 * Gives ConfirmWindow typed access to its frame's texts and buttons, each looked up on first use
 * and then kept.
 */
namespace Marbolette.Game.Framework;

/// <summary>A message with one button.</summary>
public sealed class UIConfirmFrame : Component
{
    public const string URL = "ui://qkml7bqkcs1yb";

    public Text txtTitle => field ??= Child<Text>();

    public Text txtContent => field ??= Child<Text>();

    public Button btnClose => field ??= Child<Button>();

    public Button btnConfirm => field ??= Child<Button>();
}
