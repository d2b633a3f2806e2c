namespace Marbolette.Game.Services;

/// <summary>Somebody who is signed in. <paramref name="ProviderId"/> tells by what means.</summary>
public sealed record CloudUser(string Id, string ProviderId, string DisplayName = "");

/// <summary>How a sign-in ended: well, unless it was cancelled or there is an error.</summary>
public readonly record struct SignInResult(bool Canceled = false, string? Error = null);

/// <summary>The cloud's login. Its answers and notices come on worker threads.</summary>
public interface ILoginService
{
    event Action? StateChanged;

    event Action? IdTokenChanged;

    CloudUser? User { get; }

    /// <param name="credential">The access token of a social login, or null to sign in anonymously.</param>
    void SignIn(string? credential, Action<SignInResult> done);

    void SignOut();

    void FetchIdToken(Action<string> done);
}
