namespace Marbolette.Local;

/// <summary>A social service with no members: there is no account to log in to, and nobody to share with.</summary>
public sealed class LocalSocial : StandIn, ISocialService
{
    private int _activations;

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => false;

    /// <summary>The link that it claims led the player here; none unless it is given one.</summary>
    public string? DeferredLink { get; set; }

    /// <summary>How often the game has reported that it became active.</summary>
    public int Activations => _activations;

    public void Initialize(Action done)
    {
        OnStarted();
        Answer(() =>
        {
            IsInitialized = !Fails;
            done();
        });
    }

    public void ReportActivation() => Interlocked.Increment(ref _activations);

    public void FetchDeferredLink(Action<string?> done) => Answer(() => done(DeferredLink));

    public void LogIn(IReadOnlyList<string> permissions, Action<string?> done) => Answer(() => done(null));

    public void LogOut()
    {
    }

    public void Share(string link, string title, string description, string pictureUrl, Action<bool> done) =>
        Answer(() => done(false));

    public void Invite(string message, Action<bool> done) => Answer(() => done(false));
}
