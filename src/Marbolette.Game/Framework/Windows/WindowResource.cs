namespace Marbolette.Game.Framework;

/// <summary>Loads a window's package before the window first shows.</summary>
public sealed class WindowResource(string fileName) : IWindowSource
{
    public bool IsLoaded { get; private set; }

    public void Load(Action onLoaded) => UITool.LoadUIPackage(fileName, () =>
    {
        IsLoaded = true;
        onLoaded();
    });
}
