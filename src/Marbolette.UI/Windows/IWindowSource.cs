namespace Marbolette.UI;

/// <summary>Something that a window needs loaded before it first shows.</summary>
public interface IWindowSource
{
    bool IsLoaded { get; }

    /// <summary>Loads it and calls <paramref name="onLoaded"/>, at once or later.</summary>
    void Load(Action onLoaded);
}
