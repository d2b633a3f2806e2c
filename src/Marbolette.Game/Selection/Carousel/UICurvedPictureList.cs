using SkiaSharp;

namespace Marbolette.Game.Selection;

/// <summary>The carousel: seven cells, the middle one being the selection. It keeps a copy of itself for a mirror.</summary>
public sealed class UICurvedPictureList : Component
{
    public const string URL = "ui://37b09f24CurvedPictureList";

    /// <summary>The cells on each side of the middle one.</summary>
    public const int DELTA_CNT = 3;

    private const int CellsInView = 2 * DELTA_CNT + 1;
    private const float MirrorResolution = 0.5f;

    private List<int> _lstPictureId = [];
    private int _curPictureId;
    private int _cachedIdx = -1;
    private OffscreenCopy? _texShadow;

    public Widget gpMiddle => field ??= Child<Widget>();

    /// <summary>As far from <see cref="gpMiddle"/> as the curve reaches.</summary>
    public Widget gpLeft => field ??= Child<Widget>();

    public ListView lstPictures => field ??= Child<ListView>();

    /// <summary>A tap on the middle cell.</summary>
    public calleeInt2Void? OnPictureClick { get; set; }

    public calleeInt2Void? OnSltChanged { get; set; }

    /// <summary><see cref="texCached"/> has become another texture.</summary>
    public calleeVoid? OnShadowTexUpdate { get; set; }

    /// <summary>What the row shows in <see cref="MirrorArea"/>; null until it has been painted.</summary>
    public Texture? texCached => _texShadow?.Texture;

    /// <summary>The part of the row that <see cref="texCached"/> shows, in its units. Empty means all of it.</summary>
    public SKRect MirrorArea => _texShadow?.Area ?? default;

    public CarouselCurve Curve => new(Size, gpMiddle.X - gpLeft.X);

    private float Pitch => Width / CellsInView;

    /// <param name="selectPicture">-1 selects the first.</param>
    /// <param name="anm">One of the first pictures slides in from the side.</param>
    public void SetPictures(IList<int> lstPictureId, int selectPicture, bool anm)
    {
        // The fillers show nothing. They let the first and the last picture reach the middle.
        _lstPictureId = lstPictureId.Count > 0 ? [-3, -2, -1, .. lstPictureId, -4, -5, -6] : [];
        _cachedIdx = -1;
        lstPictures.Count = _lstPictureId.Count;
        lstPictures.Touchable = true;
        if (lstPictureId.Count == 0)
            return;

        var first = Math.Max(0, lstPictureId.IndexOf(selectPicture));
        OnSltUpdate(first + DELTA_CNT);
        if (anm && first < DELTA_CNT)
            lstPictures.ScrollToItem(CellsInView - 1);
        GlideToChosen(_cachedIdx);
    }

    public void Scroll2Picture(int pictureId)
    {
        var index = _lstPictureId.IndexOf(pictureId);
        if (index < 0 || index == _cachedIdx)
            return;
        OnSltUpdate(index);
        GlideToChosen(index);
    }

    /// <summary>
    /// Has the mirror copy only as much of the row, up from the line that the cards stand on, as a mirror of that
    /// height shows: painting the rest was most of its cost.
    /// </summary>
    public void MirrorUpTo(float height)
    {
        // On whole pixels of the copy, so that its pixels lie where those of a copy of all the row would.
        var floor = Curve.Floor;
        var top = Math.Max(0, MathF.Floor((floor - height) * MirrorResolution) / MirrorResolution);
        var bottom = Math.Min(Height, MathF.Ceiling(floor * MirrorResolution) / MirrorResolution);
        _texShadow?.Area = new SKRect(0, top, Width, bottom);
    }

    /// <summary>Celebrates a picture that has just been finished.</summary>
    public void PlayLit(int pictureId)
    {
        if (CellOf(pictureId) is not { } cell)
            return;
        cell.comPicture.comPictureMark.RefreshInfo();
        cell.comPicture.comPictureMark.comNewRecord.PlayNewRecord();
        UISettleEffectCom.PlayEffect(cell);
    }

    public void PlayUnlock(int pictureId) => PlayUnlock(pictureId, 0);

    public void PlayFullUnlock(int pictureId) => PlayUnlock(pictureId, UIAnmCfg.fullPackUnlockClumpDur);

