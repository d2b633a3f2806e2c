namespace Marbolette.Game.Play.Dormant;

/// <summary>A demo chooser of eight pictures. Its buttons do nothing yet; no shipped scene has it.</summary>
public sealed class DemoLobbyEnter(Button[] arrSelect) : Behaviour
{
    public static readonly string[] arrName = ["img_0", "img_1", "img_2", "img_3", "img_4", "img_5", "img_6", "Demo"];

    private static readonly string[] _titles = ["浮世绘", "梦幻森林", "麋鹿", "红袍女巫", "主子", "兔子", "假正经", "雷劫"];

    public Button[] arrSelect { get; } = arrSelect;

    /// <summary>Labels the buttons with their pictures' names.</summary>
    public void InitName()
    {
        for (var i = 0; i < arrSelect.Length && i < _titles.Length; i++)
            arrSelect[i].Title = _titles[i];
    }

    public void OnSelectClick(int index)
    {
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < arrSelect.Length; i++)
        {
            var index = i;
            arrSelect[i].OnClick(() => OnSelectClick(index));
        }
    }
}
