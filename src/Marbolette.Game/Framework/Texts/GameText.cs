/*
 * Gives code its player-visible texts as properties that are evaluated at each read. Two look-ups
 * at the end of the class serve them: one for the literals written here, the other for names and
 * descriptions that come from templates. Both ask the single LangueModel, whose tables are filled
 * by its Init, so a text read and kept before then stays untranslated.
 */
namespace Marbolette.Game.Framework;

/// <summary>
/// The texts that code shows. Each is written in Chinese, which is also its key in the translation tables; callers fill the
/// placeholders after the look-up.
/// </summary>
public static partial class GameText
{
    public static string TIPS_0 => _("下载失败，请稍后再试。");
    /// <summary>
    /// The placeholders belong to the key. Filling them first would give a string such as "3/10
    /// 解锁", which matches no row and would stay Chinese.
    /// </summary>
    public static string TIPS_1 => _("{0}/{1} 解锁");
    public static string TIPS_2 => _("张数：{0}");
    public static string TIPS_3 => _("我的拼图");
    public static string TIPS_4 => _("数据加载失败");
    public static string TIPS_5 => _("金币不足");
    public static string TIPS_6 => _("购买成功，已添加到我的拼图。");
    public static string TIPS_7 => _("每日拼图数据加载失败");
    public static string TIPS_8 => _("推荐包数据加载失败");
    public static string TIPS_9 => _("花费{0}金币解锁此拼图包？");
    public static string TIPS_10 => _("语言将在应用重启后生效，是否立即重启？");
    /// <summary>
    /// The colour tags are part of the key as well, so changing even a colour here without changing
    /// the table's row loses the translation.
    /// </summary>
    public static string TIPS_11 => _("是否花费[color=#fdd102]{0}[/color]金币解锁拼图？");
    public static string TIPS_12 => _("当前金币：{0}");
    public static string TIPS_13 => _("金币不足[color=#fa5b46]{0}[/color],是否观看视频解锁？");
    public static string TIPS_14 => _("请检查你的网络连接并重试");
    public static string TIPS_15 => _("完成的拼图");
    public static string TIPS_16 => _("编辑推荐");
    public static string TIPS_17 => _("日期未到不能查看");
    public static string TIPS_18 => _("今日VIP免费解锁数{0}/{1}");
    public static string TIPS_21 => _("已加入我的拼图");
    public static string TIPS_22 => _("当前网络不可用，请检查后重试。");
    public static string TIPS_23 => _("还差{0}金币即可解锁");
    public static string TIPS_25 => _("进行中拼图");
    public static string TIPS_26 => _("免费拼图");
    public static string TIPS_27 => _("最新拼图");
    /// <summary>
    /// Has the same literal as TIPS_16 and COMMON_7, hence the same key: the three cannot be
    /// translated differently unless their Chinese differs.
    /// </summary>
    public static string TIPS_28 => _("编辑推荐");
    public static string TIPS_29 => _("已完成的图");
    public static string TIPS_30 => _("加载超时，请检查后重试。");
    public static string TIPS_31 => _("拼图资源下载失败，请检查后重试。");
    public static string TIPS_32 => _("VIP");
    public static string TIPS_41 => _("再看一次获得30金币");
    public static string TIPS_42 => _("再看一次立即解锁");
    public static string TIPS_43 => _("您当前已经是VIP，所有拼图无需解锁+无广告。");
    public static string TIPS_44 => _("[color=#d7cc3c,#c69851]尊贵的VIP用户[/color]");
    public static string TIPS_45 => _("点击打开图包");
    public static string TIPS_46 => _("点击图片开始游戏");
    public static string TIPS_47 => _("点击开始游戏");
    public static string TIPS_48 => _("广告载入中，请稍后再试。");
    public static string TIPS_49 => _("猜你喜欢");
    /// <summary>
    /// A date pattern rather than a sentence: with .NET date formatting, 5 March becomes 03月05日. A
    /// translation has to keep MM and dd, since lower-case mm would mean minutes.
    /// </summary>
    public static string TIPS_50 => _("MM月dd日");
    public static string TIPS_51 => _("已添加至【我的收藏】");
    public static string TIPS_52 => _("我的收藏");
    /// <summary>
    /// The [br][/br] pair is the line break that MyUBBParser understands, and {0} stands where the
    /// text names what to tap.
    /// </summary>
    public static string TIPS_53 => _("您还没有收藏中的拼图[br][/br]点击拼图下方的 {0} 加入收藏");
    public static string TIPS_54 => _("购买剩余[color=#d5b05b]{0}[/color]张图");
    public static string TIPS_55 => _("数据异常，请稍后再试");
    public static string TIPS_61 => _("无法保存图片，请在系统设置中开启读取和写入权限后再尝试保存。");
    public static string TIPS_62 => _("已保存至相册中");
    public static string TIPS_63 => _("无法选取图片，请在系统设置中开启读取和写入权限后再尝试保存。");
    public static string TIPS_64 => _("相册占用中，请稍后再试。");
    public static string TIPS_65 => _("选择图片生成拼图");
    public static string TIPS_66 => _("我的照片");
    public static string TIPS_67 => _("删除选中图片");
    public static string TIPS_68 => _("相机占用中，请稍后再试。");
    public static string TIPS_69 => _("前往系统设置开启相机权限");
    public static string TIPS_70 => _("普通");
    public static string TIPS_71 => _("拍摄");
    public static string TIPS_72 => _("从相册选取");
    public static string TIPS_73 => _("拼图创建成功");
    public static string TIPS_74 => _("当前无可观看视频，成为VIP无限畅玩任意块数的拼图吧!");
    public static string TIPS_79 => _("5倍");
    public static string TIPS_80 => _("距上次更新新增了{0}张图片");
    public static string TIPS_81 => _("VIP精选");
    public static string TIPS_82 => _("[color=#fabd05,#fffb82]成为VIP,畅玩精选图[/color]");
    public static string COMMON_1 => _("[color=#ffffff,#bdaae8]第{0}天[/color]");
    public static string COMMON_7 => _("编辑推荐");
    /// <summary>
    /// Written in English, so a language without a row for it shows English here, not Chinese.
    /// </summary>
    public static string COMMON_15 => _("---Please don't delete the important info below!---");
    public static string COMMON_16 => _("已经连续签到{0}天");
    public static string NOTIFY_0 => _("我们为您挑选了一些专属于您的图片，来看看吧！{0}");

    /// <summary>
    /// Matches the whole string exactly, punctuation included, and returns the argument itself when
    /// the table has no row. Editing a literal above therefore drops its translation silently until
    /// the "original" attribute in the tables is edited too.
    /// </summary>
    public static string _(string text) => LangueModel.inst.TransCodeText(text);

    /// <summary>Translates the name or description of a template.</summary>
    public static string __(string text) => LangueModel.inst.TransTemplateText(text);
}
