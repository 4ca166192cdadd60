/*
 * Keeps one page of the hero menu on show and lights the matching tab button. The click handlers
 * and the bus messages end in Choose, which clears the button marks, lets Controller switch the
 * page and then lights the chosen button. Messages that can open a page are subscribed from
 * OnCreate to OnDestroy, so they work while the tab is disabled. OnTabEnable and OnTabDisable form
 * a second pair that shows or hides the shared parts, and what one subscribes the other must
 * unsubscribe.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>The menu's page of the player's heroes: the hero list and the commander's buttons, under a row of tabs.</summary>
public sealed partial class UIHeroesTab : View, IMainTabBehavior
{
    /// <summary>
    /// These numbers are positions in btnTabs and are also what Controller.Toggle receives, so
    /// reordering the buttons or pages means renumbering here. HeroesIndex, 2, lights the third
    /// button.
    /// </summary>
    public const int FormationIndex = 0;
    public const int PopularityIndex = 1;
    public const int HeroesIndex = 2;
    public const int PortraitIndex = 3;
    public const int SynergyIndex = 4;
    public const int CommanderIndex = 5;
    public const int SkinIndex = 6;

    HeroesSubTabController? controller;

    /// <summary>
    /// Built on first use from a copy of the tabs list. The list must be filled before the first
    /// access, and pages added to it later do not reach the controller.
    /// </summary>
    HeroesSubTabController Controller
    {
        get
        {
            if (controller is not null)
                return controller;
            controller = new(HeroesIndex);
            controller.SetTabs([.. tabs]);
            return controller;
        }
    }

    protected override void OnCreate()
    {
        MessageBus.Subscribe(MessageType.OnMoveToHeroesTab, OnHeroesTabClick);
        MessageBus.Subscribe(MessageType.OnMoveToFormationTab, OnFormationTabClick);
        MessageBus.Subscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
    }

    /// <summary>The page now chosen.</summary>
    internal int CurrentIndex => Controller.currentIdx;

    protected override void OnStart()
    {
        Controller.Setup();
        ShowChosen(HeroesIndex);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(MessageType.OnMoveToHeroesTab, OnHeroesTabClick);
        MessageBus.Unsubscribe(MessageType.OnMoveToFormationTab, OnFormationTabClick);
        MessageBus.Unsubscribe(MessageType.OnClosePopupSetupTeam, OnClosePopupSetupTeam);
    }

    /// <summary>Back from editing a spare team: the formation page shows it as saved.</summary>
    void OnClosePopupSetupTeam(BusMessage message)
    {
        // Data that is null or holds another mode fails the pattern too, so only an explicit NONE
        // goes on.
        if (message.Data is not GameMode.NONE)
            return;
        // The page is chosen first, then its formation is loaded again.
        OnFormationTabClick();
        formationTab.LoadFormation();
    }

    protected override void OnEnable() => OnTabEnable();

    protected override void OnDisable() => OnTabDisable();

    public void OnTabEnable()
    {
        if (GameManager.instance.OrNull() is { } battle)
            battle.gameMode = GameMode.TEST_HERO;
        MessageBus.Subscribe(MessageType.OnShowPopupSetupTeam, IgnoreSetupTeam);
        tabButton.SetActive(true);
        heroesSubTab.offchain_content.SetActive(true);
        portraitTab.content.SetActive(true);
        heroesSubTab.OnTabEnable();
        // Sent last, so listeners find the page contents already active.
        MessageBus.Send(MessageType.OnShowUIHeroesTab);
    }

    public void OnTabDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnShowPopupSetupTeam, IgnoreSetupTeam);
        tabButton.SetActive(false);
        heroesSubTab.offchain_content.SetActive(false);
        portraitTab.content.SetActive(false);
    }

    /// <summary>
    /// Calls through this type do nothing. A call through a View reference still reaches the base
    /// method.
    /// </summary>
    public new void SetActive(bool active) { }

    public void OnHeroesTabClick() => Choose(HeroesIndex);

    public void OnFormationTabClick() => Choose(FormationIndex);

    public void OnPortraitTabClick() => Choose(PortraitIndex);

    public void OnSynergyTabClick() => Choose(SynergyIndex);

    public void OnCommanderTabClick() => Choose(CommanderIndex);

    public void OnSkinTabClick() => Choose(SkinIndex);

    public void OnPopularityTabClick() => Choose(PopularityIndex);

    /// <summary>Hides every page and every mark of a chosen button.</summary>
    public void ResetTabs()
    {
        // Works on the pages directly and not through Controller, so CurrentIndex is not reset
        // here.
        foreach (var button in btnTabs)
            button.Find("On")?.SetActive(false);
        foreach (var page in tabs)
            page.SetActive(false);
    }

    void Choose(int index)
    {
        foreach (var button in btnTabs)
            button.Find("On")?.SetActive(false);
        Controller.Toggle(index);
        // An index beyond the buttons lights none of them, though Controller has still been given
        // it.
        btnTabs.ElementAtOrDefault(index)?.Find("On")?.SetActive(true);
    }

    /// <summary>
    /// Sets the marks alone and switches no page; OnStart pairs it with Controller.Setup.
    /// </summary>
    void ShowChosen(int index)
    {
        foreach (var (at, button) in btnTabs.Index())
            button.Find("On")?.SetActive(at == index);
    }

    // Team setup asks the menu's pages to step aside; this one has nothing to hide.
    static void IgnoreSetupTeam() { }
}
