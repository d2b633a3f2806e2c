namespace Marbolette.Game.Framework;

/// <summary>Asks for one line of text, in a box above everything else.</summary>
public sealed class JigsawKeyboard : Behaviour
{
    private Component? _keyboard;

    public static JigsawKeyboard Inst { get; private set; } = null!;

    /// <summary>Calls back with what was entered, unless the player cancels or the box is closed first.</summary>
    public void OpenKeyboard(string text, calleeStr2Void calleeDone)
    {
        CloseKeyboard();
        _keyboard = Stage.Root.Add(Package.Create("Common", "TextEntry"));
        _keyboard.Dock(Anchor.Fill);
        var box = _keyboard.Child<TextBox>("txtInput");
        box.Value = text;
        box.Focus();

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
