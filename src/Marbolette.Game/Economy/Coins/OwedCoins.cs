namespace Marbolette.Game.Economy;

/// <summary>
/// The coins that are earned but not yet in the balance. A debt is stored in the frame that earns it and struck off in the frame
/// that credits it, and a frame is saved whole, so a quit or a kill can neither lose a reward nor pay it twice.
/// </summary>
public static class OwedCoins
{
    private static Ledger Book => field ??= CacheUtil.FetchInPrefsCache<Ledger>(PrefsDef.COIN_OWED);

    /// <summary>Records a reward that will be flown in later, for instance when its window closes.</summary>
    public static void Promise(COIN_IN source, int count) => Change(() => Book.debts.Add(new Debt { source = source, count = count }));

    /// <summary>Takes back a promise that a better reward replaces.</summary>
    public static void Withdraw(COIN_IN source, int count) => Change(() => Book.debts.Remove(FindPromise(source, count)!));

    /// <summary>Credits what the last run still owed, and reports it as soon as analytics is up.</summary>
    public static void Recover()
    {
        Change(() => Book.debts.FindAll(debt => !debt.credited).ForEach(debt =>
        {
            debt.credited = true;
            GameModel.inst.AddCoin(Math.Max(0, debt.count));
        }));

        if (ThirdInit.inst?.hasComplete == true)
            ReportRecovered();
        else
            Message.AddListener(MsgType.LOBBY_THIRD_INIT_COMPLETE, _ => ReportRecovered());
    }

    /// <summary>Reports a reward as it sets off, recording it first unless it was promised.</summary>
    internal static void Announce(COIN_IN source, int count) => Change(() =>
    {
        if (FindPromise(source, count) is null)
            Promise(source, count);
        Report(FindPromise(source, count)!);
    });

    /// <summary>Adds an announced reward to the balance.</summary>
    internal static void Credit(int count)
    {
        Change(() => Book.debts.Find(debt => debt.reported && debt.count == count)?.credited = true);
        GameModel.inst.AddCoin(count);
    }

    private static void ReportRecovered() => Change(() => Book.debts.FindAll(debt => debt.credited).ForEach(Report));

    private static Debt? FindPromise(COIN_IN source, int count) =>
        Book.debts.Find(debt => debt is { reported: false, credited: false } && debt.source == source && debt.count == count);

    private static void Report(Debt debt)
    {
        debt.reported = true;
        AnalysticsUtil.CollectCoinIn(debt.count, debt.source);
    }

    private static void Change(Action change)
    {
        change();
        Book.debts.RemoveAll(debt => debt.credited && debt.reported);
        if (Book.debts.Count > 0)
            CacheUtil.Save2PrefsCache(PrefsDef.COIN_OWED, Book);
        else
            Prefs.Delete(PrefsDef.COIN_OWED);
    }

    private sealed class Ledger
    {
        public List<Debt> debts = [];
    }

    private sealed class Debt
    {
        public COIN_IN source;
        public int count;
        public bool reported;
        public bool credited;
    }
}
