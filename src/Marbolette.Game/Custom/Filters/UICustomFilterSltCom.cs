namespace Marbolette.Game.Custom;

/// <summary>The editor's list of filters, each shown on a small copy of the photo.</summary>
public sealed class UICustomFilterSltCom : Component
{
    public const string URL = "ui://37b09f24CustomFilterSltCom";

    private const int BriefSide = 192;

    private readonly VListFinger _finger = new();
    private int _sltIdx = -1;
    private calleeInt2Void? _calleeSltChange;
    private Texture? _texBrief;

    public ListView lstFilters => field ??= Child<ListView>();

    /// <summary>Fills the list and chooses the first filter, which the callback hears of at once.</summary>
    /// <param name="sample">What the previews show. It stays the caller's.</param>
    public void InitFilter(calleeInt2Void calleeSltChange, Texture? sample = null)
    {
        _calleeSltChange = calleeSltChange;
        _texBrief?.Dispose();
        _texBrief = sample is null ? null : PhotoUtil.GenPreview(sample, BriefSide);
        lstFilters.Count = (int)LUT_TYPE.MAX;
        lstFilters.SelectedIndex = 0;
        OnFilterClick();
    }

    public override void Dispose()
    {
        _finger.Dispose();
        _texBrief?.Dispose();
        base.Dispose();
    }

    protected override void OnBuilt()
    {
        lstFilters.Renderer = OnFiterRender;
        lstFilters.ItemClicked += (_, _) => OnFilterClick();
        _finger.InitGesture(lstFilters);
    }

    private void OnFiterRender(int index, Widget cell)
    {
        var item = (UICustomFilterItem)cell;
        item.imgDefault.Texture = _texBrief;
        item.InitLUtFilter((LUT_TYPE)index);
    }

    private void OnFilterClick()
    {
        if (lstFilters.SelectedIndex == _sltIdx)
            return;
        _sltIdx = lstFilters.SelectedIndex;
        _calleeSltChange?.Invoke(_sltIdx);
    }
}
