/// <summary>
/// The runtime calls this, by this name and in no namespace, before Main of a game that the benchmark starts. It writes
/// a line when the game's first frame is on the screen, which is when the second frame begins.
/// </summary>
internal static class StartupHook
{
    public static void Initialize() =>
        Marbolette.Engine.MainThread.Post(() => Marbolette.Engine.MainThread.Post(() => Console.WriteLine(Marbolette.Bench.BareWindow.Shown)));
}
