namespace Marbolette.Game.Framework;

/// <summary>Fills the window registry, and opens the common dialogs in one line.</summary>
public static partial class WinTool
{
    private static bool _isRegistered;

    public static void RegisterWindows()
    {
        if (_isRegistered)
            return;
        _isRegistered = true;
        InitWindowPackage(PreloadBinder.BindAll, "Preload", Table.PreloadWindows);
        InitWindowPackage(CommonBinder.BindAll, "Common", Table.CommonWindows);
        InitWindowPackage(LobbyBinder.BindAll, "Lobby", Table.LobbyWindows);
        InitWindowPackage(GamePlayBinder.BindAll, "GamePlay", Table.GamePlayWindows);
        AdPrefabs.BindAll();
    }

    /// <summary>Asks a question; exactly one of the two callbacks runs, when the player answers.</summary>
    public static void ShowAsk(string ubbContent, calleeVoid? onConfirm, calleeVoid? onCancel = null) =>
        WindowManager.Open(WindowId.ASK, () =>
        {
            var ask = (AskWindow)WindowManager.GetWindow(WindowId.ASK)!;
            ask.onConfirm += onConfirm;
            ask.onCancel += onCancel;
        }, ubbContent);

    public static void ShowConfirm(string ubbContent, string title = "") => WindowManager.Open(WindowId.CONFIRM, ubbContent, title);

    public static void FlashTip(string htmlText) => WindowManager.Open(WindowId.FLASH_TIP, htmlText);

    /// <summary>Tells why something that the player asked for was not done, in a tip that stays until it has been read.</summary>
    public static void FlashRefusal(string text) => WindowManager.Open(WindowId.FLASH_TIP, text, true);

    private static void InitWindowPackage(Action bindAll, string packageName, Row[] rows)
    {
        Package.BindWhenOpened(packageName, bindAll);
        foreach (var row in rows)
            WindowManager.Register(new WindowInfo(row.windowId, packageName, row.skinType, row.windowType, row.multiOpen));
    }

    private static Row Window<TFrame, TWindow>(WindowId id, bool multiOpen = false)
        where TFrame : Component
        where TWindow : WindowExtend<TFrame> =>
        new(id, typeof(TFrame), typeof(TWindow), multiOpen);

    private readonly record struct Row(WindowId windowId, Type skinType, Type windowType, bool multiOpen);
}
