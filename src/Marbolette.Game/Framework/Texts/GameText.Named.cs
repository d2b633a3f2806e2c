/*
 * Holds the second part of the static text class, with messages for lost saves, refused pictures,
 * missing desktop services and the placeholder advert. Each property passes its Chinese literal
 * through the look-up method declared in the other part, so it is translated anew at every read
 * and stays Chinese while no table is loaded.
 */
namespace Marbolette.Game.Framework;

// Notices and labels that go by a name instead of a number.
public static partial class GameText
{
    /// <summary>
    /// SaveNotice shows this after failed saves, and the next text once Prefs.Remade has grown.
    /// </summary>
    public static string SaveFailed => _("无法保存进度，请检查磁盘空间和数据文件夹的权限。");
    public static string FolderRemade => _("游戏运行时数据文件夹被删除了，你的进度已重新保存到其中。");
    public static string ProgressLost => _("存档文件已损坏，部分进度无法找回。");
    public static string CoinsLost => _("金币记录已损坏，金币从 0 重新开始。");
    public static string PictureLost => _("你的一幅图片已损坏，无法找回。");
    /// <summary>
    /// Needs the number of pictures for {0}; the text above covers a single one and takes no
    /// argument.
    /// </summary>
    public static string PicturesLost => _("你的 {0} 幅图片已损坏，无法找回。");
    public static string SavedGameLost => _("这幅拼图的存档已损坏，无法继续，只能重新开始。");
    public static string BadPhoto => _("无法打开：文件已损坏、过大或不是图片");
    public static string PhotoUnreadable => _("无法读取这个文件：没有打开它的权限，或它正被其他程序占用");
    public static string PhotoTooLarge => _("图片太大（{0} × {1} 像素），最多只能打开 1 亿像素的图片");
    /// <summary>
    /// Takes three values in order: the two sides of the picture in pixels, then the least length
    /// allowed for a side.
    /// </summary>
    public static string PhotoTooSmall => _("图片太小（{0} × {1} 像素），每边至少要有 {2} 像素才能切成拼图");
    public static string PictureNotSaved => _("图片未能保存，请检查磁盘空间和权限");
    public static string NoFileDialog => _("这个桌面没有文件选择窗口。你可以把图片文件直接拖放到游戏窗口里。");
    public static string NoCamera => _("没有找到相机。你可以把图片文件直接拖放到游戏窗口里。");
    public static string LinkFailed => _("这台电脑上没有可以打开此链接的应用。");
    public static string ThanksForRating => _("谢谢你的评分！");
    public static string WriteToUs => _("给我们写信");
    public static string NoMailProgram => _("这台电脑上没有邮件程序。请把你的想法发送到 {0}");
    public static string NotJpegOrPng => _("只能打开 JPEG 和 PNG 图片");
    public static string VipNotice => _("VIP可以畅玩所有拼图和自己的照片，没有广告。在设置文件 settings.json 中开启，或用 --vip 启动游戏。");

    public static string HouseAdTitle => _("拼一幅，歇一歇");

    public static string HouseAdContext => _("来自我们的图库");

    public static string HouseAdBody => _("这里本该是一则广告。");

    public static string HouseAdMark => _("占位广告");

    public static string HouseAdAction => _("了解详情");

    public static string HouseAdNotice => _("这只是占位广告，没有链接，也不收集任何数据。");

    public static string EmptyWall => _("这里暂时还没有拼图");

    /// <summary>Said under a name box that has refused a character: {0} is its limit.</summary>
    public static string NameTooLong => _("名称最多 {0} 个字");
}
