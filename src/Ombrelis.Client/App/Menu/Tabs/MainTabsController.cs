namespace Ombrelis.App;

/// <summary>Shows one of the menu's five pages at a time, and fades between them.</summary>
public sealed class MainTabsController : Widget
{
    const float FadeSeconds = 0.1f;
    const float SettlingSeconds = 1f;

    readonly PreventSendMultiRequests preventer = new();

    public List<CanvasGroup> tabs = [];
    public MenuSlideButtonController slideButtonController = null!;
    public CanvasGroup top = null!;

    /// <summary>The middle page; kept for the scene, this controller does not read it.</summary>
    public int centerTabIndex = MenuSlideButtonController.TAB_CAMPAIGN;

    public int defaultTabIndex = MenuSlideButtonController.TAB_CAMPAIGN;

    /// <summary>Per page: the player bar hides while it shows.</summary>
    public bool[] tabHideTop = [false, false, false, false, true];

    float startedAt = float.PositiveInfinity;

    public static MainTabsController? instance
    {
        get => field.OrNull();
        private set;
    }

    public int currentTabIndex { get; private set; } = MenuSlideButtonController.TAB_CAMPAIGN;

    /// <summary>Made at start for the scene's listeners; the fades never raise it.</summary>
    public ChangeTabCallback? changeTabCallback { get; private set; }

    /// <summary>Seconds since the tabs started, up to the one a first tap waits for.</summary>
    float timeSinceInit => Math.Clamp(Time.Unscaled - startedAt, 0f, SettlingSeconds);

    public void OnChangeTabClick(int tab) => ChangeTab(tab, changeMusic: true);

    public void Init() => currentTabIndex = defaultTabIndex;

    public void ChangeTab(int tab, bool changeMusic)
    {
        if (timeSinceInit < SettlingSeconds)
            return;
        if (tab == currentTabIndex)
        {
            MessageBus.Send(MessageType.OnSameTabClicked);
            return;
        }
        if (preventer.IsLocked())
            return;
        preventer.Lock();
        var (leaving, coming) = (tabs[currentTabIndex], tabs[tab]);
        leaving.TweenAlpha(0f, FadeSeconds).OnComplete(() => leaving.SetActive(false));
        slideButtonController.OnChangeTab(tab, changeMusic);
        coming.Alpha = 0f;
        coming.SetActive(true);
        coming
            .TweenAlpha(1f, FadeSeconds)
            .OnComplete(() =>
            {
                currentTabIndex = tab;
                preventer.Unlock();
            });
        FadePlayerBar(top, !tabHideTop[tab]);
    }

    /// <summary>For a screen that covers a page whole.</summary>
    public void ActiveTab(int tab, bool active) => tabs[tab].SetActive(active);

    /// <inheritdoc cref="ActiveTab"/>
    public void SetCurrentTab(bool active) => ActiveTab(currentTabIndex, active);

    internal static void FadePlayerBar(CanvasGroup bar, bool shown)
    {
        bar.KillTweens();
        if (shown)
            bar.SetActive(true);
        bar.TweenAlpha(shown ? 1f : 0f, 0.3f).OnComplete(() => bar.SetActive(shown));
    }

    protected override void OnStart()
    {
        (instance, startedAt) = (this, Time.Unscaled);
        changeTabCallback = new();
        MessageBus.Subscribe(MessageType.OnOpenCloseTowerTab, OnOpenCloseTowerTab);
    }

    void OnOpenCloseTowerTab(BusMessage message) => FadePlayerBar(top, message.Data is not true);
}
