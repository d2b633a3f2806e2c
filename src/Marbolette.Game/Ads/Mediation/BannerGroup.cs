namespace Marbolette.Game.Ads;

/// <summary>A group of banners. One that fails gives up its view, so that the next does not show on top of it.</summary>
internal sealed class BannerGroup(AdGroupRawData info) : ADGroup(info)
{
    protected override void OnUnitFail(ADUnitBase unit)
    {
        if (Units.Count > 1)
            unit.RebuildRawUnit();

        base.OnUnitFail(unit);
    }
}
