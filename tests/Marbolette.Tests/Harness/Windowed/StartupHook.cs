/// <summary>The runtime calls this, by this name and in no namespace, before Main of a game that a test has started.</summary>
internal static class StartupHook
{
    public static void Initialize() => Probe.Attach();
}
