/*
 * Runs at most one tutorial at a time, held in currentTutorial and updated from OnUpdate. Create
 * subscribes to the message bus, loads the templates and reads the player's stage; OnStart then
 * loads the matching tutorial unless the chapter skip question is open. From there on, bus
 * messages about battles, chapters and main steps drive the changes. Every swap goes through
 * Replace, which clears away the old tutorial before the new copy is initialised.
 */
namespace Ombrelis.App;

/// <summary>
/// Guides a new player through the campaign: picks the tutorial of the player's stage, drives its steps, and starts
/// over from the first unsaved step after each battle and each new chapter.
/// </summary>
public sealed partial class TutorialManager : ManualSingletonMono<TutorialManager>
{
    public const string MainStepFolder = "Tutorial/MainStep";
    const int FirstStage = 101;

    public PopupGuide popupGuide = null!;
    public SceneObject handDragGuide = null!;
    public SceneObject blockRaycastObject = null!;
    public TutorialStepController? firstLoseTutorial;

    public List<TutorialStepController> allMainTutorial = [];
    public TutorialStepController? currentTutorial;
    public int stage = FirstStage;
    public bool showPopupSkipChapter;

    static readonly (string Name, Action<TutorialManager, BusMessage> Handle)[] Listeners =
    [
        (MessageType.OnResetGame, (manager, message) => manager.OnResetGame(message)),
        (MessageType.OnCompletedChangeNextChapter, (manager, _) => manager.OnCompletedChangeNextChapter()),
        (MessageType.OnTriggerCompletedMainStep, (manager, message) => manager.OnTriggerCompletedMainStep(message)),
    ];

    /// <summary>
    /// The very delegates given to the bus, in the order of Listeners. OnDestroy needs these
    /// instances to unsubscribe, as a lambda made anew would not equal them.
    /// </summary>
    readonly List<Action<BusMessage>> subscribed = [];

    protected override Pace Pace => Pace.Frame;

    public override void Create()
    {
        base.Create();
        // The base call can leave this instance destroyed; stopping here keeps it from
        // subscribing.
        if (IsDestroyed)
            return;
        foreach (var (name, handle) in Listeners)
        {
            Action<BusMessage> listener = message => handle(this, message);
            subscribed.Add(listener);
            MessageBus.Subscribe(name, listener, immediate: true);
        }
        // FindLatestTutorialStageCompleted scans this list from the end and relies on the
        // ascending ids. Assets that do not load as a TutorialStepController drop out.
        allMainTutorial =
        [
            .. Resources
                .AssetPaths(MainStepFolder)
                .Select(Resources.Load<TutorialStepController>)
                .OfType<TutorialStepController>()
                .OrderBy(tutorial => tutorial.id),
        ];
        // With no player the stage stays at FirstStage, and OnStart loads by that.
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        stage = player.Statistic.Stage;
        player.Data.KeyFormation.camp.l ??= [];
        // Only a player still at the first stage goes on to the language update and the skip
        // offer; a master account gets the first but not the second.
        if (stage > FirstStage)
            return;
        PFClientHelper.UpdateProfileLanguage(ClanLook.LanguageCode);
        if (PlayFabAuthService.Instance.IsMasterAccount(player.PlayerId))
            return;
        OfferChapterSkip();
    }

    protected override void OnStart()
    {
        if (!showPopupSkipChapter)
            LoadTutorialByStage(stage);
    }

    protected override void OnUpdate() => currentTutorial?.Update();

    protected override void OnDestroy()
    {
        // Counts subscribed rather than Listeners, because it is empty when Create stopped early.
        for (var i = 0; i < subscribed.Count; i++)
            MessageBus.Unsubscribe(Listeners[i].Name, subscribed[i]);
        subscribed.Clear();
        Replace(null);
        base.OnDestroy();
    }

    public void LoadTutorialByStage(int stage)
    {
        HideHandGuide();
        // A template with this exact id starts whatever the saved progress; only the fallback
        // below looks at stepCompleted.
        var chosen = allMainTutorial.Find(tutorial => tutorial.id == stage);
        if (chosen is null && ServerAPINetwork.GetPlayerMe() is not null)
        {
            // With templates 101, 103 and 105, stage 104 gives 103. It is chosen if the saved step
            // is, say, 5 and its first step is 8, but not if the saved step is 8 or more. A
            // template without steps is passed over.
            var latest = FindLatestTutorialStageCompleted(stage);
            // A player who came past a tutorial's stage without ever starting it still gets it.
            if (latest is { listStep: [var first, ..] } && TutorialPlayerData.NetData.stepCompleted < first.stepId)
                chosen = latest;
        }
        if (chosen is null)
        {
            // Ends the previous tutorial even though nothing follows it.
            Replace(null);
            return;
        }
        // The template itself is never run, only a copy. Init comes after Replace, whose clean-up
        // would otherwise hide what the first step has just shown.
        Replace(chosen.Copy()).Init();
        GameAnalytic.TutorialBegin(chosen.id);
    }

