namespace Marbolette.Game.Services;

/// <summary>The id and the user data with which a notification was scheduled.</summary>
public sealed record NotifyData(int Id, IReadOnlyDictionary<string, string>? Data);
