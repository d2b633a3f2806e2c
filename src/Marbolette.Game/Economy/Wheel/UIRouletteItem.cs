/*
 * Gives access to a slot's reward controller and text, each looked up on first use.
 */
namespace Marbolette.Game.Economy;

/// <summary>One slot of the wheel.</summary>
public sealed class UIRouletteItem : Component
{
    public const string URL = "ui://36y9pv8tRouletteItem";

    public Controller ctrlRewardType => field ??= Controller();

    public Text txtReward => field ??= Child<Text>();
}
