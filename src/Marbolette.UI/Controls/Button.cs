using SkiaSharp;

namespace Marbolette.UI;

public enum ButtonMode
{
    Plain,

    /// <summary>Each click turns it on or off.</summary>
    Check,

    /// <summary>A click turns it on, and the other radio buttons of its parent off.</summary>
    Radio,
}

/// <summary>
/// A label that can be clicked. Its layout can style the pages "hover", "pressed", "disabled", "on" and "off";
/// for one of the first three that it leaves out, the whole button is lightened, darkened or greyed.
/// </summary>
public class Button : Label
{
    private const float SelectionGlide = 0.12f;

    private readonly Controller _state;
    private readonly Controller _selection;
    private bool _hovered;
    private bool _pressed;

    public Button()
    {
        Solid = true;
        _state = Attach(new Controller("pointer", "normal", "hover", "pressed", "disabled"));
        _selection = Attach(new Controller("selection", "off", "on") { Glide = SelectionGlide });
    }

    private enum State
    {
        Normal,
        Hover,
        Pressed,
        Disabled,
    }

    public ButtonMode Mode { get; set; }

    /// <summary>False when something else, such as a list, decides what is selected.</summary>
    public bool SelectsOnClick { get; set; } = true;

    /// <summary>It makes no sound when clicked.</summary>
    public bool Silent { get; set; }

    /// <summary>It is its window's close or back button, which the back key presses.</summary>
    public bool IsBack { get; set; }

    /// <summary>False leaves the states that its layout does not style looking normal.</summary>
    public bool Highlights { get; set; } = true;

    public bool Selected
    {
        get => _selection.Index == 1;
        set
        {
            _selection.Index = value ? 1 : 0;
            if (value && Mode == ButtonMode.Radio && SelectsOnClick)
                DeselectSiblings();
        }
    }

    private protected override SKColorFilter? Filter => (State)_state.Index switch
    {
        _ when (_state.StyledPages >> _state.Index & 1) != 0 => null,
        State.Hover when Highlights => ColorFilters.Lighter,
        State.Pressed when Highlights => ColorFilters.Darker,
        _ => base.Filter,
    };

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "mode": Mode = value.As<ButtonMode>(); break;
            case "selected": Selected = value.Flag; break;
            case "silent": Silent = value.Flag; break;
            case "back": IsBack = value.Flag; break;
            case "highlight": Highlights = value.Flag; break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    private protected override void OnGrayedChanged() => ShowState();

    private protected override void React(PointerEventKind kind)
    {
        switch (kind)
        {
            case PointerEventKind.RolledOver or PointerEventKind.RolledOut:
                _hovered = kind == PointerEventKind.RolledOver;
                break;
            case PointerEventKind.TouchBegan or PointerEventKind.TouchEnded or PointerEventKind.ClickCanceled:
                _pressed = kind == PointerEventKind.TouchBegan;
                break;
            case PointerEventKind.Clicked:
                Click();
                break;
        }
        ShowState();
    }

    private void ShowState()
    {
        var state = Grayed ? State.Disabled : !_hovered ? State.Normal : _pressed ? State.Pressed : State.Hover;
        var filter = Filter;
        _state.Index = (int)state;
        if (filter != Filter)
            Mark(Changes.Placement);
    }

    private void Click()
    {
        if (!Silent)
            UISound.PlayClick();
        if (!SelectsOnClick || Mode == ButtonMode.Plain || (Mode == ButtonMode.Radio && Selected))
            return;
        Selected = !Selected;
    }

    private void DeselectSiblings()
    {
        foreach (var sibling in Parent?.Children ?? [])
        {
            if (sibling != this && sibling is Button { Mode: ButtonMode.Radio } other)
                other.Selected = false;
        }
    }
}
