using System.Reflection;

namespace Marbolette.Game.Framework;

/// <summary>Owns every window from its opening to its closing. What it refuses it logs as a warning, and tells no caller.</summary>
public static class WindowManager
{
    private static readonly Dictionary<WindowId, WindowInfo> _dicWindowInfo = [];

    // The first registered for each class, which every window asks for as it is made.
    private static readonly Dictionary<Type, WindowInfo> _infoByType = [];
    private static readonly OrderedDictionary<string, WindowExtend> _dicInstancedWindow = [];

    // These three hold only the ids of windows that open once at a time.
    private static readonly HashSet<WindowId> _lstOpeningWindow = [];
    private static readonly HashSet<WindowId> _lstOpenedWindow = [];
    private static readonly HashSet<WindowId> _lstClosingWindow = [];

    // A window asked for while one of its kind is on its way out opens once that has gone: the last such ask, unless a
    // close comes after it.
    private static readonly Dictionary<WindowId, (calleeVoid? OnOpened, object?[] Values)> _openAfterClose = [];

    public static IReadOnlyCollection<WindowInfo> Registered => _dicWindowInfo.Values;

    public static void Register(WindowInfo info)
    {
        if (!_dicWindowInfo.TryAdd(info.windowId, info))
            Refuse("registered", info.windowId);
        else
            _infoByType.TryAdd(info.windowType, info);
    }

    /// <summary>Opens a window, made by the constructor that takes <paramref name="values"/>.</summary>
    public static void Open(WindowId windowId, params object?[] values) => Open(windowId, onOpened: null, values);

    /// <param name="onOpened">Called once, when the content is built and the window starts to show.</param>
    public static void Open(WindowId windowId, calleeVoid? onOpened, params object?[] values)
    {
        if (IsClosing(windowId) && !IsOpening(windowId))
        {
            _openAfterClose[windowId] = (onOpened, values);
            return;
        }
        if (GetWindowInfo(windowId) is not { } info || IsBusy(windowId, "open"))
            return;
        var hidden = IsOpened(windowId) ? GetWindow(windowId) : null;
        if (hidden is { OnStage: true })
        {
            Refuse("window has added into stage", windowId);
            return;
        }

        var window = hidden ?? Create(info, values);
        window.onOpened = () =>
        {
            window.onOpened = null;
            if (_lstOpeningWindow.Remove(windowId))
                _lstOpenedWindow.Add(windowId);
            onOpened?.Invoke();
        };
        if (!info.multiOpen)
            _lstOpeningWindow.Add(windowId);
        ShowOrDrop(window, hidden is null ? window.Show : () => window.ReShow(values));
    }

    /// <summary>Closes every instance of a window.</summary>
    public static void Close(WindowId windowId, bool onlyHideWhenClose = false) =>
        GetWindows(windowId).ForEach(uuid => Close(uuid, onlyHideWhenClose));

    public static void Close(string uuid, bool onlyHideWhenClose = false)
    {
        if (GetWindow(uuid) is not { } window)
            return;
        _openAfterClose.Remove(window.windowId);
        if (IsBusy(window.windowId, "close"))
            return;
        if (!window.IsShowing)
        {
            // It was only hidden before, so there is no hiding left to wait for.
            if (!onlyHideWhenClose)
                Drop(window);
            return;
        }

        window.onClosed = () =>
        {
            window.onClosed = null;
            _lstClosingWindow.Remove(window.windowId);
            if (!window.onlyHideWhenClose)
                Forget(window);
            if (_openAfterClose.Remove(window.windowId, out var next))
                Open(window.windowId, next.OnOpened, next.Values);
        };
        if (!window.windowInfo.multiOpen)
            _lstClosingWindow.Add(window.windowId);
        window.onlyHideWhenClose = onlyHideWhenClose;
        window.Hide();
    }

    public static void CloseAllWindowWithout(WindowId id) => Find(window => window.windowId != id).ForEach(uuid => Close(uuid));

    public static void CloseAllWindow() => Find(_ => true).ForEach(uuid => Close(uuid));

    public static bool IsOpening(WindowId id) => _lstOpeningWindow.Contains(id);

    public static bool IsOpened(WindowId id) => _lstOpenedWindow.Contains(id);

    public static bool IsClosing(WindowId id) => _lstClosingWindow.Contains(id);

    public static bool HasWindowInStage() => _dicInstancedWindow.Values.Any(window => window.OnStage);

    /// <summary>The oldest live instance of a window.</summary>
    public static WindowExtend? GetWindow(WindowId windowId) => GetWindows<WindowExtend>(windowId).FirstOrDefault();

    public static WindowExtend? GetWindow(string uuid) => _dicInstancedWindow.GetValueOrDefault(uuid);

    /// <summary>The uuids of a window's live instances.</summary>
    public static List<string> GetWindows(WindowId windowId) => Find(window => window.windowId == windowId);

    public static IEnumerable<T> GetWindows<T>(WindowId windowId)
        where T : WindowExtend =>
        _dicInstancedWindow.Values.Where(window => window.windowId == windowId).OfType<T>();

    public static WindowInfo? GetWindowInfo(WindowId windowId)
    {
        if (!_dicWindowInfo.TryGetValue(windowId, out var info))
            Refuse("unregister", windowId);
        return info;
    }

    public static WindowInfo? GetWindowInfo(Type windowType) => _infoByType.GetValueOrDefault(windowType);

    private static WindowExtend Create(WindowInfo info, object?[] values)
    {
        var constructor = Array.Find(info.windowType.GetConstructors(), candidate => Takes(candidate.GetParameters(), values))
            ?? throw new ArgumentException($"No constructor of {info.windowType.Name} takes ({string.Join(", ", values)}).");
        object?[] arguments = [.. values, .. constructor.GetParameters().Skip(values.Length).Select(left => left.DefaultValue)];
        var window = (WindowExtend)constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        _dicInstancedWindow.Add(window.uuid, window);
        return window;
    }

    private static bool Takes(ParameterInfo[] parameters, object?[] values) =>
        values.Length <= parameters.Length && parameters.All(parameter => parameter.Position >= values.Length
            ? parameter.IsOptional
            : values[parameter.Position]?.GetType().IsAssignableTo(parameter.ParameterType) ?? !parameter.ParameterType.IsValueType);

    // A window that fails to build must not stay "opening", or it could never be opened again.
    private static void ShowOrDrop(WindowExtend window, Action show)
    {
        try
        {
            show();
        }
        catch when (window.onOpened is not null)
        {
            Drop(window);
            throw;
        }
    }

    private static void Drop(WindowExtend window)
    {
        _openAfterClose.Remove(window.windowId);
        Forget(window);
        Guard.Run(window.Dispose);
        window.RemoveFromParent();
    }

    private static void Forget(WindowExtend window)
    {
        _lstOpeningWindow.Remove(window.windowId);
        _lstOpenedWindow.Remove(window.windowId);
        _dicInstancedWindow.Remove(window.uuid);
    }

    private static List<string> Find(Func<WindowExtend, bool> wanted) =>
        [.. _dicInstancedWindow.Values.Where(wanted).Select(window => window.uuid)];

    private static bool IsBusy(WindowId id, string verb)
    {
        var state = IsOpening(id) ? "opening" : IsClosing(id) ? "closing" : null;
        if (state is not null)
            Refuse($"can't {verb} {state} window", id);
        return state is not null;
    }

    private static void Refuse(string reason, WindowId id) => Log.Warn($"@WindowManager {reason} {id}");
}
