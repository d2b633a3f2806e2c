using SkiaSharp;

namespace Marbolette.Game.Framework;

/// <summary>
/// Asks for one line of text, in a box above everything else. It counts the characters against the box's limit, and a
/// character that the full box refuses shakes it and says why.
/// </summary>
public sealed class JigsawKeyboard : Behaviour
{
    private const float ShakeSeconds = 0.36f;
    private const float ShakeReach = 7;
    private const int ShakeSwings = 3;

    private static readonly SKColor _counted = Theme.Color("text.secondary");
    private static readonly SKColor _full = Theme.Color("accent.rose");

    private Component? _keyboard;

    public static JigsawKeyboard Inst { get; private set; } = null!;

    /// <summary>Calls back with what was entered, unless the player cancels or the box is closed first.</summary>
    public void OpenKeyboard(string text, calleeStr2Void calleeDone)
    {
        CloseKeyboard();
        _keyboard = Stage.Root.Add(Package.Create("Common", "TextEntry"));
        _keyboard.Dock(Anchor.Fill);
        var box = _keyboard.Child<TextBox>("txtInput");
        var field = _keyboard.Child("gpField");
        var count = _keyboard.Child<Text>("lblCount");
        box.Value = text;
        box.Focus();
        ShowCount(box, count);
        box.Changed += () => ShowCount(box, count);
        box.Refused += () => Refuse(box, field, count);

        // As in a desktop's rename box, typing replaces the old name, and an arrow key keeps it.
        box.SelectAll();
        AdLabor.MayCauseGameBack();
        box.Submitted += Done;
        _keyboard.Child("btnConfirm").Clicked += _ => Done();
        _keyboard.Child("btnCancel").Clicked += _ => CloseKeyboard();

        void Done()
        {
            var entered = box.Value;
            CloseKeyboard();
            calleeDone(entered);
        }
    }

    private static void ShowCount(TextBox box, Text count)
    {
        count.Value = $"{box.Length}/{box.MaxLength}";
        count.Color = box.Length >= box.MaxLength ? _full : _counted;
    }

    private static void Refuse(TextBox box, Widget field, Text count)
    {
        count.Value = string.Format(GameText.NameTooLong, box.MaxLength) + $"  {box.Length}/{box.MaxLength}";
        count.Color = _full;
        // A swing each way that dies down, as a desktop's field does at a wrong password.
        field.Own(Tween.To(0f, 1f, ShakeSeconds, t =>
            field.Shift = new Vector2(ShakeReach * (1 - t) * MathF.Sin(t * ShakeSwings * 2 * MathF.PI), 0)), "shake");
    }

    public void CloseKeyboard()
    {
        _keyboard?.Dispose();
        _keyboard = null;
    }

    protected override void OnCreated() => Inst = this;

    protected override void OnUpdate()
    {
        if (_keyboard is not null && Input.Consume(Key.Escape))
            CloseKeyboard();
    }
}
