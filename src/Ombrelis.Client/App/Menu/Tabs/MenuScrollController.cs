namespace Ombrelis.App;

/// <summary>Lays the menu's pages side by side, to be swiped through: the alternative to <see cref="MainTabsController"/>.</summary>
public sealed class MenuScrollController : ScrollView
{
    public List<RectTransform> tabs = [];
    public ScrollView? slider;
    public MenuSlideButtonController slideButtonController = null!;
    public CanvasGroup top = null!;
    public int defaultTabIndex = MenuSlideButtonController.TAB_CAMPAIGN;

    /// <summary>The page that lies at the content's origin; the others lie a page's width apart on either side.</summary>
    public int centerTabIndex = MenuSlideButtonController.TAB_CAMPAIGN;

    /// <inheritdoc cref="MainTabsController.tabHideTop"/>
    public bool[] tabHideTop = [false, false, false, false, true];

    /// <summary>The speed, in units a second, above which a swipe turns the page.</summary>
    public float distanceToChangeTab = 100f;

    public float changeTabTime = 0.2f;
    public bool useCullingTabs;
    public bool disableSwitch;

    bool doneInitForCulling;

    /// <summary>The view's position when the pages were laid out, kept for the scene.</summary>
    public Vector2 normalizedPosition { get; private set; }
    float beginDragPos;
    float timeFlag;

    /// <summary>Raised with the tab at the end of every move.</summary>
    public ChangeTabCallback? changeTabCallback { get; private set; }

    public int currentTabIndex { get; private set; }

    public bool DisableScroll
    {
        get => !Horizontal;
        set => Horizontal = !value;
    }

    float tabWidth => tabs.Count > 0 ? tabs[0].Width : RectTransform.Width;

    public void OnChangeTabClick(int tab)
    {
        ChangeTab(tab);
        if (tab == MenuSlideButtonController.TAB_MERCHANT)
            GameAnalytic.OpenShop("merchant");
    }

    /// <param name="checkTut">Has no effect.</param>
    public void ChangeTab(int tab, bool checkTut = false)
    {
        StopMovement();
        this.KillTweens();
        Content
            .TweenAnchoredPosition(new(tabWidth * (centerTabIndex - tab), Content.AnchoredPosition.Y), changeTabTime)
            .OnComplete(() => changeTabCallback?.Raise(tab));
        slideButtonController.OnChangeTab(tab, changeMusic: true);
        currentTabIndex = tab;
        MainTabsController.FadePlayerBar(top, !tabHideTop[tab]);
    }

    public override void OnDragBegin(Pointer pointer)
    {
        base.OnDragBegin(pointer);
        (beginDragPos, timeFlag) = (Offset.X, Time.Unscaled);
    }

    public override void OnDragEnd(Pointer pointer)
    {
        base.OnDragEnd(pointer);
        var moved = Offset.X - beginDragPos;
        var seconds = Math.Clamp(Time.Unscaled - timeFlag, Time.Step, 1f);
        var turns = !disableSwitch && MathF.Abs(moved) / seconds > distanceToChangeTab;
        ChangeTab(Math.Clamp(currentTabIndex + (turns ? MathF.Sign(moved) : 0), 0, tabs.Count - 1));
        if (currentTabIndex == 0)
            GameAnalytic.OpenShop("scrollUI");
    }

    protected override void OnStart()
    {
        changeTabCallback = new();
        Scrolled.Add(OnScroll);
        AfterUnscaled(0.5f, LayOutPages);
        PurchaseManager.Instance.OrNull()?.OnInitializedSuccess += OnStoreReady;
    }

    protected override void OnDestroy() => PurchaseManager.Instance.OrNull()?.OnInitializedSuccess -= OnStoreReady;

    void LayOutPages()
    {
        var width = tabWidth;
        normalizedPosition = NormalizedPosition;
        // The content's origin is the centre page's left edge, so that the content still spans every page.
        var origin = new Vector2((float)centerTabIndex / tabs.Count, 0.5f);
        Content.AnchorMin = Content.AnchorMax = new(0f, 0.5f);
        Content.Pivot = origin;
        Content.SizeDelta = new(width * tabs.Count, RectTransform.Height);
        for (var page = 0; page < tabs.Count; page++)
        {
            var rect = tabs[page];
            rect.SceneObject.SetParent(Content.SceneObject);
            rect.AnchorMin = rect.AnchorMax = origin;
            rect.Pivot = new(0f, 0.5f);
            rect.SizeDelta = RectTransform.Size;
            rect.AnchoredPosition = new((page - centerTabIndex) * width, 0f);
            rect.SetActive(true);
        }
        Content.AnchoredPosition = new(Content.AnchoredPosition.X, 0f);
        currentTabIndex = defaultTabIndex;
        ChangeTab(defaultTabIndex);
    }

    // The merchant's page fills itself once the store is up, which it cannot do while culled.
    void OnStoreReady() =>
        AfterUnscaled(
            2f,
            () =>
            {
                doneInitForCulling = true;
                CullFarPages();
            }
        );

    void OnScroll(Vector2 position)
    {
        Log.Debug($"normalized: {position}");
        slider?.NormalizedPosition = position;
        CullFarPages();
    }

    void CullFarPages()
    {
        if (!useCullingTabs || !doneInitForCulling)
            return;
        var step = 1f / tabs.Count;
        var first = MathF.Round(HorizontalPosition - step - step / 2f, 1);
        var last = MathF.Round(HorizontalPosition + step + step / 2f, 1);
        for (var page = 0; page < tabs.Count; page++)
            tabs[page].SceneObject.GetOrAddComponent<Canvas>().Enabled = step * page >= first && step * page <= last;
    }
}
