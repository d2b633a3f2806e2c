namespace Marbolette.Game.Play.Dormant;

/// <summary>Runs a live picture, whose parts start to move as the pieces over them are joined. No game asks for one.</summary>
public sealed class Director : Behaviour
{
    private Entity? _scene;
    private AnimaCfg[] _arrAnima = [];

    public static Director? Inst { get; private set; }

    public void Init(Entity liveScene)
    {
        _scene = liveScene;
        _scene.Child("over")?.IsOn = false;
        _arrAnima = [.. liveScene.AllBelow<AnimaCfg>()];
        foreach (var part in _arrAnima)
        {
            part.Animation.Enabled = part.hasInternalState;
            if (part.hasInternalState)
                part.Animation.Play(ANM_STATE.INIT);
        }
    }

    /// <summary>Releases the parts whose pieces are all in one block, and finishes when that holds the whole picture.</summary>
    public void CheckAction(List<int> lstIdx)
    {
        foreach (var part in _arrAnima.Where(part => !part.runtimed && part.arrPieceIdx.All(lstIdx.Contains)))
        {
            part.runtimed = part.Animation.Enabled = true;
            if (part.hasInternalState)
                part.Animation.Play(ANM_STATE.RUNTIME);
        }

        if (lstIdx.Count == GlobalDef.TotalCnt)
            Fixing();
    }

    protected override void OnCreated()
    {
        if (Inst is not null)
        {
            Entity.Destroy();
            return;
        }
        Inst = this;
        JigsawBlock.Joined += CheckAction;
    }

    protected override void OnDestroyed()
    {
        JigsawBlock.Joined -= CheckAction;
        _scene = null;
        if (Inst == this)
            Inst = null;
    }

    private void Fixing()
    {
        foreach (var part in _arrAnima.Where(part => part.hasInternalState))
            part.Animation.Play(ANM_STATE.EXIST);
        _scene?.Child("over")?.IsOn = true;
    }
}
