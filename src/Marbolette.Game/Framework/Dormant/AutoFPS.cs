namespace Marbolette.Game.Framework.Dormant;

/// <summary>Falls back to a lower frame rate for a minute when the full one is not in force. No scene holds it.</summary>
public sealed class AutoFPS : Behaviour
{
    private const int CMPT_FPS = 45;
    private const int CHECK_CNT = 50;
    private const float SecondsUntilRetry = 60;

    private int _failCnt;
    private bool _beCmpt;

    public static AutoFPS? inst { get; private set; }

    public int MaxFPS { get; set; } = 60;

    public void TryHighFPS() => OnAutoHigh();

    protected override void OnCreated() => inst = this;

    protected override void OnLateUpdate()
    {
        if (!_beCmpt && GameLoop.TargetFrameRate < MaxFPS - 1 && ++_failCnt >= CHECK_CNT)
            Turn2Cmpt();
    }

    protected override void OnDestroyed() => TimeManager.Remove(OnAutoHigh);

    private void Turn2Cmpt()
    {
        TimeManager.Remove(OnAutoHigh);
        GameLoop.TargetFrameRate = CMPT_FPS;
        _failCnt = 0;
        _beCmpt = true;
        TimeManager.Add(SecondsUntilRetry, OnAutoHigh);
    }

    private void OnAutoHigh()
    {
        TimeManager.Remove(OnAutoHigh);
        _beCmpt = false;
        GameLoop.TargetFrameRate = MaxFPS;
    }
}
