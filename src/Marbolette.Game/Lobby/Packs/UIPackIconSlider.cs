/*
 * Replaces the cover of one tile at a time with another picture of its pack and animates the
 * change. Try2ChangeIcon picks a tile, whose ChangeIcon takes a slider from the shared queue and
 * hands itself over to it. The slider chooses the cover at once if the pack's details are held, or
 * else when they arrive, and then loads the texture. The finished sweep calls the tile's
 * RemoveSlider, which puts the slider back in the queue. Change times are static and keyed by
 * pack, so they outlive the slider that made the change.
 */
namespace Marbolette.Game.Lobby;

/// <summary>Gives a pack another of its pictures as its cover, and lies over the tile during the change.</summary>
public sealed class UIPackIconSlider : Component
{
    public const string URL = "ui://37b09f24me2zwmo";

    private const float CoolDownSeconds = 60;

    private static readonly string[] ARR_FADE = ["none", "tlFadeIn", "tlMoveUp", "tlMoveDown"];
    private static readonly Dictionary<int, float> _dictIconChangeTime = [];
    private static readonly Queue<UIPackIconSlider> _lstReuse = [];

    private PackageInfo? _curPackInfo;
    private string _strUrl = "";

    /// <summary>Covers change only while the home screen is visible.</summary>
    public static bool enable { get; set; } = true;

    public Controller ctrlFade => field ??= Controller();

    public Picture imgNext => field ??= Child<Picture>();

    public Picture imgCur => field ??= Child<Picture>();

    public Component gpHolder => field ??= Child<Component>();

    public Transition tlMoveUp => field ??= Transition();

    public Transition tlMoveDown => field ??= Transition();

    /// <summary>Changes one cover: that of the least clicked pack among those that are due.</summary>
    public static void Try2ChangeIcon(IEnumerable<UIPackItem>? tiles) => tiles?
        .Where(tile => tile.CanChangeIcon() && !InChangeCd(tile._packId))
        .MinBy(tile => GameDataUtil.calleePackClickTimes(tile._packId))?
        .ChangeIcon();

    public static UIPackIconSlider FetchSlider() => _lstReuse.TryDequeue(out var idle) ? idle : UIPackIconSlider.CreateInstance();

    /// <summary>
    /// The caller must drop its reference afterwards, since the queue may hand the slider to
    /// another tile.
    /// </summary>
    public static void Recycle(UIPackIconSlider slider)
    {
        slider.Reset();
        _lstReuse.Enqueue(slider);
    }

    public static void OnIconChange(int packId) => _dictIconChangeTime[packId] = Time.RealNow;

    /// <summary>
    /// A pack with no recorded change is not cooling down. One changed at second 100 is still held
    /// back at 159, since 59 &lt; 60, and is due again at 160.
    /// </summary>
    public static bool InChangeCd(int packId) =>
        _dictIconChangeTime.TryGetValue(packId, out var changed) && Time.RealNow - changed < CoolDownSeconds;

    public void ChangeIcon(UIPackItem holder)
    {
        Reset();
        (Position, Size) = (holder.comPackIcon.Position, holder.comPackIcon.Size);
        // The slot right after the cover lays the slider directly over it, ahead of the tile's
        // later children.
        holder.Insert(holder.IndexOf(holder.comPackIcon) + 1, this);
        InitSlider(holder._info);
    }

    public void InitSlider(PackageInfo? info)
    {
        _curPackInfo = info;
        if (info is null)
            return;
        if (GameDataUtil.HasFullPackDetails(info.id))
            ChooseCover(info);
        else
            AsyncGameDataUtil.AsyncFetchPictureSet(info.id, OnPictureSet);
    }

    public void Reset()
    {
        // The page tells which transition is running, so it has to be read before the page goes
        // back to 0.
        FindTransition(ARR_FADE[ctrlFade.Index])?.Stop();
        RemoveFromParent();
        foreach (var view in new[] { imgCur, imgNext })
        {
            // The slider owns both textures, the one popped from the tile and the one it loaded,
            // so it must dispose them before letting go.
            view.Texture?.Dispose();
            (view.Texture, view.Alpha, view.Shift) = (null, 1, default);
        }
        ctrlFade.Index = 0;
        (_curPackInfo, _strUrl) = (null, "");
    }

    private void OnPictureSet(int packId, bool isHeld)
    {
        // By the time of the reply the slider may have been reset or given another pack. The ids
        // then differ and the reply is ignored.
        if (isHeld && _curPackInfo?.id == packId)
            ChooseCover(GameModel.inst.FetchPackageInfo(packId) ?? _curPackInfo);
    }

    private void ChooseCover(PackageInfo pack)
    {
        var pictures = pack.arrPictureId;
        if (pictures.Length == 0)
            return;

        var pick = Rng.Range(0, pictures.Length);
        // If the pick is the current cover, the next picture is taken, wrapping at the end: with 3
        // pictures and a pick of 2, IconAt(3) reads index 0.
        var icon = IconAt(pick) == GameDataUtil.PackIconPicker(pack) ? IconAt(pick + 1) : IconAt(pick);
        if (!SafePath.IsSafe(icon))
            return;

        GameDataUtil.calleeCachePackIcon(pack.id, icon);
        // The cooldown runs from the choice of the cover, not from the arrival of its texture.
        OnIconChange(pack.id);
        var url = _strUrl = GamePath.PictureUrl(icon);
        JigsawAssetBroker.FetchIconTexAsync(icon, texture =>
        {
            // A texture is used only if it answers the latest request, no sweep has begun and the
            // slider still lies on a tile. Otherwise nobody would own it, so it is disposed.
            if (texture is not null && url == _strUrl && ctrlFade.Index == 0 && Parent is UIPackItem tile)
                PlaySweepSlider(tile, texture);
            else
                texture?.Dispose();
        }, loadFromRemote: true);

        string IconAt(int index) => GameModel.inst.FetchPictureInfo(pictures[index % pictures.Length])?.icon ?? "";
    }

    private void PlaySweepSlider(UIPackItem tile, Texture texture)
    {
        ctrlFade.Index = Rng.Range(1, 3);
        // The old texture must leave the tile before the tile picks its icon again, because the
        // sweep still shows it.
        imgCur.Texture = tile.comPackIcon.PopTex();
        imgNext.Texture = texture;
        tile.UpdatePackIcon();

        // The old cover slides off by its own height.
        tlMoveUp.SetValue("above", 0, -Height);
        tlMoveDown.SetValue("below", 0, Height);
        Transition(ARR_FADE[ctrlFade.Index]).Play(tile.RemoveSlider);
    }
}
