namespace Marbolette.Game.Economy;

/// <summary>Remembers when the wheel was last played or passed over.</summary>
public sealed class RouletteModel
{
    private const float CoolDownSeconds = 300;

    private float _lastPlaySec;

    public static RouletteModel inst { get; } = new();

    public bool IsOnPlayCd => _lastPlaySec > 0 && Time.RealNow - _lastPlaySec < CoolDownSeconds;

    public void OnPlayed() => _lastPlaySec = Time.RealNow;
}
