namespace Marbolette.Game.Services;

// The listener for where an installation came from. Nothing registers it.
public sealed partial class ThirdInit
{
    public void OnAttributionDeepLink(object? argument) =>
        ReportLink(argument, ref _attributionCache, AnalysticsUtil.CollectAttributionDeepLink);
}
