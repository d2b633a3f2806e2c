namespace Marbolette.Game.Data;

/// <summary>The reserved ids of the sources of an own picture. They stand among real pictures in the own-picture list.</summary>
public static class VirtualPictureId
{
    public const int MIN = -100;
    public const int PICTURE_GALLERY = -30320;
    public const int PICTURE_CAMERA = -50301;

    /// <summary>A picture handed to the game from outside.</summary>
    public const int PICTURE_URI = -50302;

    public static bool IsVirtual(int id) => id < MIN;

    public static string FetchVirtualName(int id) => id switch
    {
        PICTURE_CAMERA => GameText.TIPS_71,
        PICTURE_GALLERY => GameText.TIPS_72,
        _ => "",
    };
}
