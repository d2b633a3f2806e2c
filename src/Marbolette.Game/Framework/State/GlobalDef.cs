using SkiaSharp;

namespace Marbolette.Game.Framework;

/// <summary>The play and layout state that the subsystems share. It keeps the last game's values after that game is left.</summary>
public static class GlobalDef
{
    /// <summary>Seconds that a piece takes to move, and to make a quarter-turn.</summary>
    public const float MOVE_DURATION = 0.25f, ROTATE_DURATION = 0.15f;

    public const float SHADOW_NORM_Z = 800;
    public const int SIGN_MAX_DAY = 7;
    public const float MIN_DUR_IN_SCREEN_CHANGE_PACK_ICON = 4;
    public const float CHANGE_PACK_ICON_IVT = 10;

    public const float PieceSizeOnUI = 140;
    public const float PieceHolderSize = 100;

    /// <summary>The angle of one quarter-turn of a piece.</summary>
    public const float DELTA_ANGLE = -90;

    public const int NeighborCount = 4;

    /// <summary>How far a touch moves, in world units, before it is a drag.</summary>
    public const float FingerMoveSensitivity = 0.1f;

    public static readonly SKSizeI SIZE_STAND_TEX = new(2000, 1440);

    /// <summary>The picture size of the tablet crop.</summary>
    public static readonly SKSizeI sizePadTex = new(1647, 1440);

    // The board, written before its pieces are cut.

    /// <summary>A cell's size in pixels of the picture.</summary>
    public static int PieceW, PieceH;

    /// <summary>The board's rows.</summary>
    public static int HCnt;

    /// <summary>The board's columns.</summary>
    public static int VCnt;

    public static int TotalCnt;

    /// <summary>The picture's size in pixels.</summary>
    public static int illuW, illuH;

    /// <summary>A piece's size on the stage, and in a tray.</summary>
    public static Vector2 sizePiece, sizeOnUI;

    /// <summary>The board's rectangle on the stage.</summary>
    public static SKRect rectRange;

    public static SKSizeI stageTexSize;

    /// <summary>The scale of a piece in a tray.</summary>
    public static Vector3 scale4UI;

    /// <summary>The parent of every loose piece and block, while the game scene lives.</summary>
    public static Transform? playStage;

    /// <summary>Where the play screen wants the board, in the world.</summary>
    public static Vector2 posPictureInWorld;

    /// <summary>The board's size over the play screen's.</summary>
    public static float fitUISizeRatio = 1;

    // The current game.

    public static int CurPictureId;
    public static PIECE_CNT CurPieceCnt;
    public static PLAY_MODE CurPlayMode;

    /// <summary>Pieces cannot be turned.</summary>
    public static bool LockOrent;

    public static bool FreePicture;
    public static bool ShowPreview;

    /// <summary>Pieces swept back together make one sound.</summary>
    public static bool BatchSweepSound, BatchSweepSoundPlayed;

    public static bool IgnoreGameSpin;

    // The screen.

    /// <summary>The pixels that a notch takes from the screen.</summary>
    public static int ScreenCutoutSize;

    /// <summary>The width drawn over the window's own.</summary>
    public static float ResolutionRatio => Display.WindowToFrame;

    public static bool isPad;

    /// <summary>Where on the stage the picture last tapped in the carousel was.</summary>
    public static SKRect RectPictureInMiddle;

    public static bool PictureItemAdapt;

    // Flags of the other subsystems.

    /// <summary>Content comes through the regional gateway, which wants its requests signed.</summary>
    public static bool useAliyun;

    /// <summary>Packs from this second on count as new.</summary>
    public static uint PackNewMarkStartUtc;

    public static string? strLikeTags;

    /// <summary>The picture of a tapped reminder, or -1.</summary>
    public static int Picture4NtfyClick = -1;

    public static bool HasOpenNewPackUpTip;
}
