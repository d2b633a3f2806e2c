namespace Marbolette.Game.Play;

/// <summary>Flies a flower from a point of the stage to the prize wheel's entry, and then has that entry shown.</summary>
public sealed class CirrusFlowFlyWindow : WindowExtend<UICirrusFlowerFlyFrame>
{
    private const float FlightSeconds = 1.75f;

    private readonly Vector2 _posBegin;
    private readonly bool _final;

    /// <param name="final">It is the flower that the vine sends at the end of the game.</param>
    public CirrusFlowFlyWindow(Vector2 posBegin, bool final)
    {
        (_posBegin, _final) = (posBegin, final);
        fitType = FitScreen.FullScreen;
        Touchable = false;
    }

    private Transition Flight => _final ? uiPanel.tlFly3Show : uiPanel.tlFly2Show;

    protected override void OnInit()
    {
        base.OnInit();
        UIPlayFrame.SlipUnderMenu(this);
        var begin = uiPanel.imgFlow.Position = StageToLocal(_posBegin) - uiPanel.imgFlow.Size / 2;
        Flight.SetValue("beginPos", begin);
        var entry = UIRouletteEnterCom.inst;
        Flight.SetValue("endPos", entry is null ? begin : StageToLocal(entry.posGlobal()) - uiPanel.imgFlow.Size / 2);
    }

    protected override void OnShown()
    {
        Flight.Play();
        if (_final)
            SoundCache.Play(SoundCache.fly3);
        this.After(FlightSeconds, () =>
        {
            Close();
            Message.Send(MsgType.GAME_FLOWER_SHOW_SPIN);
        });
    }
}
