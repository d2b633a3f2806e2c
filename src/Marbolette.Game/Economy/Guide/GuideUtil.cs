/*
 * Holds the five guide objects and passes the screens' questions and reports on to them. A click
 * guide ends by message: its Finish sends LOBBY_CLOSE_GUIDE, and GuideManager, if that guide is
 * showing, gets the object from ClickGuideOf, passes it and closes the window. The two piece
 * guides are shown and finished through their own objects, and InGameGuideReset clears their
 * DoneInThisGame flags.
 */
namespace Marbolette.Game.Economy;

/// <summary>Tells the screens which guides are still needed, and hears from them when a guided step is done.</summary>
public static class GuideUtil
{
    /// <summary>
    /// Owning pictures outgrows both this guide and the next, so such a player skips them even if
    /// their keys were never stored.
    /// </summary>
    private static readonly ClickGuide _pack = new(GUIDE_TYPE.FREE_PACK_CLICK, PrefsDef.GUIDE_PACK, OwnsPictures);
    private static readonly ClickGuide _picture = new(GUIDE_TYPE.PICTURE_CLICK, PrefsDef.GUIDE_PICTURE, OwnsPictures);
    private static readonly ClickGuide _start = new(GUIDE_TYPE.START_JIGSAW_CLICK, PrefsDef.GUIDE_START, HasSavedGame);
    private static readonly PieceGuide _drag = new(GUIDE_TYPE.DRAG, PrefsDef.GUIDE_DRAG);
    private static readonly PieceGuide _rotate = new(GUIDE_TYPE.ROTATE, PrefsDef.GUIDE_ROTATE);

    public static bool NeedGuidePack => _pack.IsNeeded;

    public static bool NeedGuidePicture => _picture.IsNeeded;

    public static bool NeedGuideStart => _start.IsNeeded;

    public static bool NeedGuideDrag => _drag.IsNeeded;

    public static bool NeedGuideRotate => _rotate.IsNeeded;

    /// <summary>
    /// Reading this can write: IsNeeded stores the key of a click guide that the player has
    /// outgrown. The test stops at the first guide still needed, so those after it are not asked.
    /// </summary>
    public static bool AllGuidePassed => !(NeedGuidePack || NeedGuidePicture || NeedGuideStart || NeedGuideDrag || NeedGuideRotate);

    public static bool guideRotateOnce => _rotate.DoneInThisGame;

    public static void FinishPackGuide() => _pack.Finish();

    public static void FinishPictureGuide() => _picture.Finish();

    public static void FinishStartGuide() => _start.Finish();

    public static void TryGuideDrag(Widget? target) => _drag.TryShow(target);

    public static void TryGuideRotate(Widget? target) => _rotate.TryShow(target);

    public static void OnFinishDragGuideOnce() => _drag.Finish();

    public static void OnFinishRotateGuideOnce() => _rotate.Finish();

    public static void InGameGuideReset() => _drag.DoneInThisGame = _rotate.DoneInThisGame = false;

    /// <summary>
    /// NONE gets through GuideManager's check whichever guide is showing, and ClickGuideOf has no
    /// object for it, so the window closes without passing a guide.
    /// </summary>
    public static void CloseAllGuide() => Message.Send(MsgType.LOBBY_CLOSE_GUIDE, GUIDE_TYPE.NONE);

    public static string Type2Tips(GUIDE_TYPE type) => type switch
    {
        GUIDE_TYPE.FREE_PACK_CLICK => GameText.TIPS_45,
        GUIDE_TYPE.PICTURE_CLICK => GameText.TIPS_46,
        GUIDE_TYPE.START_JIGSAW_CLICK => GameText.TIPS_47,
        _ => "",
    };

    /// <summary>
    /// Null for DRAG, ROTATE and NONE. GuideManager then takes a waiting hint as still needed, and
    /// on closing has no key to store.
    /// </summary>
    internal static ClickGuide? ClickGuideOf(GUIDE_TYPE type) => type switch
    {
        GUIDE_TYPE.FREE_PACK_CLICK => _pack,
        GUIDE_TYPE.PICTURE_CLICK => _picture,
        GUIDE_TYPE.START_JIGSAW_CLICK => _start,
        _ => null,
    };

    private static bool OwnsPictures() => GameDataUtil.HasPicturesInMine;

    private static bool HasSavedGame() => RecordModel.inst.HasContinueInfo;
}
