namespace Marbolette.Tests.UI;

/// <summary>Builds layouts that a test spells out. The element Block is a plain box of colour.</summary>
internal static class TestLayout
{
    /// <summary>Builds the last of the items.</summary>
    public static Component Build(params string[] items)
    {
        Elements.Register(nameof(Block), () => new Block());
        var package = Package.Define("Test");
        return items.Select(xml => package.Add(xml, "Test.xml")).ToList()[^1].Create();
    }

    /// <summary>Builds an item that fills the stage and holds <paramref name="children"/>.</summary>
    public static Component Show(string children) =>
        Stage.Root.Add(Build($"<Item name='Screen' size='1136,640' anchor='fill'>{children}</Item>"));

    public static SKRect Box(this Widget widget) => SKRect.Create(widget.X, widget.Y, widget.Width, widget.Height);

    public sealed class Block : Widget
    {
        private SKColor _color = SKColors.White;

        public int TimesDrawn { get; private set; }

        protected override bool SetProperty(string name, LayoutValue value)
        {
            if (name != "color")
                return base.SetProperty(name, value);
            SetLook(ref _color, SKColor.Parse(value.Text));
            return true;
        }

        protected override void Draw(DrawContext context)
        {
            using var paint = new SKPaint();
            context.Canvas.DrawRect(LocalBounds, context.Prepare(paint, _color));
            TimesDrawn++;
        }
    }
}
