namespace Marbolette.Game.Data;

/// <summary>The pictures of one pack.</summary>
public sealed class PictureSet
{
    /// <summary>The pack's id.</summary>
    public int aid;

    public PictureInfo[] data = [];

    /// <summary>Filled by <see cref="FillPictureId"/>, not by the service.</summary>
    public int[] arrPictureId = [];

    public static void FillPictureId(PictureSet set) => set.arrPictureId = GameDataUtil.PictureInfo2Id(set.data);
}
