namespace Marbolette.Game.Services;

/// <summary>
/// A notification that is to be shown at a local time and, unless <paramref name="RepeatSeconds"/> is 0, again and again.
/// </summary>
public sealed record Notification(
    int Id, DateTime Trigger, string Title, string Text, IReadOnlyDictionary<string, string>? UserData, int RepeatSeconds = 0);
