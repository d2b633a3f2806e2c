namespace Marbolette.Game.Play.Dormant;

/// <summary>Shows a mask set's pieces where its layout puts them, to check the layout by eye. No shipped scene has it.</summary>
public sealed class PieceLayout4Editor : Behaviour
{
    private const int SheetCount = 2;

    /// <summary>The folder of the built-in resources that holds the mask set.</summary>
    public string nameMask { get; set; } = "";

    public bool _hasInit { get; private set; }

    protected override void OnUpdate()
    {
        if (_hasInit || string.IsNullOrEmpty(nameMask))
            return;
        _hasInit = true;

        JigsawUtil.InitJigsawInfo(nameMask, SheetCount);
        var cfg = JigsawModel.inst.curCfg;
        for (var i = 0; i < GlobalDef.HCnt * GlobalDef.VCnt; i++)
        {
            var piece = new Entity($"Piece4Editor{i}", Transform);
            piece.Transform.LocalPosition = cfg.arrPivotPos[i] + cfg.arrPivotOffset[i];
            piece.Add<PieceIniter4Editor>().Init(i);
        }
        Transform.LocalPosition = new Vector3(-GlobalDef.illuW * 0.005f, GlobalDef.illuH * 0.005f, -1);
    }
}
