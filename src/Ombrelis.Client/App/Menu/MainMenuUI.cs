namespace Ombrelis.App;

/// <summary>The root of the menu. It makes way for battles, chapter changes and the chat.</summary>
public sealed partial class MainMenuUI : ManualSingletonMono<MainMenuUI>
{
    const float SlideSeconds = 0.3f;
    const float ChatFadeSeconds = 0.5f;

    /// <summary>Raised by the chat as it opens and closes.</summary>
    public static Action<bool>? OnOpenChatPopup { get; set; }

    /// <summary>Handed with every tap to the analytics, which sorts taps by these parts of the menu.</summary>
    public static readonly IReadOnlyList<string> UITags =
    [
        "CampaignUI",
        "HeroesUI",
        "StoreUI",
        "FortressUI",
        "TopInfoUI",
        "SlideButtonUI",
        "DialogUI",
    ];

    /// <summary>A dialog that covers the whole screen disables it, to spare the drawing.</summary>
    public Canvas cameraUI => SceneObject.Root.GetComponent<Canvas>()!;

    /// <summary>Opens or closes the menu's content; whether it is open is the state of <see cref="uiContent_anim"/>.</summary>
    public bool ActiveMenuUIContent
    {
        set
        {
            Slide(value);
            if (value)
                topInfo.SetActiveLeftRightUI(true);
        }
    }

    /// <summary>The battle screen's layer; the screen itself stays, so that it hears every battle from its start.</summary>
    public bool ActiveMainGameUIContent
    {
        set => mainGameUI.UIContent.SetActive(value);
    }

    internal static bool IsInBattle => GameManager.instance.OrNull() is { gamePhase: not GamePhase.NONE };

    internal static bool IsSettingUpTeam => UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam);

    public void HideMenuUIForBattle()
    {
        tabController.ChangeTab(MenuSlideButtonController.TAB_CAMPAIGN, changeMusic: true);
        topInfo.SetActiveLeftRightUI(false);
        IdleBattleManager.StopIdle();
        ActiveMenuUIContent = false;
    }

    public void OnEscapePressed()
    {
        if (UIManager.Instance.IsAnyDialogShown)
            return;
        if (!IsInBattle)
            AskToQuit();
        else if (TestHeroManager.instance is { isTestingHero: true } trial)
            trial.OnEscapePressed();
        else
            mainGameUI.OnClickedPause();
    }

    public void OpenChatPopup(bool isOpen)
    {
        uiContent.KillTweens();
        uiContent.TweenAlpha(isOpen ? 0f : 1f, ChatFadeSeconds);
    }

    public override void Create()
    {
        base.Create();
        if (Instance != this)
            return;
        // The menu starts open, at the end of its opening.
        uiContent_anim.Play("MenuUI_Open", 1f);
    }

    protected override void OnStart()
    {
        GameAnalytic.useDelay = false;
        // The window keeps running while it is in the background; the screen must not sleep under the idle battle.
        Device.KeepsScreenOn = true;
        MessageBus.Subscribe(MessageType.OnOpenEventTab, OnOpenEventTab);
        MessageBus.Subscribe(MessageType.OnRequestUpdateBattleQuest, Ignore);
        MessageBus.Subscribe(MessageType.OnBeginChangeNextChapter, OnBeginChangeNextChapter);
        MessageBus.Subscribe(MessageType.OnHeroesMovedToPortalChapter, OnHeroesMovedToPortalChapter);
        MessageBus.Subscribe(MessageType.OnCompletedChangeNextChapter, OnCompletedChangeNextChapter);
        MessageBus.Subscribe(MessageType.OnOpenPopupChat, Ignore);
        UIManager.OnFirstObjectInteract += OnFirstObjectInteract;
        UIManager.OnUIElementInteract += ReportTap;
        OnOpenChatPopup += OpenChatPopup;
        if (DVAndroidUpdate.IsShowUpdate())
            DVAndroidUpdate.StartUpdate();
        if (PurchaseManager.IsInstanceValid)
            Log.Guard(PurchaseManager.Instance.InitializePurchasing);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UIManager.OnFirstObjectInteract -= OnFirstObjectInteract;
        UIManager.OnUIElementInteract -= ReportTap;
        OnOpenChatPopup -= OpenChatPopup;
        Unsubscribe();
    }

    static void OnFirstObjectInteract(SceneObject button) => GameAnalytic.FirstClickedButton(button.Name);

    static void ReportTap(SceneObject touched) => GameAnalytic.UITap(touched, [.. UITags]);

    // The menu hears these without answering them.
    static void Ignore() { }

    void Unsubscribe()
    {
        MessageBus.Unsubscribe(MessageType.OnOpenEventTab, OnOpenEventTab);
        MessageBus.Unsubscribe(MessageType.OnRequestUpdateBattleQuest, Ignore);
        MessageBus.Unsubscribe(MessageType.OnBeginChangeNextChapter, OnBeginChangeNextChapter);
        MessageBus.Unsubscribe(MessageType.OnHeroesMovedToPortalChapter, OnHeroesMovedToPortalChapter);
        MessageBus.Unsubscribe(MessageType.OnCompletedChangeNextChapter, OnCompletedChangeNextChapter);
        MessageBus.Unsubscribe(MessageType.OnOpenPopupChat, Ignore);
    }

    static void AskToQuit() =>
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_EXIT_CONFIRM"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    Device.Quit();
                return true;
            }
        );

    void Slide(bool open)
    {
        curtain.BlocksPointer = open;
        // Whether the content is open is the animator's state: asking for the state it is in moves nothing.
        var state = open ? "MenuUI_Open" : "MenuUI_Close";
        if (!uiContent_anim.IsIn(state))
            uiContent_anim.Play(state);
    }

    void OnOpenEventTab() => ((ITabBehavior)battleTab).SetActive(false);

    void OnBeginChangeNextChapter() => ActiveMenuUIContent = false;

    void OnHeroesMovedToPortalChapter()
    {
        var stage = GameManager.GetCurrentStageId();
        txtFxChapter.Value = $"{Localization.Get("UI_CHAPTER")} {stage / 100}";
        fxNextChapter.SetActive(true);
        fxNextChapter.Alpha = 0f;
        new Sequence(fxNextChapter)
            .Append(fxNextChapter.TweenAlpha(1f, SlideSeconds))
            .Insert(1.5f - SlideSeconds, fxNextChapter.TweenAlpha(0f, SlideSeconds));
        After(0.5f, () => ArenaManager.LoadMapByCampaignStage(stage, changeMusic: true));
        After(
            1.5f,
            () =>
            {
                fxNextChapter.SetActive(false);
                battleTab.SetTextStageNode(stage);
                MessageBus.Send(MessageType.OnCompletedLoadNewMap);
            }
        );
    }

    void OnCompletedChangeNextChapter()
    {
        ActiveMenuUIContent = true;
        battleTab.btnStartBattle.Interactable = true;
    }
}
