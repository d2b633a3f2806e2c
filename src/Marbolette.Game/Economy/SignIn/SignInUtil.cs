namespace Marbolette.Game.Economy;

/// <summary>The rules of the seven-day sign-in. The cycle counts signed days, so a missed day does not break it.</summary>
public static class SignInUtil
{
    public static bool HasSignToday => DailyResetModel.inst.HasSignIn;

    /// <summary>Marks the day as signed and advances the cycle.</summary>
    public static void SignIn()
    {
        DailyResetModel.inst.OnSignIn();
        GameModel.inst.OnSignIn();
    }

    /// <summary>Opens the board if it is due.</summary>
    public static void CheckAutoPopUp()
    {
        var isDue = !StoreModel.inst.subscribed
            && !HasSignToday
            && RecordModel.inst.HasPassedData
            && ADTrader.inst.IsAvaiable(AdSceneName.SCN_VIDEO_LOGIN)
            && UIStacker.CanWinOpen(WindowId.SIGN);
        if (isDue)
            WindowManager.Open(WindowId.SIGN);
    }
}
