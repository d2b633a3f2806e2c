namespace Marbolette.Game.Services;

/// <summary>The platform that login, analytics and remote configuration run on.</summary>
public interface ICloudService
{
    /// <summary>Answers on a worker thread, with null when the platform can be used and otherwise with what is wrong.</summary>
    void CheckDependencies(Action<string?> done);
}
