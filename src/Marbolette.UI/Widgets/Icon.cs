/*
 * Looks up art by the icon's name, gives it this widget's line weight and paints it over the box
 * in one colour. Source and Weight both end in the Source setter, so they can be set in either
 * order.
 */
using SkiaSharp;

namespace Marbolette.UI;

/// <summary>One of the vector <see cref="Icons"/>, fitted into the widget's box.</summary>
public class Icon : Widget
{
    private const float DefaultSide = 24;

    private readonly ArtPainter _painter = new();
    private IconArt? _art;
    private SKColor? _color;

    public Icon() => Size = new(DefaultSide);

    /// <summary>The icon's name; empty for none.</summary>
    public string Source
    {
        get;
        set
        {
            _art = value.Length == 0 ? null : Icons.Get(value) with { Weight = Weight };
            field = value;
            Invalidate();
        }
    } = "";

    public SKColor Color
    {
        // A colour set on the widget wins, then the art's own; white serves when neither gives
        // one.
        get => _color ?? _art?.Color ?? SKColors.White;
        set => SetLook(ref _color, value);
    }

    /// <summary>The width of the lines, on the icon's grid of 24.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            // Assigning the name to itself looks the art up again with the new weight; an empty
            // name leaves the art null.
            Source = Source;
        }
    } = IconArt.NormalWeight;

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "src": Source = value.Text; break;
            case "color": Color = Theme.Color(value.Text); break;
            case "weight": Weight = value.Number; break;
            default: return base.SetProperty(name, value);
        }

        return true;
    }

    protected override void Draw(DrawContext context)
    {
        if (_art != null)
            _painter.Draw(context, _art, LocalBounds, Color);
    }
}
