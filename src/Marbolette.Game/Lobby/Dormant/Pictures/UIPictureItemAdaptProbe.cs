namespace Marbolette.Game.Lobby.Dormant;

/// <summary>Measures the older list's width and tells its tiles the size to take.</summary>
public sealed class UIPictureItemAdaptProbe : Component
{
    public const string URL = "ui://37b09f24uh8rwdb";

    public const float BORDER_LEFT = 81;
    public const float STAND_LIST_WIDTH_INEDITOR = 874;

    private const float BuiltWidth = 955;
    private static readonly Vector2 _standSize = new(418, 278);

    /// <summary>The size of a tile at the standard width, scaled by the list's width.</summary>
    public static Vector2 AdaptItemSize { get; private set; } = _standSize;

    public Widget gpAdaptFlag => field ??= Child<Widget>();

    public float ProbeWidth { get; private set; } = STAND_LIST_WIDTH_INEDITOR;

    protected override void OnBuilt()
    {
        X = BORDER_LEFT;
        Width = ProbeWidth = BuiltWidth;
        if (!GlobalDef.PictureItemAdapt)
            return;
        Adapt();
        Resized += Adapt;
    }

    private void Adapt()
    {
        var size = _standSize * (Width / ProbeWidth);
        if (size == AdaptItemSize)
            return;
        AdaptItemSize = size;
        Message.Send(MsgType.LOBBY_PICTURE_ITEM_ADAPT_SIZE);
    }
}
