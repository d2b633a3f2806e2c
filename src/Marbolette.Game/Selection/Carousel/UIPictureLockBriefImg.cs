/*
 * Swaps a card between its locked, open, gallery and camera pages, and lends the locked picture a
 * dimming material. Each page change goes through Show, which first takes back any material lent
 * before. Materials come from a static pool shared by all instances, so a card that is disposed
 * returns its own for another to use.
 */
namespace Marbolette.Game.Selection;

/// <summary>Lies over a carousel's card: a padlock that dims the picture, or the face of the camera or gallery entry.</summary>
public sealed class UIPictureLockBriefImg : Component
{
    public const string URL = "ui://37b09f24PictureLockBriefImg";

    private static readonly List<Material> _lstMatReuse = [];
    private static Material? _matTmp;

    private Material? _matUnlock;
    private Picture? _imgPicture;

    public Controller ctrlState => field ??= Controller();

    /// <summary>The padlock, or the entry's icon.</summary>
    public Widget gpSign => field ??= Child<Widget>();

    public static void InitMatTmp() => _matTmp ??= Material.Load("Material/MaskUnlockMatTmp");

    public static Material? PopMat()
    {
        InitMatTmp();
        // With an empty pool the template is copied; the result is null if the template did not
        // load.
        if (_lstMatReuse is not [var material, ..])
            return _matTmp?.Copy();
        _lstMatReuse.RemoveAt(0);
        return material;
    }

    public static void PushMat(Material? material)
    {
        // The duplicate check keeps one material from being handed to two pictures.
        if (material is not null && !_lstMatReuse.Contains(material))
            _lstMatReuse.Add(material);
    }

    public void showUnlock(Picture picture)
    {
        Show("locked");
        _imgPicture = picture;
        picture.Material = _matUnlock = PopMat();
    }

    public void hideUnlock() => Show("open");

    public void showGallery() => Show("gallery");

    public void showCamera() => Show("camera");

    public override void Dispose()
    {
        RemoveMat();
        base.Dispose();
    }

    private void Show(string page)
    {
        ctrlState.Page = page;
        RemoveMat();
    }

    private void RemoveMat()
    {
        // A material that something else has since put on the picture is left alone.
        if (_imgPicture?.Material == _matUnlock)
            _imgPicture?.Material = null;
        PushMat(_matUnlock);
        (_matUnlock, _imgPicture) = (null, null);
    }
}
