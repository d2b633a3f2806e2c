namespace Marbolette.Game.Play.Dormant;

/// <summary>A finished picture framed on a gallery wall, with its name and story.</summary>
public sealed class UIGalleryWall : Component
{
    public const string URL = "ui://36y9pv8tgs6w6b";

    /// <summary>0: the wall in the dark. 1: lit, with the way on.</summary>
    public Controller ctrlState => field ??= Controller();

    /// <summary>0: no story. 1: the story beside the picture.</summary>
    public Controller ctrlStory => field ??= Controller();

    public Component gpMask => field ??= Child<Component>();

    public Shape imgMask => field ??= Child<Shape>();

    public Picture imgIcon => field ??= Child<Picture>();

    public Button btnSettle => field ??= Child<Button>();

    public Text lblTitle => field ??= Child<Text>();

    public Component imgStory => field ??= Child<Component>();

    public Text lblStory => field ??= Child<Text>();

    public Text lblName => field ??= Child<Text>();

    public Transition tlMaskout => field ??= Transition();

    public Transition tlLitUp => field ??= Transition();
}
