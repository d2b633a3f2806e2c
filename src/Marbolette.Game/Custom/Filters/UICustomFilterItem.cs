/*
 * Borrows a material from LUtFilter's pool while it shows a filter, and gives it back before it
 * takes another, shows the plain label or is disposed.
 */
namespace Marbolette.Game.Custom;

/// <summary>One filter in the editor's list: its name, and a small picture drawn through it.</summary>
public sealed class UICustomFilterItem : Button
{
    public const string URL = "ui://37b09f24CustomFilterItem";

    public Picture imgDefault => field ??= Child<Picture>();

    public Text lblName => field ??= Child<Text>();

    public void InitLUtFilter(LUT_TYPE type)
    {
        ReturnMaterial();
        imgDefault.Material = LUtFilter.PopMat(type);
        lblName.Value = LUtFilter.FetchFilterName(type);
    }

    public void InitNormal()
    {
        ReturnMaterial();
        lblName.Value = GameText.TIPS_70;
    }

    public override void Dispose()
    {
        ReturnMaterial();
        base.Dispose();
    }

    private void ReturnMaterial()
    {
        LUtFilter.PushMat(imgDefault.Material);
        // Without this, a second return could put the material back in the pool while another
        // borrower has it.
        imgDefault.Material = null;
    }
}
