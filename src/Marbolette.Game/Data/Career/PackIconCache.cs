namespace Marbolette.Game.Data;

/// <summary>The cover chosen for each pack during this run. It is never stored.</summary>
public sealed class PackIconCache
{
    private readonly Dictionary<int, string> _icons = [];

    public void CacheIcon(int id, string icon) => _icons[id] = icon;

    public string? FetchIcon(int packId) => _icons.GetValueOrDefault(packId);
}
