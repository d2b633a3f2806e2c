using SkiaSharp;

namespace Marbolette.Game.Framework;

/// <summary>An invisible mark that tells its owner when it comes on screen and when it leaves. The home screen drives the tests.</summary>
public sealed class UIInScreenProbe : Component
{
    public const string URL = "ui://qkml7bqkx3n5wc0";

    private static readonly List<calleeVoid> lstTickerCallees = [];

    private calleeBool2Void? calleeStateChange;

    /// <summary>What counts as on screen, in stage units.</summary>
    public static SKRect RectViewPort { get; set; }

    /// <summary>The probe reaches from its own position to this mark.</summary>
    public Widget gpBottomProbe => field ??= Child<Widget>();

    public bool InView { get; private set; }

    public static void OnCheckTimeTicker()
    {
        // By index, since a handler may add and remove probes.
        for (var i = 0; i < lstTickerCallees.Count; i++)
            lstTickerCallees[i]();
    }

    public static void Add2Ticker(calleeVoid callback)
    {
        if (!lstTickerCallees.Contains(callback))
            lstTickerCallees.Add(callback);
    }

    public static void RmInTicker(calleeVoid callback) => lstTickerCallees.Remove(callback);

    public void Init(calleeBool2Void onStateChange) => calleeStateChange = onStateChange;

    public override void Dispose()
    {
        Report(false);
        calleeStateChange = null;
        base.Dispose();
    }

    protected override void OnAddedToStage() => Add2Ticker(Check);

    protected override void OnRemovedFromStage() => RmInTicker(Check);

    // A probe that has not moved is tested too: the window may have been resized around it.
    private void Check()
    {
        var (top, bottom) = (LocalToStage(), gpBottomProbe.LocalToStage());
        Report(!RectViewPort.IsEmpty && RectViewPort.IntersectsWithInclusive(new SKRect(top.X, top.Y, bottom.X, bottom.Y).Standardized));
    }

    private void Report(bool inView)
    {
        if (inView == InView)
            return;
        InView = inView;
        calleeStateChange?.Invoke(inView);
    }
}
