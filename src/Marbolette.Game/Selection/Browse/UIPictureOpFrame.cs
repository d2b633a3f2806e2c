namespace Marbolette.Game.Selection;

/// <summary>The picture-select screen: the carousel on its mirror floor, and the name bar below.</summary>
public sealed class UIPictureOpFrame : Component
{
    public const string URL = "ui://37b09f24PictureOpFrame";

    private const float CardShareOfHeight = 0.5625f;
    private const float TallestCard = 432;
    private const float GuideHeightInCards = 0.75f;

    /// <summary>0: no pictures. 1: pictures shown.</summary>
    public Controller ctrlState => field ??= Controller();

    public Widget gpGuidePos => field ??= Child<Widget>();

    /// <summary>What lies below the line that the cards stand on.</summary>
    public Widget gpFloor => field ??= Child<Widget>();

    /// <summary>Clips and blurs the mirror.</summary>
    public Widget gpMirror => field ??= Child<Widget>();

    public Picture imgLstShadow => field ??= Child<Picture>();

    public UICurvedPictureList comPicturePage => field ??= Child<UICurvedPictureList>();

    /// <summary>Says that there are no pictures, once that is known.</summary>
    public Widget gpEmpty => field ??= Child<Widget>();

    public UIGameTitleBar comTitleBar => field ??= Child<UIGameTitleBar>();

    public UIPictureScreenProbe comProbe => field ??= Child<UIPictureScreenProbe>();

    public UIBuyPackCom comBuyPack => field ??= Child<UIBuyPackCom>();

    public UIPictureNameCom comPictureName => field ??= Child<UIPictureNameCom>();

    protected override void OnBuilt()
    {
        comPicturePage.OnShadowTexUpdate = () => imgLstShadow.Texture = comPicturePage.texCached;
        Resized += Arrange;
        Arrange();
    }

    // A taller window gets larger cards.
    private void Arrange()
    {
        comPicturePage.Height = CarouselCurve.RowHeightInCards * Math.Min(Height * CardShareOfHeight, TallestCard);
        var curve = comPicturePage.Curve;
        gpFloor.Y = comPicturePage.Y + curve.Floor;
        gpFloor.Height = Height - gpFloor.Y;
        // Flipped about its middle, the copy has the line that the cards stand on at the top of the mirror.
        comPicturePage.MirrorUpTo(gpMirror.Height);
        var mirrored = comPicturePage.MirrorArea;
        imgLstShadow.Size = new Vector2(mirrored.Width, mirrored.Height);
        imgLstShadow.Position = new Vector2(mirrored.Left, curve.Floor - mirrored.Bottom);
        gpGuidePos.Position = new Vector2(Width / 2, gpFloor.Y - GuideHeightInCards * curve.CardSize.Y);
    }
}
