using System.Security.Cryptography;

namespace Marbolette.Local;

/// <summary>
/// A login with one id and one token for the life of the installation: cached answers are filed under URLs that hold them.
/// </summary>
public sealed class LocalLogin : StandIn, ILoginService
{
    public const string FileName = "login.json";

    private const int IdDigits = 28;
    private const int TokenDigits = 64;

    private Account? _account;

    // Put back when the data folder was removed while the game ran, or the next run would be somebody else.
    public LocalLogin() => Prefs.FolderLost += () =>
    {
        if (_account is { } account)
            Keep(account);
    };

    public event Action? StateChanged;

    public event Action? IdTokenChanged;

    public CloudUser? User { get; private set; }

    public void SignIn(string? credential, Action<SignInResult> done) => Answer(() =>
    {
        if (Fails || (_account ??= Load() ?? Create()) is not { } account)
        {
            done(new SignInResult(Error: "no account can be had"));
            return;
        }
        Change(new CloudUser(account.id, credential is null ? "anonymous" : "social"));
        done(new SignInResult());
    });

    public void SignOut() => Change(null);

    public void FetchIdToken(Action<string> done) => Answer(() => done(_account?.token ?? ""));

    private static Account? Load() =>
        RecordJson.TryRead<Account>(DataFolder.ReadText(FileName)) is { id.Length: > 0, token.Length: > 0 } account
            ? account
            : null;

    /// <summary>Null if the account cannot be kept, since the next run would then be somebody else.</summary>
    private static Account? Create()
    {
        var account = new Account
        {
            id = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true),
            token = RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true),
        };
        return DataFolder.SetAside(FileName) && Keep(account) ? account : null;
    }

    private static bool Keep(Account account) => DataFolder.Write(FileName, RecordJson.Write(account), ownerOnly: true);

    private void Change(CloudUser? user)
    {
        User = user;
        StateChanged?.Invoke();
        IdTokenChanged?.Invoke();
    }

    private sealed class Account
    {
        public string id = "", token = "";
    }
}
