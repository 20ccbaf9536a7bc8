namespace Halvora.Module.Pages.Shopping;

/// <summary>
/// The floating cashback banner and the flags that decide, for the whole run, when it and the shop's banner show.
/// </summary>
public sealed class CashbackBannerManager : Singleton<CashbackBannerManager>
{
    /// <summary>The menu scene's small banner; each menu scene hands in its own.</summary>
    public SceneObject? floatingBanner;

    /// <summary>The banner over the shop's first listing; the shop takes the top bar's cashback overlay.</summary>
    public SceneObject? ShopBanner;

    public bool floatingActive;
    public bool shopFirstTime = true;
    public bool smallBannerFirstTime = true;

    /// <summary>The shop's banner was put away while another page stood in front.</summary>
    private bool shopBannerAway;

    protected override void LateUpdate()
    {
        if (PageManager.instance?.FrontPage is not { } front)
            return;
        KeepShopBannerToTheShop(front.Name == nameof(MenuState.ShopPage));
        if (floatingBanner is null || floatingBanner.IsDestroyed)
            return;
        // It floats over the bottom bar, and goes with it when a panel over the page puts the bars away.
        var shown =
            front.SceneObject.Get<Page>() is { showSmallBanner: true, showAppBottom: true } && smallBannerFirstTime;
        if (floatingBanner.ActiveSelf != shown)
            floatingBanner.SetActive(shown);
    }

    // The shop's banner floats over the bars, which the other pages share: it goes with the shop, and comes back with it
    // until it is closed.
    private void KeepShopBannerToTheShop(bool shopInFront)
    {
        if (ShopBanner is null || ShopBanner.IsDestroyed)
            return;
        if (!shopInFront && ShopBanner.ActiveSelf)
        {
            ShopBanner.SetActive(false);
            shopBannerAway = true;
        }
        else if (shopInFront && shopBannerAway)
        {
            shopBannerAway = false;
            ShopBanner.SetActive(shopFirstTime);
        }
    }

    public void ShowFullDetails()
    {
        if (floatingBanner is { ActiveSelf: true } || shopFirstTime)
        {
            floatingBanner?.SetActive(false);
            floatingActive = true;
        }
        else
            floatingActive = false;
        PageManager.instance?.Push(MenuState.CashbackFullInfo);
    }

    public void SetShopFirstTime(bool flag) => (smallBannerFirstTime, shopFirstTime) = (true, flag);

    public void SetSmallBannerFirstTime(bool flag) => smallBannerFirstTime = flag;

    /// <summary>The shop's first listing shows its banner once, in place of the floating one.</summary>
    public void ShopListed()
    {
        if (!shopFirstTime)
            return;
        ShopBanner ??= AppTopBar.instance?.CashbackOverlay;
        ShopBanner?.SetActive(true);
        smallBannerFirstTime = false;
    }

    /// <summary>Closing the shop's banner leaves the floating one in its place.</summary>
    public void ShopBannerClosed()
    {
        floatingBanner?.SetActive(true);
        shopFirstTime = false;
        smallBannerFirstTime = true;
    }
}

/// <summary>Hands the menu scene's floating banner to the manager, which outlives the scene.</summary>
public sealed class FloatingCashbackBanner : Component
{
    public SceneObject Banner = null!;

    protected override void Awake() => CashbackBannerManager.Instance.floatingBanner = Banner;

    public void Open() => CashbackBannerManager.Instance.ShowFullDetails();
}

/// <summary>The cashback promotion with its conditions; redeeming asks for a verified account first.</summary>
public sealed class CashbackFullInfoPage : Component
{
    private const float Seconds = 0.2f;
    private const float ShrunkTop = -200;
    private const float ExpandedTop = -1000;

    public RectTransform BannerImage = null!;
    public RectTransform Scroll = null!;
    public ScrollView? BM;
    public ScrollView? ENG;
    public bool shrink;

    protected override void OnEnable()
    {
        // The page opens with its banner, whatever the last visit left.
        shrink = false;
        Scroll.OffsetMax = Scroll.OffsetMax with { Y = ExpandedTop };
        BannerImage.LocalScale = BannerImage.LocalScale with { Y = 1 };
    }

    public void RedeemNowClicked()
    {
        var account = AccountManager.Instance;
        if (account.isGuest)
            account.ForceLogin(RedeemNowClicked, isVR: false);
        else if (account.isVerifiedUser)
            PageManager.instance?.PushPop(MenuState.RedeemCashback);
        else
            account.RefreshUserAccountStatus(RedeemNowClicked, isVR: false);
    }

    public void Close()
    {
        var banners = CashbackBannerManager.Instance;
        banners.floatingBanner?.SetActive(banners.floatingActive);
        PageManager.instance?.Pop();
        if (PageManager.instance?.FrontPage is { Name: nameof(MenuState.ShopPage) })
        {
            banners.floatingBanner?.SetActive(true);
            banners.shopFirstTime = false;
        }
    }

    /// <summary>The conditions moved: scrolled down they take the banner's room, back at the top they give it back.</summary>
    public void Scrolled()
    {
        if (View() is not { } view)
            return;
        if (view.Offset > 0)
            Shrink();
        else
            Expand();
    }

    public void Shrink()
    {
        if (shrink)
            return;
        shrink = true;
        Move(ShrunkTop, 0);
    }

    public void Expand()
    {
        // Conditions that all fit in the room the banner gave stand at their top without being scrolled back there.
        if (!shrink || View() is not { Offset: 0, MaxOffset: > 0 })
            return;
        shrink = false;
        Move(ExpandedTop, 1);
    }

    private ScrollView? View() =>
        BM is { SceneObject.ActiveInHierarchy: true } ? BM
        : ENG is { SceneObject.ActiveInHierarchy: true } ? ENG
        : null;

    private void Move(float top, float bannerScale)
    {
        Tween.To(
            Scroll,
            "top",
            () => Scroll.OffsetMax.Y,
            y => Scroll.OffsetMax = Scroll.OffsetMax with { Y = y },
            top,
            Seconds
        );
        Tween.To(
            BannerImage,
            "scale",
            () => BannerImage.LocalScale.Y,
            y => BannerImage.LocalScale = BannerImage.LocalScale with { Y = y },
            bannerScale,
            Seconds
        );
    }
}
