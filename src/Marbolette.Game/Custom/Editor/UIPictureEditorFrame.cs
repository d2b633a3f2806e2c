namespace Marbolette.Game.Custom;

/// <summary>The editor's screen. It keeps the crop frame in the board's shape, and as large as there is room for.</summary>
public sealed class UIPictureEditorFrame : Component
{
    public const string URL = "ui://37b09f24PictureEditorFrame";

    /// <summary>The smallest whole size of the board's shape. The frame is a multiple of it, so its edges stay sharp.</summary>
    private static readonly Vector2 _shape = new(25, 18);

    public Controller ctrlState => field ??= Controller();

    public UIPictureShears comTailor => field ??= Child<UIPictureShears>();

    public UICustomFilterSltCom comSltFilter => field ??= Child<UICustomFilterSltCom>();

    public Button btnRotate => field ??= Child<Button>();

    public Button btnGenMyPicture => field ??= Child<Button>();

    public Button btnDelete => field ??= Child<Button>();

    /// <summary>Covers the screen, and takes its clicks, while the picture is being made.</summary>
    public Component lblProcessTips => field ??= Child<Component>();

    public Transition tlFadeIn => field ??= Transition();

    private Widget gpRoom => field ??= Child<Widget>();

    protected override void OnBuilt()
    {
        gpRoom.Resized += FitTailor;
        FitTailor();
    }

    private void FitTailor()
    {
        var times = gpRoom.Size / _shape;
        comTailor.ResizeKeepingCrop(_shape * Math.Max(1, MathF.Floor(Math.Min(times.X, times.Y))));
    }
}
