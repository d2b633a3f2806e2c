namespace Marbolette.Game.Framework;

/// <summary>The rich-text reader with the game's line break, which texts write as "[br][/br]".</summary>
public sealed class MyUBBParser : Markup
{
    public MyUBBParser() => AddTag("br", (tag, isClosing, _) => isClosing ? "" : $"<{tag}>");
}
