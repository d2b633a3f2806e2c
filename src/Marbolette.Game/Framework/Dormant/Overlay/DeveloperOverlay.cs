/*
 * Shows the latest log lines, the counts by level and the frame rate, and passes typed commands to
 * the command manager. OnCreated builds the view and subscribes to the log only when debugging is
 * allowed. Messages then go by way of the main thread to Show, which updates the texts, until
 * OnDestroyed unsubscribes and disposes of the view.
 */
namespace Marbolette.Game.Framework.Dormant;

/// <summary>A log window with counts by level, a frame-rate counter and a command box. No scene holds it.</summary>
public sealed class DeveloperOverlay(bool allowDebugging, GMInstructionManagerBase commands) : Behaviour
{
    private const int LinesShown = 8;
    private const float FrameRateSeconds = 1;

    private readonly Queue<string> _lines = [];
    private readonly ActiveTimesCounter _counts = new();
    private Component? _view;
    private int _lastFrame;

    protected override void OnCreated()
    {
        if (!allowDebugging)
            return;
        _view = Stage.Root.Add(Package.Create("Common", "DeveloperOverlay"));
        var box = _view.Child<TextBox>("txtCommand");
        box.Submitted += () => Run(box);
        _lastFrame = Time.FrameCount;
        _view.Every(FrameRateSeconds, ShowFrameRate);
        Log.Written += OnWritten;
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also works when debugging
        // was not allowed.
        Log.Written -= OnWritten;
        _view?.Dispose();
    }

    private void OnWritten(LogLevel level, string message) => MainThread.Post(() => Show(level, message));

    private void Show(LogLevel level, string message)
    {
        // A message posted before the overlay was destroyed can still arrive afterwards, when the
        // view is disposed of.
        if (IsDestroyed)
            return;
        _counts.Add((int)level);
        // Only the first line is kept, so that one message takes one of the eight rows.
        _lines.Enqueue(message.Split('\n')[0]);
        if (_lines.Count > LinesShown)
            _lines.Dequeue();
        _view!.Child<Text>("lblLog").Value = string.Join('\n', _lines);
        _view.Child<Text>("lblCounts").Value = string.Join("   ", Enum.GetValues<LogLevel>().Select(kind => $"{kind} {_counts[(int)kind]}"));
    }

    private void ShowFrameRate()
    {
        // Frames since the last reading, divided by the interval: 45 more frames in one second
        // show as 45 fps.
        _view!.Child<Text>("lblFrameRate").Value = $"{(Time.FrameCount - _lastFrame) / FrameRateSeconds:F0} fps";
        _lastFrame = Time.FrameCount;
    }

    private void Run(TextBox box)
    {
        if (!commands.GMInstructionHandle(box.Value))
            Log.Warn($"Unknown command: {box.Value}");
        box.Value = "";
    }
}
