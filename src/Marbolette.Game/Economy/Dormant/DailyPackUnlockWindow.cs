namespace Marbolette.Game.Economy.Dormant;

/// <summary>Unlocks one daily pack for a video. Only the dormant tile of a daily pack opens it.</summary>
public sealed class DailyPackUnlockWindow(int packId)
    : VideoWaitWindow<UIDailyPackUnlockFrame>(AdSceneName.SCN_VIDEO_UNLOCK, VIDEO_BTN_CLICK.UNLOCK)
{
    protected override void OnInit()
    {
        AnalysticsUtil.CollectEvent("UNLOCK_DAILY_AD");
        base.OnInit();
    }

    protected override void OnReward()
    {
        GameModel.inst.AddNewPack2Daily(packId);
        AnalysticsUtil.CollectBuyJigsaw(packId, 0, isDaily: true);
    }
}
