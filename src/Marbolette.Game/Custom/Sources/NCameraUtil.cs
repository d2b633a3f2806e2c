namespace Marbolette.Game.Custom;

/// <summary>Lets the player take a photo, with the permission and the notices that go with that.</summary>
public static class NCameraUtil
{
    private static Viewfinder? _viewfinder;

    private static ICamera Camera => PhotoSources.Current.Camera;

    /// <summary>Calls back with a photo that the caller then owns, or with null; not at all without the permission.</summary>
    public static void AsyncTakePicture(calleeTex2Void calleeFetched)
    {
        if (_viewfinder is not null)
        {
            Refuse(GameText.TIPS_68, calleeFetched);
            return;
        }

        AdLabor.MayCauseGameBack();
        var permission = Camera.CheckPermission();
        if (permission == Permission.Denied)
            ExplainDenial();
        else if (permission == Permission.Granted || Camera.RequestPermission() == Permission.Granted)
            DoTakePicture(calleeFetched);
    }

    public static void DoTakePicture(calleeTex2Void calleeFetched)
    {
        AdLabor.MayCauseGameBack();
        if (Camera.FindDevices() is not [var device, ..])
        {
            Refuse(GameText.NoCamera, calleeFetched);
            return;
        }
        if (Camera.Open(device, GlobalDef.SIZE_STAND_TEX) is not { } stream)
        {
            Refuse(GameText.TIPS_68, calleeFetched);
            return;
        }

        _viewfinder = new Viewfinder(stream, calleeFetched, ExplainDenial);
        _viewfinder.Disposed += () => _viewfinder = null;
        _viewfinder.Show();
    }

    /// <summary>Closes the viewfinder, if it is open, without a photo.</summary>
    public static void Cancel() => _viewfinder?.Cancel();

    private static void Refuse(string notice, calleeTex2Void calleeFetched)
    {
        WinTool.ShowConfirm(notice);
        calleeFetched(null);
    }

    private static void ExplainDenial()
    {
        if (Camera.CanOpenSettings)
            WinTool.ShowAsk(GameText.TIPS_69, Camera.OpenSettings);
        else
            WinTool.ShowConfirm(GameText.TIPS_63);
    }
}
