using System.Diagnostics;

namespace Marbolette.Desktop;

/// <summary>The engine's host on a desktop: an SDL window, its events and the user's environment.</summary>
internal sealed unsafe class DesktopHost : IHost, IPacedHost, IDisposable
{
    private const string DefaultLocale = "en-US";

    // SDL reads this hint without naming it in its headers.
    private const string X11XInput2Hint = "SDL_VIDEO_X11_XINPUT2";

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly Renderer _renderer;
    private readonly EventReader _events;

    /// <param name="beforeShow">Runs while the window is still hidden; if it throws, the window closes unseen.</param>
    public DesktopHost(LaunchOptions options, Action? beforeShow = null)
    {
        StartVideo();
        _renderer = Renderer.Create(options);
        Marbolette.UI.Warmup.PaintBackdrop(Window.PixelSize);
        _renderer.Prepare();
        _events = new EventReader(Window);
        if (options.Picture is { } picture)
            _events.Send(new HostEvent(HostEventKind.FileDropped, Text: picture));
        Locale = ReadLocale();
        try
        {
            beforeShow?.Invoke();
        }
        catch
        {
            Dispose();
            throw;
        }
        Window.Show();
    }

    public GameWindow Window => _renderer.Window;

    public double Seconds => _clock.Elapsed.TotalSeconds;

    public double LastActive { get; private set; }

    public TimeProvider Calendar => TimeProvider.System;

    public string Locale { get; }

    public SKSizeI WindowSize => Window.PixelSize;

    public bool TryTakeEvent(out HostEvent hostEvent)
    {
        _renderer.Settle();
        if (!_events.TryTake(out hostEvent))
            return false;
        LastActive = Seconds;
        return true;
    }

    public SKCanvas BeginFrame(SKSizeI size, out bool keptLastFrame) => _renderer.BeginFrame(size, out keptLastFrame);

    public void EndFrame(ReadOnlySpan<SKRectI> damage)
    {
        _renderer.Present(damage);
        LastActive = Seconds;
    }

    public void SetTextInput(SKRect? area)
    {
        if (area is not { } box)
        {
            SDL_StopTextInput(Window.Handle);
            return;
        }

        var units = SKRectI.Round(SKMatrix.CreateScale(1 / Window.Density, 1 / Window.Density).MapRect(box));
        var rect = units.ToSdl();
        SDL_SetTextInputArea(Window.Handle, &rect, 0);
        if (!SDL_TextInputActive(Window.Handle))
            SDL_StartTextInput(Window.Handle);
    }

    public string Clipboard
    {
        get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
        set => SDL_SetClipboardText(value);
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public bool OpenLink(string url) => SDL_OpenURL(url);

    public void BringToFront() => Window.BringToFront();

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Name.ToLowerInvariant());
        // Without this, frames drawn on the CPU are silently presented through OpenGL.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // On X11 with XInput2, SDL hears each button from the device and again from the pointer that it drives. A window
        // manager that grabs the button first lets the pointer's events through only when it replays them, as late as
        // it is busy, so one click came twice. The core events come once. Given up: smooth wheels, touch beyond the
        // first finger and a pen's pressure, none of which the game uses; SDL_VIDEO_X11_XINPUT2=1 brings it back.
        SDL_SetHint(X11XInput2Hint, "0");

        if (!FindsDisplay())
            throw new StartupException("Cannot open a window: no display was found.");
    }

    /// <summary>Starts SDL's video, and tells whether it found a display to show windows on.</summary>
    internal static bool FindsDisplay() =>
        // With no display SDL falls back on a driver that shows nothing.
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    /// <summary>The user's first language, such as "zh-CN". SDL need not have started.</summary>
    internal static string ReadLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is not { Count: > 0 })
            return DefaultLocale;

        var language = PtrToStringUTF8(locales[0].language);
        var country = PtrToStringUTF8(locales[0].country);
        if (language is null or "C" or "POSIX")
            return DefaultLocale;
        return country is null ? language : $"{language}-{country}";
    }
}
