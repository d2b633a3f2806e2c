namespace Marbolette.Game.Ads;

/// <summary>A native ad that has left its unit. Whoever holds it disposes it.</summary>
public interface INativeWrapper : IDisposable
{
    AD_CHANNEL GetAdChannel();

    /// <summary>Has a network that draws its own ads show this one in a rectangle, in dp from the top left.</summary>
    void Show(int x, int y, int w, int h, NATIVE_STYLE style);

    /// <summary>The network's own object, if it is a <typeparamref name="T"/>.</summary>
    T? Cvt2Native<T>()
        where T : class;
}

/// <summary>The layout of a native ad that its network draws.</summary>
public enum NATIVE_STYLE
{
    NONE,
    NORMAL,
    SMALL,
}
