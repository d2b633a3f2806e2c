namespace Marbolette.Game.Ads;

/// <summary>One ad of a network. Once disposed it is off the screen and reports nothing more.</summary>
public interface INetworkAd : IDisposable
{
    AdListener? Listener { get; set; }

    void Load(AdLoadOptions? options = null);

    void Show();
}

/// <summary>What goes with a load. The devices named here are served test ads.</summary>
public sealed record AdLoadOptions(IReadOnlyList<string> TestDevices);
