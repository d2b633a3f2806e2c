/*
 * Hands the engine one event at a time from two sources: first the queue filled by Send, then
 * SDL's own. TryTake polls SDL until Translate, which picks a conversion by the event's type,
 * gives something other than null. Button and motion positions are turned from the desktop's units
 * into pixels by the window's density on the way. The queue has no lock, so Send and TryTake must
 * not run at once on two threads.
 */
using System.Numerics;
using static SDL.SDL_EventType;

namespace Marbolette.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL itself makes the first finger act as the left button.</summary>
internal sealed unsafe class EventReader(GameWindow window)
{
    private readonly Queue<HostEvent> _sent = new();

    /// <summary>Adds an event ahead of those that SDL still holds.</summary>
    public void Send(HostEvent hostEvent) => _sent.Enqueue(hostEvent);

    public bool TryTake(out HostEvent hostEvent)
    {
        if (_sent.TryDequeue(out hostEvent))
            return true;

        // An event that translates to null, such as the user event with which FramePacer ends its
        // wait, is passed over, so false means that SDL had nothing left either.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is { } translated)
            {
                hostEvent = translated;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The four letters count only as shortcuts. A plain A gives null here, and what it types comes
    /// through SDL_EVENT_TEXT_INPUT.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code, bool isShortcut) => (uint)code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_A when isShortcut => Key.A,
        SDLK_C when isShortcut => Key.C,
        SDLK_V when isShortcut => Key.V,
        SDLK_X when isShortcut => Key.X,
        _ => null,
    };

    private HostEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new HostEvent(HostEventKind.PointerMoved, ToPixels(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => TranslateButton(e.button),
        SDL_EVENT_MOUSE_WHEEL => new HostEvent(HostEventKind.Wheel, new Vector2(e.wheel.x, -e.wheel.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new HostEvent(HostEventKind.PointerLeft),
        SDL_EVENT_KEY_DOWN => TranslateKey(e.key),
        SDL_EVENT_TEXT_INPUT => new HostEvent(HostEventKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new HostEvent(HostEventKind.Composition, Text: e.edit.GetText() ?? ""),
        SDL_EVENT_DROP_FILE => new HostEvent(HostEventKind.FileDropped, Text: e.drop.GetData() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent(HostEventKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent(HostEventKind.FocusLost),
        SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED => new HostEvent(HostEventKind.Exposed),
        SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED => new HostEvent(HostEventKind.Quit),
        _ => null,
    };

    private HostEvent? TranslateButton(in SDL_MouseButtonEvent e)
    {
        if (e.button != SDL_BUTTON_LEFT)
            return null;

        // A lifted finger hovers over nothing.
        if (!e.down && e.which == SDL_TOUCH_MOUSEID)
            Send(new HostEvent(HostEventKind.PointerLeft));
        // The release is returned at once while PointerLeft waits in the queue, so the caller gets
        // PointerUp first and PointerLeft on its next TryTake, before anything that SDL still
        // holds.
        return new HostEvent(e.down ? HostEventKind.PointerDown : HostEventKind.PointerUp, ToPixels(e.x, e.y));
    }

    private static HostEvent? TranslateKey(in SDL_KeyboardEvent e)
    {
        var modifiers = ModifiersOf(e.mod);
        // Control together with Alt is no shortcut, because some keyboard layouts report AltGr as
        // that pair and type characters with it.
        var isShortcut = modifiers.HasFlag(KeyModifiers.Control) && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;

        // A held Escape would back out of every screen in turn.
        if (KeyOf(e.key, isShortcut) is not { } key || (key == Key.Escape && e.repeat))
            return null;
        return new HostEvent(HostEventKind.KeyDown, Key: key, Modifiers: modifiers);
    }

    /// <summary>
    /// The GUI key, Command on a Mac, counts as Control, so shortcuts work with either.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod mod) =>
        ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : KeyModifiers.None);

    /// <summary>
    /// At a density of 2, the point (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.Density;
}
