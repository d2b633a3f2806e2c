using Marbolette.Game.Lobby.Dormant;

namespace Marbolette.Game.Selection.Dormant;

/// <summary>The content of <see cref="PictureOpInfoWindow"/>, which nothing opens.</summary>
public sealed class UIPictureOpInfoFrame : Component
{
    public const string URL = "ui://37b09f24PictureOpInfoFrame";

    /// <summary>0: locked. 1: the player's.</summary>
    public Controller ctrlState => field ??= Controller();

    /// <summary>0: no grid. Otherwise the grid of the chosen count, its index plus one.</summary>
    public Controller ctrlCnt => field ??= Controller();

    public UISplitPictureCom comSplit => field ??= Child<UISplitPictureCom>();

    public UIUnlockPictureCom comUnlock => field ??= Child<UIUnlockPictureCom>();

    public UIPictureLoadingCom imgPicture => field ??= Child<UIPictureLoadingCom>();

    public Widget imgMask => field ??= Child<Widget>();

    public Widget imgBorder => field ??= Child<Widget>();

    public UIAuthInfoCom comAuthInfo => field ??= Child<UIAuthInfoCom>();

    public UITagsComHolder comTags => field ??= Child<UITagsComHolder>();

    public UIMainTitleFrame comTitle => field ??= Child<UIMainTitleFrame>();

    public Button btnClose => field ??= Child<Button>();

    public Label comPicturePage => field ??= Child<Label>();
}