    public void PlayUnlockOthers(int pictureId)
    {
        var unlocking = CellOf(pictureId);
        foreach (var cell in lstPictures.Children.OfType<UICurvedPictureItemHolder>().Where(cell => cell != unlocking))
            cell.OnUnlocked();
    }

    /// <summary>Where a picture is on the stage; empty if it is out of view.</summary>
    public SKRect CalPictureRect(int pictureId) => CellOf(pictureId)?.CalIconRect() ?? SKRect.Empty;

    protected override void OnBuilt()
    {
        _texShadow = new OffscreenCopy(this, MirrorResolution);
        _texShadow.Replaced += () => OnShadowTexUpdate?.Invoke();
        lstPictures.Renderer = (index, cell) => Bind(index, (UICurvedPictureItemHolder)cell);
        lstPictures.ItemClicked += (index, _) => OnCellClick(index);
        lstPictures.Scroll.Scrolled += BendCells;
        lstPictures.Scroll.Ended += OnScrollEnd;
        Resized += Refit;
    }

    private void Bind(int index, UICurvedPictureItemHolder cell)
    {
        cell.idx = index;
        cell.Size = new Vector2(Pitch, Height);
        switch (_lstPictureId[index])
        {
            case VirtualPictureId.PICTURE_GALLERY: cell.ShowGallery(); break;
            case VirtualPictureId.PICTURE_CAMERA: cell.ShowCamera(); break;
            case < 0: cell.ShowEmpty(); break;
            case var id: cell.ShowPicture(id); break;
        }
        Bend(cell);
    }

    private void BendCells()
    {
        // By item and not by child, since bending changes the order of the children.
        var first = Math.Max(0, lstPictures.FirstInView);
        for (var index = first; index <= first + CellsInView; index++)
        {
            if (lstPictures.CellAt(index) is UICurvedPictureItemHolder cell)
                Bend(cell);
        }
    }

    private void Bend(UICurvedPictureItemHolder cell) => cell.Bend(Curve, OffsetOf(cell.idx));

    /// <summary>How far to the right of the middle an item lies in the straight row.</summary>
    private float OffsetOf(int index) => (index - DELTA_CNT) * Pitch - lstPictures.Scroll.Position;

    // The cells are a seventh of the width each, so the list has to measure them afresh.
    private void Refit()
    {
        lstPictures.Count = 0;
        lstPictures.Count = _lstPictureId.Count;
        lstPictures.ScrollToItem(_cachedIdx - DELTA_CNT);
        lstPictures.Touchable = true;
    }

    private void OnScrollEnd()
    {
        lstPictures.Touchable = true;
        if (lstPictures.FirstInView >= 0)
            OnSltUpdate(lstPictures.FirstInView + DELTA_CNT);
    }

    private void OnCellClick(int index)
    {
        if (index < DELTA_CNT)
            return;
        if (MathF.Abs(OffsetOf(index)) >= Pitch / 2)
        {
            ScrollToMiddle(index);
            return;
        }

        // The tap may have caught the row in the last moments of a glide, before that selected the picture.
        OnSltUpdate(index);
        lstPictures.ScrollToItem(index - DELTA_CNT);
        OnPictureClick?.Invoke(_curPictureId);
    }

    private void OnSltUpdate(int index)
    {
        if (index == _cachedIdx)
            return;
        _cachedIdx = index;
        _curPictureId = _lstPictureId[index];
        OnSltChanged?.Invoke(_curPictureId);
    }

    private void ScrollToMiddle(int index) => lstPictures.ScrollToItem(index - DELTA_CNT, animated: true);

    /// <summary>
    /// Brings a picture that the game chose to the middle, and takes no touch until it rests there: a press on the way,
    /// such as the second click of a double click on the tile that opened the row, would stop it short of the picture.
    /// </summary>
    private void GlideToChosen(int index)
    {
        ScrollToMiddle(index);
        lstPictures.Touchable = !lstPictures.Scroll.IsMoving;
    }

    private void PlayUnlock(int pictureId, float delay)
    {
        if (CellOf(pictureId) is { } cell)
            UIUnlockEffectCom.PlayEffect(cell, delay);
    }

    private UICurvedPictureItemHolder? CellOf(int pictureId) =>
        lstPictures.CellAt(_lstPictureId.IndexOf(pictureId)) as UICurvedPictureItemHolder;
}
