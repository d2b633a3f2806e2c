namespace Marbolette.Game.Lobby;

/// <summary>The badge in the corner of a picture's tile, and the page of its "ctrlState".</summary>
public enum PictureMarkState
{
    NONE,
    NEW,
    RECORD,
    CONTINUE,
    FREE,
    VIP,
}
