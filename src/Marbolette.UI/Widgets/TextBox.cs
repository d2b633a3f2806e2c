using System.Numerics;
using System.Text;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>A box for typing one line, also through an input method. It draws no background of its own.</summary>
public class TextBox : Widget
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 1.5f;

    private static readonly SKPaint _brush = new() { IsAntialias = true };
    private static readonly SKColor _caretColor = Theme.Color("accent.gold");
    private static readonly SKColor _promptColor = Theme.Color("text.disabled");
    private static TextBox? _focused;

    private readonly TextLayout _layout = new();
    private readonly List<Rune> _characters = [];
    private TypeStyle _style = Theme.Type("body");
    private string _prompt = "";
    private string _composition = "";
    private int _caret;
    private float _scroll;
    private float _blinkTime;

    public TextBox() => TouchBegan += OnTouchBegan;

    /// <summary>The player has changed the text.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => string.Concat(_characters);
        set
        {
            _characters.Clear();
            _caret = 0;
            Insert(value);
            Refresh();
        }
    }

    /// <summary>The most characters that the box takes.</summary>
    public int MaxLength { get; set; } = 200;

    public bool HasFocus => _focused == this;

    private int ComposedLength => _composition.EnumerateRunes().Count();

    private bool ShowsPrompt => _characters.Count == 0 && _composition.Length == 0;

    private bool ShowsCaret => HasFocus && _blinkTime % (2 * BlinkSeconds) < BlinkSeconds;

    public void Focus()
    {
        if (!HasFocus)
            _focused?.Unfocus();
        _focused = this;
        var corner = LocalToScreen(Vector2.Zero) / Display.WindowToFrame;
        var opposite = LocalToScreen(Size) / Display.WindowToFrame;
        GameLoop.Host.SetTextInput(new SKRect(corner.X, corner.Y, opposite.X, opposite.Y));
        Refresh();
    }

    public void Unfocus()
    {
        if (!HasFocus)
            return;
        _focused = null;
        _composition = "";
        GameLoop.Host.SetTextInput(null);
        Refresh();
    }

    public override void Dispose()
    {
        Unfocus();
        _layout.Dispose();
        base.Dispose();
    }

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "text": Value = value.Translated; break;
            case "prompt": _prompt = value.Translated; break;
            case "style": _style = Theme.Type(value.Text); break;
            case "color": _style = _style with { Color = Theme.Color(value.Text) }; break;
            case "maxLength": MaxLength = value.Integer; break;
            default: return base.SetProperty(name, value);
        }

        Refresh();
        return true;
    }

    protected override void OnSizeChanged() => Refresh();

    protected override void OnRemovedFromStage() => Unfocus();

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;
        if (Input.Consume(Key.Escape) || (Input.Touch.Phase == TouchPhase.Began && !Contains(StageToLocal(Stage.Pointer))))
        {
            Unfocus();
            return;
        }

        var showedCaret = ShowsCaret;
        _blinkTime += Time.UnscaledDelta;
        if (ShowsCaret != showedCaret)
            Invalidate();
        if (Input.Text.Length > 0 || Input.Keys.Count > 0 || Input.Composition != _composition)
            ReadKeyboard();
    }

    protected override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        canvas.ClipRect(LocalBounds);
        canvas.Translate(-_scroll, 0);

        var reach = _style.Size * 0.6f;
        var start = _layout.WidthOf(_caret);
        var end = _layout.WidthOf(_caret + ComposedLength);
        context.Prepare(_brush, _caretColor);
        canvas.DrawRect(start, Height / 2 + reach, end - start, 1, _brush);
        if (ShowsCaret)
            canvas.DrawRect(end, Height / 2 - reach, CaretWidth, 2 * reach, _brush);

        // The prompt makes way for the caret.
        canvas.Translate(ShowsPrompt && HasFocus ? 2 * CaretWidth : 0, 0);
        _layout.Draw(context, ShowsPrompt ? _promptColor : _style.Color);
        canvas.Restore();
    }

    private void ReadKeyboard()
    {
        // While the input method composes, the keys are its own.
        var isComposing = _composition.Length > 0 || Input.Composition.Length > 0;
        var before = Value;
        Insert(Input.Text);
        _composition = Input.Composition;
        for (var i = 0; i < Input.Keys.Count && !isComposing; i++)
            Press(Input.Keys[i]);
        Refresh();

        if (Value != before)
            Changed?.Invoke();
        if (!isComposing && Input.Consume(Key.Enter))
        {
            Unfocus();
            Submitted?.Invoke();
        }
    }

    private void Insert(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (_characters.Count < MaxLength && !Rune.IsControl(character))
                _characters.Insert(_caret++, character);
        }
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0: _characters.RemoveAt(--_caret); break;
            case Key.Delete when _caret < _characters.Count: _characters.RemoveAt(_caret); break;
            case Key.Left when _caret > 0: _caret--; break;
            case Key.Right when _caret < _characters.Count: _caret++; break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _characters.Count; break;
        }
    }

    private void OnTouchBegan(PointerEvent e)
    {
        var x = StageToLocal(e.Position).X + _scroll;
        _caret = 0;
        while (_caret < _characters.Count && (_layout.WidthOf(_caret) + _layout.WidthOf(_caret + 1)) / 2 < x)
            _caret++;
        Focus();
    }

    private void Refresh()
    {
        var typed = string.Concat(_characters[.._caret]) + _composition + string.Concat(_characters[_caret..]);
        var format = new TextFormat(_style) { Plain = true };
        _layout.Set(ShowsPrompt ? _prompt : typed, format, new SKSize(float.PositiveInfinity, Height));

        var room = MathF.Max(0, Width - CaretWidth);
        var caret = _layout.WidthOf(_caret + ComposedLength);
        var hidden = MathF.Max(0, _layout.WidthOf(int.MaxValue) - room);
        _scroll = HasFocus ? Math.Clamp(Math.Clamp(_scroll, caret - room, caret), 0, hidden) : 0;
        _blinkTime = 0;
        Invalidate();
    }
}
