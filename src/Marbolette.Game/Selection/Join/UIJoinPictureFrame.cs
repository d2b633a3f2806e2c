namespace Marbolette.Game.Selection;

/// <summary>The join panel: the picture beside the choices for its game.</summary>
public sealed class UIJoinPictureFrame : Component
{
    public const string URL = "ui://37b09f24JoinPictureFrame";

    /// <summary>0: a phone's counts. 1: a tablet's. 2: a phone's, the largest of which starts with a video.</summary>
    public Controller ctrlAdapt => field ??= Controller();

    /// <summary>The foot of the start button.</summary>
    public Widget gpGuidePos => field ??= Child<Widget>();

    public Text lblTitle => field ??= Child<Text>();

    public UISplitPictureCom comSplit => field ??= Child<UISplitPictureCom>();
}
