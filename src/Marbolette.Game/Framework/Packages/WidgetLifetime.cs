namespace Marbolette.Game.Framework;

/// <summary>Listeners and timers that end with the widget that set them, so that none outlives its screen.</summary>
public static class WidgetLifetime
{
    extension(Widget widget)
    {
        /// <summary>Listens on the bus.</summary>
        public void Listen(MsgType type, Action<object?> listener)
        {
            Message.AddListener(type, listener);
            widget.Disposed += () => Message.RemoveListener(type, listener);
        }

        /// <summary>Listens on the bus to an event whose payload does not matter.</summary>
        public void Listen(MsgType type, Action listener) => widget.Listen(type, _ => listener());

        /// <summary>Listens to a model's own event.</summary>
        public void Listen(ModelBase model, Enum modelEvent, Action listener)
        {
            Action<object?> handler = _ => listener();
            model.AddListener(modelEvent, handler);
            widget.Disposed += () => model.RemoveListener(modelEvent, handler);
        }

        /// <summary>Sets a UI timer that fires once. Setting the same callback again starts its wait afresh.</summary>
        public void After(float seconds, Action callback) => widget.Every(seconds, callback, times: 1);

        /// <summary>Sets a UI timer that fires <paramref name="times"/> times, or for ever with 0.</summary>
        public void Every(float seconds, Action callback, int times = 0) => UITimers.Every(seconds, callback, times, widget);

        /// <summary>Sets a timer of <see cref="TimeManager"/>, which runs in game time.</summary>
        public void AfterGameTime(float seconds, Action callback, bool isLoop = false)
        {
            TimeManager.Add(seconds, callback, isLoop, target: widget);
            widget.Disposed -= widget.CancelGameTimers;
            widget.Disposed += widget.CancelGameTimers;
        }
    }

    private static void CancelGameTimers(this Widget widget) => TimeManager.Remove(widget);
}
