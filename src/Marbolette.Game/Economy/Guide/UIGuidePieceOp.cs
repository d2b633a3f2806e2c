namespace Marbolette.Game.Economy;

/// <summary>A hand that drags a piece from its origin on page 0, or turns one on page 1.</summary>
public sealed class UIGuidePieceOp : Component
{
    public const string URL = "ui://37b09f24GuidePieceOp";

    public Controller ctrlType => field ??= Controller();

    public Transition tlFadeIn => field ??= Transition();
}
