using System.Numerics;
using System.Text;
using Marbolette.Engine;
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>
/// A box for typing one line, also through an input method, with the keys and the mouse of a desktop's text fields: a
/// selection made with Shift or by dragging, a word selected by a double click, words skipped and deleted with Control,
/// and the host's clipboard. It draws no background of its own.
/// </summary>
public class TextBox : Widget
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 1.5f;
    private const float SelectionRadius = 3;

    // Two presses this close in time and place make a double click, as on most desktops.
    private const float DoubleClickSeconds = 0.5f;
    private const float DoubleClickReach = 6;

    private static readonly SKPaint _brush = new() { IsAntialias = true };
    private static readonly SKColor _caretColor = Theme.Color("accent.gold");
    private static readonly SKColor _promptColor = Theme.Color("text.disabled");
    private static readonly SKColor _selectionColor = Theme.Color("surface.selected");
    private static TextBox? _focused;

    private readonly TextLayout _layout = new();
    private readonly List<Rune> _characters = [];
    private TypeStyle _style = Theme.Type("body");
    private string _prompt = "";
    private string _composition = "";
    private int _caret;

    // Where the selection began; at the caret when nothing is selected.
    private int _anchor;
    private float _scroll;
    private float _blinkTime;

    // The last press, for telling a double click; and the word that a double click selected, which a drag then widens.
    private float _pressedAt = float.NegativeInfinity;
    private Vector2 _pressedWhere;
    private (int Start, int End)? _word;

    public TextBox()
    {
        TouchBegan += OnTouchBegan;
        TouchMoved += OnTouchMoved;
    }

    /// <summary>The player has changed the text.</summary>
    public event Action? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>Characters typed or pasted were left out, since the box holds <see cref="MaxLength"/> already.</summary>
    public event Action? Refused;

    public string Value
    {
        get => string.Concat(_characters);
        set
        {
            _characters.Clear();
            _caret = _anchor = 0;
            Insert(value);
            Refresh();
        }
    }

    /// <summary>The most characters that the box takes.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>The characters that it holds, as <see cref="MaxLength"/> counts them.</summary>
    public int Length => _characters.Count;

    public bool HasFocus => _focused == this;

    private int ComposedLength => _composition.EnumerateRunes().Count();

    private bool ShowsPrompt => _characters.Count == 0 && _composition.Length == 0;

    private bool ShowsCaret => HasFocus && _blinkTime % (2 * BlinkSeconds) < BlinkSeconds;

    private int SelectionStart => Math.Min(_anchor, _caret);

    private int SelectionEnd => Math.Max(_anchor, _caret);

    private string Selected => string.Concat(_characters[SelectionStart..SelectionEnd]);

    public void SelectAll()
    {
        (_anchor, _caret) = (0, _characters.Count);
        Refresh();
    }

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
        if (HasFocus && _anchor != _caret)
        {
            var (from, to) = (_layout.WidthOf(SelectionStart), _layout.WidthOf(SelectionEnd));
            context.Prepare(_brush, _selectionColor);
            canvas.DrawRoundRect(SKRect.Create(from, Height / 2 - reach, to - from, 2 * reach), SelectionRadius, SelectionRadius, _brush);
        }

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
        var fitted = true;
        if (Input.Text.Length > 0 || Input.Composition.Length > 0)
            fitted = Type(Input.Text);
        _composition = Input.Composition;
        for (var i = 0; i < Input.Keys.Count && !isComposing; i++)
            fitted &= Press(Input.Keys[i]);
        Refresh();

        if (Value != before)
            Changed?.Invoke();
        if (!fitted)
            Refused?.Invoke();
        if (!isComposing && Input.Consume(Key.Enter))
        {
            Unfocus();
            Submitted?.Invoke();
        }
    }

    /// <summary>Puts text in the place of the selection.</summary>
    /// <returns>Whether all of it fitted.</returns>
    private bool Type(string text)
    {
        DeleteSelection();
        return Insert(text);
    }

    /// <returns>Whether all of it fitted.</returns>
    private bool Insert(string text)
    {
        var fitted = true;
        foreach (var character in text.EnumerateRunes())
        {
            if (Rune.IsControl(character))
                continue;
            if (_characters.Count < MaxLength)
                _characters.Insert(_caret++, character);
            else
                fitted = false;
        }
        _anchor = _caret;
        return fitted;
    }

    /// <returns>False when it pasted text that did not all fit.</returns>
    private bool Press(KeyPress press)
    {
        switch (press.Key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                MoveCaret(press);
                break;
            case Key.Backspace or Key.Delete:
                if (_anchor == _caret)
                    _anchor = Reach(press);
                DeleteSelection();
                break;
            case Key.A when press.Control:
                (_anchor, _caret) = (0, _characters.Count);
                break;
            case Key.C or Key.X when press.Control && _anchor != _caret:
                GameLoop.Host.Clipboard = Selected;
                if (press.Key == Key.X)
                    DeleteSelection();
                break;
            case Key.V when press.Control:
                return Type(GameLoop.Host.Clipboard.ReplaceLineEndings(" "));
        }
        return true;
    }

    private void MoveCaret(KeyPress press)
    {
        var isCollapsing = _anchor != _caret && !press.Shift && !press.Control;
        _caret = press.Key switch
        {
            Key.Home => 0,
            Key.End => _characters.Count,
            Key.Left when isCollapsing => SelectionStart,
            Key.Right when isCollapsing => SelectionEnd,
            Key.Left => press.Control ? WordStart(_caret) : Math.Max(0, _caret - 1),
            _ => press.Control ? WordEnd(_caret) : Math.Min(_characters.Count, _caret + 1),
        };
        if (!press.Shift)
            _anchor = _caret;
    }

    // How far a delete reaches from the caret with nothing selected: a character, or a word with Control.
    private int Reach(KeyPress press) => (press.Key, press.Control) switch
    {
        (Key.Delete, true) => WordEnd(_caret),
        (Key.Delete, false) => Math.Min(_characters.Count, _caret + 1),
        (_, true) => WordStart(_caret),
        _ => Math.Max(0, _caret - 1),
    };

    private void DeleteSelection()
    {
        _characters.RemoveRange(SelectionStart, SelectionEnd - SelectionStart);
        _caret = _anchor = SelectionStart;
    }

    // A word is a run of letters and digits, or of other marks, and the spaces before it.
    private int WordStart(int index)
    {
        while (index > 0 && Rune.IsWhiteSpace(_characters[index - 1]))
            index--;
        var isWordy = index > 0 && Rune.IsLetterOrDigit(_characters[index - 1]);
        while (index > 0 && IsSameKind(_characters[index - 1], isWordy))
            index--;
        return index;
    }

    private int WordEnd(int index)
    {
        while (index < _characters.Count && Rune.IsWhiteSpace(_characters[index]))
            index++;
        var isWordy = index < _characters.Count && Rune.IsLetterOrDigit(_characters[index]);
        while (index < _characters.Count && IsSameKind(_characters[index], isWordy))
            index++;
        return index;
    }

    private static bool IsSameKind(Rune character, bool isWordy) =>
        !Rune.IsWhiteSpace(character) && Rune.IsLetterOrDigit(character) == isWordy;

    private void OnTouchBegan(PointerEvent e)
    {
        var now = Time.RealNow;
        var isDouble = now - _pressedAt < DoubleClickSeconds && Vector2.Distance(e.Position, _pressedWhere) < DoubleClickReach;
        (_pressedAt, _pressedWhere) = (isDouble ? float.NegativeInfinity : now, e.Position);
        _caret = _anchor = IndexAt(e.Position);
        _word = null;
        if (isDouble)
        {
            _word = WordAround(_caret);
            (_anchor, _caret) = _word.Value;
        }
        Focus();
    }

    // A drag selects from where it began; after a double click, by whole words.
    private void OnTouchMoved(PointerEvent e)
    {
        if (!HasFocus)
            return;
        var at = IndexAt(e.Position);
        if (_word is var (start, end))
        {
            var (from, to) = WordAround(at);
            (_anchor, _caret) = at < start ? (end, from) : (start, Math.Max(end, to));
        }
        else
        {
            _caret = at;
        }
        Refresh();
    }

    /// <summary>The place between characters nearest to a point of the stage.</summary>
    private int IndexAt(Vector2 position)
    {
        var x = StageToLocal(position).X + _scroll;
        var index = 0;
        while (index < _characters.Count && (_layout.WidthOf(index) + _layout.WidthOf(index + 1)) / 2 < x)
            index++;
        return index;
    }

    // The word that a double click at a place selects: the letters and digits about it, or the run of other marks.
    private (int Start, int End) WordAround(int index)
    {
        if (_characters.Count == 0)
            return (0, 0);
        var at = Math.Min(index, _characters.Count - 1);
        if (index > 0 && (index == _characters.Count || !Rune.IsLetterOrDigit(_characters[index])) && Rune.IsLetterOrDigit(_characters[index - 1]))
            at = index - 1;
        var kind = Kind(_characters[at]);
        var (start, end) = (at, at + 1);
        while (start > 0 && Kind(_characters[start - 1]) == kind)
            start--;
        while (end < _characters.Count && Kind(_characters[end]) == kind)
            end++;
        return (start, end);

        static int Kind(Rune character) => Rune.IsWhiteSpace(character) ? 0 : Rune.IsLetterOrDigit(character) ? 1 : 2;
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
