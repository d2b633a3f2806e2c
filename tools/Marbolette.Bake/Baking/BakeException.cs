namespace Marbolette.Bake.Baking;

/// <summary>A fault in the bake's input, with a message that tells the developer what to mend.</summary>
internal sealed class BakeException(string message) : Exception(message);
