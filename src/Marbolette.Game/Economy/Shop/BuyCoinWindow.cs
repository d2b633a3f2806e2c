/*
 * Runs the coin shop from entrance to exit. OnInit looks up the cells in display order, OnShown
 * hooks two of them, and 0.3 seconds later Fill schedules a slot for each cell and starts the
 * timer for Shine. Going back fades the slots and the frame, then Leave closes the window and lets
 * AdLabor decide on a video offer. A cell has no slot until its delay is over, so Shine and
 * OnBackClick accept null from SlotOf.
 */
using static Marbolette.Game.Economy.BuyCoinType;

namespace Marbolette.Game.Economy;

/// <summary>The coin shop: seven slots that appear one after another, and of which one shines now and then.</summary>
public sealed class BuyCoinWindow : FullScreenWindow<UIBuyCoinFrame>
{
    private const float SHING_IVT = 3;
    private const float FillDelaySeconds = 0.3f;
    private const float FillSeconds = 0.36f;
    private const float CloseSeconds = 0.6f;

    /// <summary>
    /// Display order, not enum order: FREE has the value 0 but stands fifth. The cells share these
    /// indexes, so Fill can pair a type with its cell.
    /// </summary>
    private static readonly BuyCoinType[] arrBuyType = [COIN_500, COIN_1000, COIN_5000, COIN_10000, FREE, COIN_20000, COIN_100000];

    private readonly bool fromUnlock;
    private UIItemWrapper[] arrBuyItemWrapper = [];
    private int lastShingIdx = -1;

    /// <param name="fromUnlock">The player is saving up for the selected picture.</param>
    public BuyCoinWindow(bool fromUnlock)
    {
        this.fromUnlock = fromUnlock;
        UseModal(0.7f);
    }

    private Button btnBack => uiPanel.comTitleBar.adaptTitle.btnBack;

    protected override void OnInit()
    {
        base.OnInit();
        arrBuyItemWrapper = Array.ConvertAll(arrBuyType, uiPanel.Cell);
    }

    protected override void OnShown()
    {
        var (last, free) = (arrBuyItemWrapper[^1], uiPanel.Cell(FREE));
        // No slot exists yet, so work on one is left to these callbacks, which must be set before
        // Fill runs.
        last.onItemAdded = () => SlotOf(last)!.PlayTopEffect();
        free.onItemAdded = () => SlotOf(free)!.CheckUnlockPicture = fromUnlock;
        btnBack.OnClick(OnBackClick);
        uiPanel.FadeIn.Play();
        this.After(FillDelaySeconds, Fill);
    }

    private static UIBuyCoinBtn? SlotOf(UIItemWrapper cell) => cell.GetItem<UIBuyCoinBtn>();

    private void Fill()
    {
        foreach (var (index, type) in arrBuyType.Index())
        {
            // The first slot waits 0 seconds and the later ones longer, with widening gaps; index
            // stays below Length, so each delay stays under 0.36.
            var delay = UIEaseManager.Evaluate(Ease.SineIn, index, arrBuyType.Length) * FillSeconds;
            arrBuyItemWrapper[index].DelayWrap(delay, cell =>
            {
                var slot = UIBuyCoinBtn.CreateInstance();
                slot.Size = cell.Size;
                slot.InitBuyItem(type);
                return slot;
            });
        }
        this.Every(SHING_IVT, Shine);
    }

    private void Shine()
    {
        var index = Rng.Range(0, arrBuyItemWrapper.Length);
        // A repeat is drawn once more, which makes the same slot twice running rare but still
        // possible.
        lastShingIdx = index == lastShingIdx ? Rng.Range(0, arrBuyItemWrapper.Length) : index;
        SlotOf(arrBuyItemWrapper[lastShingIdx])?.Shing();
    }

    private void OnBackClick()
    {
        // Nothing may be started from a shop that is fading away.
        uiPanel.Touchable = false;
        // Back may be clicked within the first 0.3 seconds, while Fill is still waiting; it would
        // then add slots to a closing shop.
        UITimers.Cancel(Fill);
        foreach (var cell in arrBuyItemWrapper)
            SlotOf(cell)?.FadeOut.Play();
        uiPanel.FadeOut.Play();
        this.After(CloseSeconds, Leave);
    }

    private void Leave()
    {
        Close();
        AdLabor.TryPopAutoVideoCoinOnShopClose(fromUnlock);
    }
}
