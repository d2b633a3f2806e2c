namespace Marbolette.Game.Framework;

/// <summary>Marks a pop-up that, while it is on the stage, holds back automatic pop-ups of a lower priority.</summary>
public interface IWinPriority;
