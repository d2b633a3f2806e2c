namespace Marbolette.Game.Play.Dormant;

/// <summary>The content of <see cref="GalleryWindow"/>, which nothing opens.</summary>
public sealed class UIGalleryFrame : Component
{
    public const string URL = "ui://36y9pv8tg4la60";

    /// <summary>0: the shine alone. 2: the wall, with the picture on it.</summary>
    public Controller ctrlState => field ??= Controller();

    public Component comEffect => field ??= Child<Component>();

    public UIGalleryWall comGalleryWall => field ??= Child<UIGalleryWall>();

    /// <summary>The picture on its way from the play screen to the wall.</summary>
    public Picture imgScale => field ??= Child<Picture>();

    public Transition tlScaleIn => field ??= Transition();
}
