namespace Marbolette.Game.Lobby;

/// <summary>The badge of a picture in progress: the piece count of its last game, and whether the pieces turn.</summary>
public sealed class UIContinueMark : Component
{
    public const string URL = "ui://37b09f24ContinueMark";

    private int _pictureId;

    public Controller ctrlRotate => field ??= Controller();

    public Widget imgLoading => field ??= Child<Widget>();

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
