namespace Marbolette.Game.Selection.Dormant;

/// <summary>Holds the tags of the older picture view.</summary>
public sealed class UITagsComHolder : Component
{
    public const string URL = "ui://37b09f24TagsComHolder";

    public UITagsCom comTg => field ??= Child<UITagsCom>();
}
