namespace Marbolette.Game.Play.Dormant;

/// <summary>The states of a part of a live picture: waiting for its pieces, released, and once the picture is complete.</summary>
public static class ANM_STATE
{
    public const string INIT = "init";
    public const string RUNTIME = "runtime";
    public const string EXIST = "exist";
}
