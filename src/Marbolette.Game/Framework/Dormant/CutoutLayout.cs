namespace Marbolette.Game.Framework.Dormant;

/// <summary>Keeps the whole interface clear of a cut-out at the left of the screen. Nothing calls it.</summary>
public static class CutoutLayout
{
    private static int _cutoutSize;

    extension(ScreenAdaptUtil)
    {
        /// <param name="size">In pixels.</param>
        public static void AdaptCutoutScreen(int size)
        {
            _cutoutSize = size;
            Display.Resized -= Fit;
            Fit();
            Display.Resized += Fit;
        }
    }

    private static void Fit()
    {
        var room = (Display.Size - new Vector2(_cutoutSize, 0)) / Stage.Scale;
        Stage.Root.Size = new Vector2(MathF.Ceiling(room.X), MathF.Ceiling(room.Y));
        Stage.Root.X = _cutoutSize / Stage.Scale;
    }
}
