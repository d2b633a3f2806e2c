using System.Numerics;
using Marbolette.Engine;

namespace Marbolette.UI;

/// <summary>
/// The root of the interface. The design size is scaled to fit the frame; a wider or taller frame gives the stage more room.
/// It joins the game loop and the display when it is first used.
/// </summary>
public static class Stage
{
    private static readonly PointerRouter _pointer = new();
    private static readonly List<Widget> _updating = [];

    static Stage()
    {
        Root.SetOnStage(true);
        Fit();
        Display.Resized += Fit;
        Display.AddLayer(new StageLayer(DrawOrder.Backdrop), DrawOrder.Backdrop);
        Display.AddLayer(new StageLayer(DrawOrder.Interface), DrawOrder.Interface);
        GameLoop.On(FramePhase.Input, _pointer.Route);
        GameLoop.On(FramePhase.Interface, Update);
    }

    public static Vector2 DesignSize => new(1136, 640);

    /// <summary>Holds the windows. It hears every pointer event that is not stopped, also those that hit nothing.</summary>
    public static Component Root { get; } = new() { Name = "Stage" };

    /// <summary>Pixels of the frame for each unit of the stage.</summary>
    public static float Scale { get; private set; } = 1;

    public static Vector2 Size => Root.Size;

    public static float Width => Root.Width;

    public static float Height => Root.Height;

    /// <summary>Where the pointer was last seen, in stage units.</summary>
    public static Vector2 Pointer => _pointer.Position;

    public static bool IsTouching => _pointer.IsTouching;

    /// <summary>The widget under the pointer in this frame.</summary>
    public static Widget? PointerTarget => _pointer.Target;

    /// <summary>The pointer is on a widget that is drawn in front of the scene.</summary>
    public static bool IsPointerOverUI => PointerTarget is { } target && !InBackdrop(target);

    /// <summary>How far the pointer must move before a draggable widget follows it.</summary>
    public static float DragThreshold { get; set; } = 4;

    /// <summary>How far the pointer must move before a list scrolls.</summary>
    public static float ScrollThreshold { get; set; } = 8;

    /// <summary>The front-most window that takes touches, shown or not. A tip or a hint in front of it leaves it on top.</summary>
    public static Window? TopWindow
    {
        get
        {
            for (var i = Root.Children.Count - 1; i >= 0; i--)
            {
                if (Root.Children[i] is Window { Touchable: true } window)
                    return window;
            }
            return null;
        }
    }

    /// <summary>The front-most touchable widget at a point in stage units.</summary>
    public static Widget? HitTest(Vector2 point) => Root.HitTest(point);

    /// <summary>Clicks a widget as the pointer would, for a key that stands for a button.</summary>
    public static void Click(Widget widget) => _pointer.ClickOn(widget);

    /// <summary>The present touch will end in no click, and pressed buttons let go.</summary>
    public static void CancelClick() => _pointer.CancelClick();

    /// <summary>Brings the widgets' places on the screen up to date and reports what must be drawn again.</summary>
    internal static void Refresh() => Root.Refresh(Matrix3x2.CreateScale(Scale), parentMoved: false, default);

    private static bool InBackdrop(Widget widget) => widget.Backdrop || (widget.Parent is { } parent && InBackdrop(parent));

    private static void Fit()
    {
        var frame = Display.Width > 0 ? Display.Size : DesignSize;
        Scale = Math.Min(frame.X / DesignSize.X, frame.Y / DesignSize.Y);
        Root.Size = Vector2.Max(frame / Scale, DesignSize);
        Root.Mark(Changes.Placement);
    }

    private static void Update()
    {
        // Listed first, since an update may add and remove widgets.
        Collect(Root);
        foreach (var widget in _updating)
        {
            if (widget.OnStage)
                Guard.Run(static widget => widget.Update(), widget);
        }
        _updating.Clear();
    }

    private static void Collect(Widget widget)
    {
        if (widget.Asleep)
            return;
        if (widget.UpdatesEachFrame)
            _updating.Add(widget);
        if (widget is not Component component)
            return;
        for (var i = 0; i < component.Children.Count; i++)
            Collect(component.Children[i]);
    }
}
