using SkiaSharp;

namespace Marbolette.UI;

// Properties by name: the one door for a layout's attributes, a controller's pages and a transition's keys.
public partial class Widget
{
    /// <summary>The property through which the attributes "show" and "hide" act.</summary>
    internal const string OnPageProperty = "on-page";

    /// <summary>The properties that change with a controller's page.</summary>
    internal Dictionary<string, PagedProperty>? PagedProperties { get; set; }

    /// <summary>Sets a property as the layout attribute of that name would.</summary>
    public void Set(string property, LayoutValue value)
    {
        if (!SetProperty(property, value))
            throw new FormatException($"{GetType().Name} has no property \"{property}\"");
    }

    /// <summary>The present value of one of the properties that every widget has, or null.</summary>
    internal LayoutValue? Get(string property) => property switch
    {
        "at" => _inset,
        "position" => Position,
        "x" => X,
        "y" => Y,
        "size" => Size,
        "width" => Width,
        "height" => Height,
        "pivot" => Pivot,
        "scale" => Scale,
        "rotation" => Rotation,
        "shift" => Shift,
        "alpha" => Alpha,
        "blur" => Blur,
        "visible" => Visible,
        "touchable" => Touchable,
        "grayed" => Grayed,
        "enabled" => Enabled,
        _ => (LayoutValue?)null,
    };

    internal bool Read(LayoutNode node) => ReadElement(node);

    internal void FinishLayout() => OnLayoutRead();

    /// <summary>False when it has no such property. A bad value throws <see cref="FormatException"/>.</summary>
    protected virtual bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "name": Name = value.Text; break;
            case "data": Data = value.Text; break;
            case "anchor": Dock(Anchor.Parse(value.Text), _inset); break;
            case "at": Dock(Anchor, value.Pair); break;
            case "margin": SetMargin(value.Insets); break;
            case "position": Position = value.Pair; break;
            case "x": X = value.Number; break;
            case "y": Y = value.Number; break;
            case "size": Size = value.Pair; break;
            case "width": Width = value.Number; break;
            case "height": Height = value.Number; break;
            case "pivot": Pivot = value.Pair; break;
            case "scale": Scale = value.Pair; break;
            case "rotation": Rotation = value.Number; break;
            case "shift": Shift = value.Pair; break;
            case "alpha": Alpha = value.Number; break;
            case "blur": Blur = value.Number; break;
            case "order": SortOrder = value.Integer; break;
            case "visible": Visible = value.Flag; break;
            case OnPageProperty: IsOnPage = value.Flag; break;
            case "touchable": Touchable = value.Flag; break;
            case "solid": Solid = value.Flag; break;
            case "grayed": Grayed = value.Flag; break;
            case "enabled": Enabled = value.Flag; break;
            case "backdrop": Backdrop = value.Flag; break;
            case "cache": Cached = value.Flag; break;
            default: return false;
        }
        return true;
    }

    /// <summary>Takes a child element of its own kind that is not a widget. False leaves it to the layout reader.</summary>
    protected virtual bool ReadElement(LayoutNode node) => false;

    /// <summary>Runs when the attributes and children of its element have all been read.</summary>
    protected virtual void OnLayoutRead()
    {
    }

    private void SetMargin(SKRect margin)
    {
        _margin = margin;
        Place();
    }
}
