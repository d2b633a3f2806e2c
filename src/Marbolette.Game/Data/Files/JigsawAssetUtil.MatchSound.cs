namespace Marbolette.Game.Data;

public static partial class JigsawAssetUtil
{
    private const float MatchSoundGap = 0.8f;

    private static float _lastSdTime = float.NegativeInfinity;

    /// <summary>The sound of a join, which rises as more of the picture is fixed. Joins in quick succession make one.</summary>
    public static void PlayMatchSound(bool isFinal)
    {
        if (Time.RealNow - _lastSdTime < MatchSoundGap)
            return;
        if (isFinal)
        {
            SoundTool.inst.PlaySoundEffect("Sound/match4");
            return;
        }

        _lastSdTime = Time.RealNow;
        SoundTool.inst.PlaySoundEffect(((double)JigsawPool.inst.PieceCntInBrokerFixed() / GlobalDef.TotalCnt) switch
        {
            < 0.5 => "Sound/match",
            < 0.75 => "Sound/match1",
            < 0.9 => "Sound/match2",
            _ => "Sound/match3",
        });
    }
}