    /// <summary>Starts a tutorial that plays beside the main road, when its range holds the stage.</summary>
    public bool LoadSubTutorial(TutorialStepController? controller)
    {
        // A refusal leaves the running tutorial as it is.
        if (controller is null || !controller.subTut.Admits(stage))
            return false;
        Replace(controller.Copy()).Init();
        return true;
    }

    /// <summary>The main tutorial with the highest stage below <paramref name="stage"/>, or else the first one.</summary>
    public TutorialStepController? FindLatestTutorialStageCompleted(int stage)
    {
        for (var i = allMainTutorial.Count - 1; i >= 0; i--)
        {
            if (allMainTutorial[i].id < stage)
                return allMainTutorial[i];
        }
        // Null only when no template was loaded.
        return allMainTutorial.FirstOrDefault();
    }

    public void ShowPopupGuide(GuideContent content)
    {
        popupGuide.SetActive(true);
        popupGuide.Show(content);
    }

    public void HidePopupGuide()
    {
        // Deactivating the guide lets its OnDisable mark the page as over. The calls after it undo
        // what the page did elsewhere: the focus loses its lift, and a hand placed under a focused
        // widget comes back to the guide.
        popupGuide.SetActive(false);
        popupGuide.SceneObject.SetParent(SceneObject);
        popupGuide.ActiveHighlightFocusObject(false);
        popupGuide.SetHandGuideParent(popupGuide.SceneObject, false);
    }

    public void ShowHandGuideFollowObject(
        SceneObject target,
        TutorialHandGuideBehaviour.PlaceHolder entry,
        bool isFlip
    ) =>
        popupGuide.SetHandGuideFollowObj(
            target,
            entry.is3DObject,
            entry.offset,
            entry.offsetDialog,
            entry.text,
            isFlip
        );

    /// <summary>Brings the hand home, hidden.</summary>
    public void HideHandGuide() => popupGuide.SetHandGuideParent(popupGuide.SceneObject, false);

    void OnResetGame(BusMessage message)
    {
        if (message.Data is not GameManager.ResetParam reset)
            return;
        // Any result but a loss reloads the tutorial, even when the stage is the same. A loss
        // leaves the running one in place, unless the first-loss lesson takes over.
        if (reset.result != BattleResult.LOSE)
        {
            stage = GameManager.GetCurrentStageId();
            LoadTutorialByStage(stage);
            return;
        }
        var record = TutorialPlayerData.NetData;
        if (record.firstLose != 0)
            return;
        // The flag goes into the record before it is written, so that a restart never plays the lesson twice.
        record.firstLose = 1;
        // The completed step is passed back unchanged, so this lesson does not count as progress
        // on the main road.
        if (LoadSubTutorial(firstLoseTutorial))
            TutorialPlayerData.SaveStep(record.stepCompleted, false);
    }

    void OnCompletedChangeNextChapter()
    {
        stage = GameManager.GetCurrentStageId();
        LoadTutorialByStage(stage);
        // Either button's owner may be absent from the scene, and is then skipped.
        if (MainGameUI.Instance?.btnX2 is { } speed)
            speed.SetInteractWithImageMaterial(true, null);
        Scenes.Find<ChatManager>()?.activeButton.SetActive(true);
    }

    void OnTriggerCompletedMainStep(BusMessage message)
    {
        HideHandGuide();
        // The pattern asks for at least one running behaviour, as there is nothing to release
        // otherwise.
        if (message.Data is not TutorialStepController { listRunningBehaviour: [_, ..] } controller)
            return;
        // Only hand guides end here; other behaviours run on. FindAll gives a separate list, so
        // the running list can be trimmed afterwards.
        var guides = controller.listRunningBehaviour.FindAll(behaviour => behaviour is TutorialHandGuideBehaviour);
        foreach (var guide in guides)
        {
            guide.Release();
            guide.DestroyNow();
        }
        currentTutorial?.listRunningBehaviour.RemoveAll(guides.Contains);
    }

    /// <summary>Puts a new tutorial in the place of the running one, which lets go of all it holds.</summary>
    TutorialStepController Replace(TutorialStepController? next)
    {
        if (currentTutorial is { } previous)
        {
            previous.Dispose();
            // OnDestroy comes through here as well, when the guide or the blocker may already be
            // gone, hence the checks.
            if (popupGuide.IsAlive() && popupGuide.SceneObject.ActiveSelf)
                HidePopupGuide();
            if (blockRaycastObject.IsAlive())
                blockRaycastObject.SetActive(false);
        }
        currentTutorial = next;
        // Null comes back when null was passed, so only a caller that gave a tutorial may chain on
        // the result.
        return next!;
    }
}
