namespace Marbolette.Game.Data.Dormant;

/// <summary>A pack kept by the player together with its pictures. Nothing keeps one.</summary>
public sealed class MyPackageInfo
{
    public PackageInfo info = new();
    public PictureSet pictures = new();
}
