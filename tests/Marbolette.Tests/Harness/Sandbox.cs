namespace Marbolette.Tests.Harness;

/// <summary>Runs a test on a new <see cref="Device"/> with nothing set, for tests that need no options and no restart.</summary>
public static class Sandbox
{
    /// <inheritdoc cref="Device.Run"/>
    public static void Run(Action<GameDriver> test)
    {
        using var device = new Device();
        device.Run(test);
    }

    /// <inheritdoc cref="Device.Boot"/>
    public static void Boot(Action<GameDriver> test)
    {
        using var device = new Device();
        device.Boot(test);
    }
}
