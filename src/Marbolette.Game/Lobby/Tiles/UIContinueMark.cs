namespace Marbolette.Game.Lobby;

/// <summary>The badge of a half-done picture: the piece count of its last game, and whether the pieces were turned.</summary>
public sealed class UIContinueMark : Component
{
    public const string URL = "ui://37b09f24ContinueMark";

    private int _pictureId;

    public Controller ctrlRotate => field ??= Controller();

    public Text lblCnt => field ??= Child<Text>();

    public void Init(int id)
    {
        _pictureId = id;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (RecordModel.inst.FetchLastRecordInfo(_pictureId) is not { } record)
            return;
        ctrlRotate.Index = record.rotate ? 1 : 0;
        lblCnt.Value = PieceCntUtil.Piece2String(record.cnt);
    }
}
