namespace Marbolette.Game.Economy;

/// <summary>Asks for a rating, once. Five stars lead to the store's page, and fewer to a page that asks for feedback.</summary>
public sealed class RateUsWindow : WindowExtend<UIRateUsFrame>, IWinPriority
{
    private const int MAX_STAR = 5;
    private const int NoStar = -1;

    /// <summary>How long the pointing hand waits to come back after the pointer has left the stars.</summary>
    private const float HandReturnSeconds = 1;

    private int _selectedIndex = NoStar;

    /// <summary>The star under a pointer that is not pressed, which shows what choosing it would give.</summary>
    private int _hoveredIndex = NoStar;

    public RateUsWindow() => UseModal();

    /// <summary>The last star lit: every one up to it shines.</summary>
    private int LitIndex => _hoveredIndex == NoStar ? _selectedIndex : _hoveredIndex;

    protected override void OnInit()
    {
        base.OnInit();
        Prefs.SetInt(PrefsDef.IS_SCORED, 1);
        uiPanel.btnRate.Visible = false;
        InitStars(uiPanel.lstStar);
        uiPanel.btnClose.Clicked += OnCloseBtnClick;
        uiPanel.btnRate.OnClick(OnRateClick);
        uiPanel.btnSendMail.OnClick(OnSendMailClick);
    }

    protected override void OnShown() => UIFadeProxy.FadeIn(uiPanel, ShowHand);

    protected override void OnCloseBtnClick(PointerEvent click)
    {
        AnalysticsUtil.OnRate(0);
        PopOut();
    }

    private void InitStars(ListView stars)
    {
        stars.Renderer = (index, star) => ((UIRateUsStar)star).ctrlSelected.Index = index <= LitIndex ? 1 : 0;
        stars.Count = MAX_STAR;
        stars.ItemClicked += (index, _) => Choose(index);
        foreach (var (index, star) in stars.Children.Index())
        {
            // Only a pressed pointer chooses: a mouse on its way to the button must not change the rating.
            star.RolledOver += _ =>
            {
                if (Stage.IsTouching)
                    Choose(index);
                else
                    Hover(index);
            };
            star.RolledOut += _ =>
            {
                if (_hoveredIndex == index)
                    Hover(NoStar);
            };
        }
    }

    // The hand keeps still while the player is about to choose, and comes back a little after the pointer has left.
    private void Hover(int index)
    {
        _hoveredIndex = index;
        uiPanel.lstStar.Refresh();
        if (index == NoStar)
        {
            uiPanel.After(HandReturnSeconds, ShowHand);
            return;
        }
        UITimers.Cancel(ShowHand);
        HideHand();
    }

    private void ShowHand()
    {
        if (_selectedIndex != NoStar || _hoveredIndex != NoStar || uiPanel.tGuide.IsPlaying)
            return;
        uiPanel.imgFinger.Visible = true;
        uiPanel.tGuide.Loop();
    }

    private void HideHand()
    {
        uiPanel.tGuide.Stop();
        uiPanel.imgFinger.Visible = false;
    }

    private void Choose(int index)
    {
        UITimers.Cancel(ShowHand);
        HideHand();
        if (_selectedIndex == NoStar)
        {
            uiPanel.tFadeIn.Play();
            uiPanel.btnRate.Visible = true;
            uiPanel.lblStarHint.Visible = false;
        }
        (_selectedIndex, _hoveredIndex) = (index, NoStar);
        uiPanel.lstStar.Refresh();
    }

    private void OnRateClick()
    {
        var stars = _selectedIndex + 1;
        AnalysticsUtil.OnRate(stars);
        if (stars < MAX_STAR)
        {
            uiPanel.ctrlState.Page = "feedback";
            return;
        }
        PopOut();
        if (Settings.Current.StoreUrl is { Length: > 0 } store)
            LinkTool.Open(store);
        else
            WinTool.FlashTip(GameText.ThanksForRating);
    }

    private void OnSendMailClick()
    {
        PopOut();
        EmailTool.SendEmailCross(EmailTool.FeedbackAddress, EmailTool.EmailSubject(), EmailTool.EmailBody());
    }

    private void PopOut()
    {
        uiPanel.Touchable = false;
        UIFadeProxy.FadeOut(uiPanel, Close);
    }
}
