namespace Marbolette.UI;

/// <summary>A component with a title and an icon, which its children named "title" and "icon" show.</summary>
public class Label : Component
{
    public string Title
    {
        get;
        set
        {
            field = value;
            Show("title", "text", value);
        }
    } = "";

    /// <summary>The source of the child "icon".</summary>
    public string Icon
    {
        get;
        set
        {
            field = value;
            Show("icon", "src", value);
        }
    } = "";

    protected override bool SetProperty(string name, LayoutValue value)
    {
        switch (name)
        {
            case "title": Title = value.Translated; break;
            case "icon": Icon = value.Text; break;
            default: return base.SetProperty(name, value);
        }
        return true;
    }

    // An empty part is hidden, so that a row of icon and title centres the other.
    private void Show(string part, string property, string value)
    {
        if (Find(part) is not { } child)
            return;
        child.Visible = value.Length > 0;
        child.Set(child is Label ? part : property, value);
    }
}
