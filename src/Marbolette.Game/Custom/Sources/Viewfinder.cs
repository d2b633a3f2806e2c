namespace Marbolette.Game.Custom;

/// <summary>Shows what a camera sees until the player takes a photo or leaves. It stops the camera as it closes.</summary>
/// <param name="taken">Gets the photo, or null when the player leaves without one.</param>
/// <param name="refused">Runs instead when the system denies the camera.</param>
internal sealed class Viewfinder(ICameraStream stream, calleeTex2Void taken, calleeVoid refused) : Window
{
    private Picture _imgView = null!;
    private Button _btnTake = null!;
    private Widget _waiting = null!;

    public void Cancel() => Finish(null);

    public override void Dispose()
    {
        stream.Dispose();
        base.Dispose();
    }

    protected override void OnInit()
    {
        Content = Package.Create("Lobby", "Viewfinder");
        FillStage();
        _imgView = Content.Child<Picture>("imgView");
        _waiting = Content.Child("comWaiting");
        _btnTake = Content.Child<Button>("btnTake");
        _btnTake.OnClick(Take);
        Content.Child<Button>("btnCancel").OnClick(Cancel);
    }

    protected override void OnUpdate()
    {
        if (stream.IsRefused)
        {
            Dispose();
            refused();
            return;
        }

        // The camera's frames are fetched, not announced.
        GameLoop.WantFrameIn(0);
        _imgView.Texture = stream.ReadFrame();
        _btnTake.Enabled = _imgView.Texture is not null;
        _waiting.Visible = _imgView.Texture is null;
    }

    private void Take()
    {
        if (stream.ReadFrame() is { } frame)
            Finish(PhotoUtil.CloneTex(frame));
    }

    private void Finish(Texture? photo)
    {
        Dispose();
        taken(photo);
    }
}
