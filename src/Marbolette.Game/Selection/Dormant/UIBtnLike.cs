namespace Marbolette.Game.Selection.Dormant;

/// <summary>The like button of the older picture view; <see cref="LikePictureProxy"/> drives it.</summary>
public sealed class UIBtnLike : Button
{
    public const string URL = "ui://37b09f24BtnLike";

    /// <summary>0: the count hidden. 1: shown.</summary>
    public Controller ctrlState => field ??= Controller();
}
