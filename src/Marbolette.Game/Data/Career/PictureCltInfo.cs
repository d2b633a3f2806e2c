/*
 * Stamps a collected picture's id with the current time; MyCltData replaces the entry on
 * re-collecting.
 */
namespace Marbolette.Game.Data;

/// <summary>When a picture was collected.</summary>
public sealed class PictureCltInfo
{
    public int id;
    public uint utc;

    public static PictureCltInfo GenInfo(int pictureId) => new() { id = pictureId, utc = TimeUtils.UtcSecond };
}
