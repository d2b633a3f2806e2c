/*
 * Reads the touch at each update and raises the begin, move or end event with its position. The
 * first use of inst creates the entity that carries it, which survives scene loads.
 */
namespace Marbolette.Game.Framework.Dormant;

/// <summary>Turns the touch into three callbacks with its screen position. Nothing uses it.</summary>
public sealed class InputManager : Behaviour
{
    public event Action<Vector2>? onTouchBegin, onTouchMove, onTouchEnd;

    public static InputManager inst => field ??= new Entity(nameof(InputManager)) { SurvivesSceneLoad = true }.Add<InputManager>();

    protected override void OnUpdate()
    {
        var callback = Input.Touch.Phase switch
        {
            TouchPhase.Began => onTouchBegin,
            TouchPhase.Moved => onTouchMove,
            TouchPhase.Ended => onTouchEnd,
            _ => null,
        };
        // Null in the other phases, and also when nobody listens to the chosen event.
        callback?.Invoke(Input.Touch.Position);
    }
}
