using SkiaSharp;

namespace Marbolette.Game.Selection;

/// <summary>A cell of the carousel. Its card is far wider than the cell, and overlaps its neighbours.</summary>
public sealed class UICurvedPictureItemHolder : Component
{
    public const string URL = "ui://37b09f24CurvedPictureItemHolder";

    private const int NoPicture = -1;

    /// <summary>How far a card is drawn on under its neighbour, whose round corners it shows through.</summary>
    private const float Underlap = 16;
    private const float ShadowRoom = 10;

    /// <summary>A card this many cells from the middle is behind its neighbour. At a half they change places.</summary>
    private const float CoveredFrom = 0.55f;

    private int _curPictureId = NoPicture;

    public Controller ctrlState => field ??= Controller();

    /// <summary>Holds the card, and clips it to the part that can be seen.</summary>
    public Component gpCard => field ??= Child<Component>();

    public UIPictureBriefItem comPicture => field ??= Child<UIPictureBriefItem>();

    public UIPictureLockBriefImg imgLock => field ??= Child<UIPictureLockBriefImg>();

    public Widget gpMask => field ??= Child<Widget>();

    /// <summary>Its index in the list, fillers included.</summary>
    public int idx { get; set; }

    public void ShowEmpty() => Show(NoPicture, "empty");

    public void ShowGallery() => Show(VirtualPictureId.PICTURE_GALLERY, "gallery");

    public void ShowCamera() => Show(VirtualPictureId.PICTURE_CAMERA, "camera");

    public void ShowPicture(int pictureId)
    {
        Show(pictureId, "picture");
        comPicture.InitPictureInfo(pictureId);

        // The picture may have been unlocked while this cell, which showed it last, was out of view.
        comPicture.comPictureMark.RefreshInfo();
    }

    /// <summary>Gives the card its locked or its open look.</summary>
    public void OnIconRendered()
    {
        var isLocked = _curPictureId > 0 && !GameDataUtil.HasAchievePicture(_curPictureId) && !StoreModel.inst.subscribed;
        comPicture.ctrlBorder.Index = isLocked ? 1 : 0;
        if (isLocked)
            imgLock.showUnlock(comPicture.imgIcon.imgIcon);
        else if (_curPictureId == VirtualPictureId.PICTURE_CAMERA)
            imgLock.showCamera();
        else if (_curPictureId == VirtualPictureId.PICTURE_GALLERY)
            imgLock.showGallery();
        else
            imgLock.hideUnlock();
    }

    public void OnUnlocked()
    {
        OnIconRendered();
        comPicture.comPictureMark.RefreshInfo();
    }

    /// <summary>Where the picture is on the stage.</summary>
    public SKRect CalIconRect() => comPicture.imgIcon.StageBounds;

    public void SetItemVisible(bool visible) => gpCard.Visible = visible;

    /// <summary>Puts the card on the curve, for a cell that lies <paramref name="offset"/> right of the middle.</summary>
    public void Bend(CarouselCurve curve, float offset)
    {
        SetItemVisible(MathF.Abs(offset) <= curve.Reach);
        if (!gpCard.IsShown)
            return;

        var order = UICurvedPictureList.DELTA_CNT + 1 - (int)MathF.Round(MathF.Abs(offset) / curve.Pitch);
        if (SortOrder != order)
            SortOrder = order;
        Shift = new Vector2(curve.CentreAt(offset) - offset, 0);
        gpCard.Alpha = curve.AlphaAt(offset);
        gpMask.Alpha = curve.DepthAt(offset);
        imgLock.gpSign.Shift = new Vector2(curve.SignAt(offset), 0);
        foreach (var layer in (ReadOnlySpan<Widget>)[comPicture, imgLock, gpMask])
        {
            layer.Size = curve.CardSize;
            layer.Position = new Vector2((Width - layer.Width) / 2, curve.TopAt(offset));
            layer.Scale = new Vector2(curve.ScaleAt(offset));
        }
        ClipToSight(curve, offset);
    }

    protected override void OnBuilt()
    {
        comPicture.useHdIcon = true;
        comPicture.comPictureMark.ctrlSize.Index = 1;
        comPicture.imgIcon.calleeIconRendered = OnIconRendered;
    }

    private void Show(int pictureId, string page)
    {
        _curPictureId = pictureId;
        ctrlState.Page = page;
        OnIconRendered();
    }

    // The cards hide half of each other, and scaling pictures is the dearest part of a frame.
    private void ClipToSight(CarouselCurve curve, float offset)
    {
        gpCard.Clip = MathF.Abs(offset) > CoveredFrom * curve.Pitch;
        var outer = curve.HalfWidthAt(offset) + ShadowRoom;
        var inner = curve.CoveredTo(offset) - Underlap * curve.ScaleAt(MathF.Abs(offset) - curve.Pitch);
        var height = comPicture.ScaledSize.Y + 2 * ShadowRoom;
        var bottom = comPicture.Y + comPicture.Height + ShadowRoom;
        gpCard.Position = new Vector2(Width / 2 + (offset > 0 ? inner : -outer), bottom - height);
        gpCard.Size = new Vector2(outer - inner, height);
        gpCard.ContentOffset = -gpCard.Position;
    }
}
