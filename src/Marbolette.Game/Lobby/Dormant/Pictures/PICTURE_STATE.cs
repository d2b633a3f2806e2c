namespace Marbolette.Game.Lobby.Dormant;

/// <summary>What an older picture tile stands for; the page of its "ctrlPickture".</summary>
public enum PICTURE_STATE
{
    MINE = 0,
    LOCK = 1,
    FINISH = 2,
    MORE = 3,
    PASSED = 4,
    ERROR = 5,
}
