namespace Marbolette.Game.Framework;

// Notices and labels that go by a name instead of a number.
public static partial class GameText
{
    public static string SaveFailed => _("无法保存进度，请检查磁盘空间和数据文件夹的权限。");
}
