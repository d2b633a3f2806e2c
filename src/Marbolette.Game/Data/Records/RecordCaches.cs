namespace Marbolette.Game.Data;

/// <summary>The stored form of the play records.</summary>
public sealed class RecordCaches
{
    public List<string> lstPass = [];
    public GamePlayRecordInfo[] hightRecord = [];
    public GamePlayRecordInfo[] lastPlay = [];
    public GameContinueInfo[] arrContinue = [];
}
