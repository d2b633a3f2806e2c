namespace Marbolette.Game.Services;

/// <summary>The social service. It may answer on any thread.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Calls back when the attempt has ended; <see cref="IsInitialized"/> then tells how.</summary>
    void Initialize(Action done);

    void ReportActivation();

    /// <summary>Asks for the link that led the player to install the game. There may be none.</summary>
    void FetchDeferredLink(Action<string?> done);

    /// <summary>Answers with the access token, or with null if the player cancelled.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> done);

    void LogOut();

    void Share(string link, string title, string description, string pictureUrl, Action<bool> done);

    void Invite(string message, Action<bool> done);
}
