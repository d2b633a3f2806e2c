namespace Marbolette.Game.Play.Dormant;

/// <summary>A development button that loads the scene "Live". No shipped scene has it.</summary>
public sealed class ChangeState(Button btnLive) : Behaviour
{
    public const string LIVE_SCENE = "Live";

    public Button btnLive { get; } = btnLive;

    protected override void OnStart() => btnLive.OnClick(LoadLive);

    // This build registers no such scene, so the button says so instead of throwing on the click.
    private static void LoadLive()
    {
        try
        {
            Scene.Load(LIVE_SCENE);
        }
        catch (ArgumentException e)
        {
            Log.Warn($"@ChangeState {e.Message}");
        }
    }
}
