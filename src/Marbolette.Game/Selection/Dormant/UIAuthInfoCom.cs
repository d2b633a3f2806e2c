namespace Marbolette.Game.Selection.Dormant;

/// <summary>The author block of the older picture view, with the like button.</summary>
public sealed class UIAuthInfoCom : Component
{
    public const string URL = "ui://37b09f24AuthInfoCom";

    public UIBtnLike btnLike => field ??= Child<UIBtnLike>();

    /// <summary>The block shows no author of its own.</summary>
    public void Init(PictureInfo info)
    {
    }
}
