namespace Marbolette.Game.Data;

// The player's coins, dates and id lists. Each is saved as it changes.
public sealed partial class GameModel
{
    /// <summary>Packs uploaded up to this long before the installation still count as new.</summary>
    private const uint NewPackGraceSeconds = 7 * TimeTool.DAY_SECOND;

    private readonly Dictionary<int, PackageOpUtc> _dictPackOpUtc = [];
    private uint _installUtc;

    /// <summary>This run is the first on this machine.</summary>
    public bool Is1stInitall { get; private set; }

    /// <summary>Days since the installation, the first being 1.</summary>
    public int InstallDay => (int)(TimeUtils.SecondsSince(_installUtc) / TimeTool.DAY_SECOND) + 1;

    public DateTime InstallDate => TimeUtils.FromEpochSeconds(_installUtc);

    /// <summary>The most coins a balance holds: more would not fit in the counters.</summary>
    public const int MaxCoins = 999_999;

    public int coin { get; private set; }

    /// <summary>The day of the sign-in cycle to be claimed next, 1 to 7.</summary>
    public int signDay { get; private set; } = 1;

    public int freeGuessCnt { get; private set; }

    /// <summary>The daily packs unlocked, in unlock order.</summary>
    public List<int> lstDailyPackages { get; private set; } = [];

    /// <summary>The pictures left unfinished, in the order they were first saved.</summary>
    public List<int> lstOnPlaying { get; private set; } = [];

    /// <summary>The stored balance could not be read at the start, and was set aside: for telling the player.</summary>
    public bool CoinsLostOnStart { get; private set; }

    /// <summary>Adds coins, or takes them away when negative; the balance stays between 0 and <see cref="MaxCoins"/>.</summary>
    public void AddCoin(int value)
    {
        var sum = (long)coin + value;
        var balance = (int)Math.Clamp(sum, 0, MaxCoins);
        if (balance != sum)
            Log.Warn($"A balance of {coin} coins cannot take {value:+0;-0}, as it stays between 0 and {MaxCoins}: it is {balance}");
        var change = balance - coin;
        coin = balance;
        Prefs.SetInt(PrefsDef.COIN_CNT, coin);
        Message.Send(MsgType.COIN_CHANGE, change);
    }

    /// <summary>Spends coins, and tells whether it could. The caller checks first that there are enough.</summary>
    public bool ConsumeCoin(int value)
    {
        if (value > coin)
        {
            Log.Error("Consume Coin Error!!!");
            return false;
        }
        AddCoin(-value);
        return true;
    }

    public void OnSignIn()
    {
        signDay = signDay % GlobalDef.SIGN_MAX_DAY + 1;
        Prefs.SetInt(PrefsDef.SIGN_DAY, signDay);
        Message.Send(MsgType.LOBBY_SIGN_CHANGE);
    }

    public void GetGuessFreeOnce()
    {
        freeGuessCnt = Math.Max(0, freeGuessCnt - 1);
        Prefs.SetInt(PrefsDef.FREE_GUESS_CNT, freeGuessCnt);
    }

    public void AddNewPack2Daily(int packId)
    {
        if (lstDailyPackages.Contains(packId))
            return;

        lstDailyPackages.Add(packId);
        CacheUtil.SaveIdList(PrefsDef.JIGSAW_DAILY, lstDailyPackages);
        Message.Send(MsgType.LOBBY_UNLOCK_ONE_DAILY, packId);
    }

    public void AddWholeMonth2Daily(ThemeInfo theme)
    {
        lstDailyPackages.AddRange([.. theme.arrPackId.Except(lstDailyPackages)]);
        CacheUtil.SaveIdList(PrefsDef.JIGSAW_DAILY, lstDailyPackages);
    }

    /// <summary>Notes whether a picture that is being left can be continued.</summary>
    public void Save4Continue(int id, bool finished)
    {
        if (finished)
            lstOnPlaying.Remove(id);
        else if (!lstOnPlaying.Contains(id))
            lstOnPlaying.Add(id);
        CacheUtil.SaveIdList(PrefsDef.JIGSAW_ON_PLAYING, lstOnPlaying);
    }

    /// <summary>Takes a picture that is gone off the list of those in progress.</summary>
    public void RemoveOnPlaying(int id)
    {
        if (lstOnPlaying.Remove(id))
            CacheUtil.SaveIdList(PrefsDef.JIGSAW_ON_PLAYING, lstOnPlaying);
    }

    /// <summary>Notes that a picture is being joined now.</summary>
    public void UpdateOpUtc(int pictureId)
    {
        _dictPackOpUtc[pictureId] = new PackageOpUtc { packId = pictureId, utcOp = TimeUtils.UtcSecond };
        CacheUtil.Save2PrefsCache(PrefsDef.PACK_OP_UTC, new PackageOpUtcData { data = [.. _dictPackOpUtc.Values] });
    }

    /// <summary>When a picture was last joined; 0 for never.</summary>
    public uint GetOpUtc(int id) => _dictPackOpUtc.GetValueOrDefault(id)?.utcOp ?? 0;

    /// <summary>Compares two pictures so that the one joined later comes first.</summary>
    public int SortUtc(int a, int b) => GetOpUtc(b).CompareTo(GetOpUtc(a));

    private void InitInstallUtc()
    {
        // Only a start that finds neither a stamp nor a balance is a first start: a damaged stamp pays no coins again.
        Is1stInitall = !Prefs.Has(PrefsDef.INSTALLATION_UTC) && !Prefs.Has(PrefsDef.COIN_CNT);
        if (!uint.TryParse(Prefs.GetString(PrefsDef.INSTALLATION_UTC), out _installUtc))
        {
            Prefs.SetAside(PrefsDef.INSTALLATION_UTC);
            _installUtc = TimeUtils.UtcSecond;
            Prefs.SetString(PrefsDef.INSTALLATION_UTC, _installUtc.ToString());
        }
        GlobalDef.PackNewMarkStartUtc = _installUtc - Math.Min(_installUtc, NewPackGraceSeconds);
    }

    private void InitCoin()
    {
        // A whole number that is not negative is a balance: more than the cap is brought down to it.
        var had = Prefs.Has(PrefsDef.COIN_CNT);
        var stored = Prefs.GetInt(PrefsDef.COIN_CNT);
        if (stored < 0)
            Prefs.SetAside(PrefsDef.COIN_CNT);
        else if (stored > MaxCoins)
            Log.Warn($"The stored balance of {stored} coins is more than a balance holds; it is {MaxCoins}");
        CoinsLostOnStart = had && !Prefs.Has(PrefsDef.COIN_CNT);
        // A first start has no balance stored.
        coin = Math.Clamp(stored, 0, MaxCoins) + (Is1stInitall ? ABConfig.INIT_COIN_CNT : 0);
        AddCoin(0);
    }

    private void InitSignInfo()
    {
        if (Prefs.GetInt(PrefsDef.SIGN_DAY, 1) is < 1 or > GlobalDef.SIGN_MAX_DAY)
            Prefs.SetAside(PrefsDef.SIGN_DAY);
        signDay = Prefs.GetInt(PrefsDef.SIGN_DAY, 1);
    }

    private void InitPlayLists()
    {
        lstDailyPackages = CacheUtil.FetchIdList(PrefsDef.JIGSAW_DAILY);
        lstOnPlaying = CacheUtil.FetchIdList(PrefsDef.JIGSAW_ON_PLAYING);
        foreach (var entry in CacheUtil.FetchInPrefsCache<PackageOpUtcData>(PrefsDef.PACK_OP_UTC).data)
            _dictPackOpUtc[entry.packId] = entry;
    }
}
