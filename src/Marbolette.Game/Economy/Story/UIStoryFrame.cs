namespace Marbolette.Game.Economy;

/// <summary>A picture's story, or the picture in its place while the story is still to be earned.</summary>
public sealed class UIStoryFrame : Label
{
    public const string URL = "ui://37b09f24StoryFrame";

    public Controller ctrlState => field ??= Controller();

    public Text lblStory => field ??= Child<Text>();

    public UIPictureBriefItem comPicture => field ??= Child<UIPictureBriefItem>();

    public Button btnStartJigsaw => field ??= Child<Button>();

    public Button btnClose => field ??= Child<Button>();
}
