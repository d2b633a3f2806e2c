namespace Marbolette.Game.Play;

/// <summary>Joins the play screen's widgets to the world in which the pieces lie.</summary>
internal static class WidgetInWorld
{
    /// <summary>The point of the world under the widget's top-left corner.</summary>
    public static Vector3 LocalToWorld(this Widget widget) => Camera.Main!.ScreenToWorld(widget.LocalToScreen());
}
