namespace Marbolette.Game.Framework.Dormant;

/// <summary>The base of developer commands, of which there are none.</summary>
public class GMInstructionManagerBase
{
    /// <summary>Whether the command was known and carried out.</summary>
    public virtual bool GMInstructionHandle(string gmInstruction) => false;
}
