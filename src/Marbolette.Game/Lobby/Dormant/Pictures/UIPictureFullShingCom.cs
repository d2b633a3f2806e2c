namespace Marbolette.Game.Lobby.Dormant;

/// <summary>A blurred copy of a picture that lights up behind it. Nothing shows it.</summary>
public sealed class UIPictureFullShingCom : Component
{
    public const string URL = "ui://37b09f24lgizwk5";

    private const float BlurSize = 0.01002f;

    public Picture imgIcon => field ??= Child<Picture>();

    public Transition tlLit => field ??= Transition();

    /// <summary>Shows nothing by itself.</summary>
    public void Show()
    {
    }

    public void Finish()
    {
        imgIcon.Texture = null;
        Visible = false;
    }

    protected override void OnBuilt() => imgIcon.Blur = BlurSize * Math.Max(imgIcon.Width, imgIcon.Height);
}
