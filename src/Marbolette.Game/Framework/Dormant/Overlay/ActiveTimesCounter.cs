namespace Marbolette.Game.Framework.Dormant;

/// <summary>Counts how often each id has been active. Nothing uses it.</summary>
public sealed class ActiveTimesCounter
{
    private readonly Dictionary<int, int> _times = [];

    public int this[int id] => _times.GetValueOrDefault(id);

    public void Add(int id) => _times[id] = this[id] + 1;
}
