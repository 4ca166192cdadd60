using DRAV.GameDefine;

namespace Ombrelis.Client.Tests.App;

public sealed class TutorialTests : MenuTest
{
    public TutorialTests()
    {
        Backend.On(BackendRoutes.UpdateUserData, _ => new EmptyResult());
        TutorialPlayerData.Clear();
        OpenMenu();
        Manager = TutorialManager.Layout().BuildDetached().GetComponent<TutorialManager>()!;
        Manager.SceneObject.SetParent(null);
        Manager.SceneObject.SetActive(true);
        // The test's player is no master account, so the manager offers to skip the first chapter: put it away.
        UIManager.HideAllActiveMessageBox();
        Host.Step();
        // The player here is offered the first chapter's skip; put away, it leaves the menu to the lessons under test.
        UIManager.HideAllActiveMessageBox();
        Host.Step();
    }

    TutorialManager Manager { get; }

    PopupGuide Guide => Manager.popupGuide;

    /// <summary>Whether the guide's dim or words are up, where they could take a touch.</summary>
    bool GuideStandsOut =>
        Guide.imgDim.SceneObject.ActiveInHierarchy || Guide.rectTransContent.SceneObject.ActiveInHierarchy;

    List<TutorialNetworkData> Saved =>
        Backend
            .Received(BackendRoutes.UpdateUserData)
            .Select(request => Json.Read<TutorialNetworkData>(request.Data[PFPlayerDataKey.TUTORIAL]!)!)
            .ToList();

    [Fact]
    public void TheMenuAsTheGameLoadsItMakesItsTutorialManagerAgainEachTime()
    {
        Scenes.Register(SceneName.Main_Menu, MenuScene.Build);
        var made = new List<TutorialManager>();
        for (var load = 0; load < 2; load++)
        {
            Scenes.Load(SceneName.Main_Menu);
            Host.Step();
            Assert.True(TutorialManager.IsInstanceValid);
            made.Add(TutorialManager.Instance);
        }
        Assert.NotSame(made[0], made[1]);
        Assert.False(made[0].IsAlive());
    }

    [Fact]
    public void TheGuideTakesTheScenesCamerasByName()
    {
        // Made at its first showing, as the manager shows it.
        Guide.SceneObject.SetActive(true);
        Host.Step();

        Assert.Same(UIManager.Instance.dialogCamera, Guide.dialogCamera);
        Assert.Same(UIManager.Instance.myCamera, Guide.menuCamera);
        Assert.Same(GlobalData.mainCamera, Guide.mainCamera);
        Assert.DoesNotContain(Host.TakeErrors(), error => error.Contains("camera"));
    }

    [Theory]
    [InlineData("DialogCamera")]
    [InlineData("UICamera")]
    [InlineData("MainCamera")]
    public void AGuideMadeWithoutOneOfItsCamerasSaysWhichIsMissing(string missing)
    {
        Host.TakeErrors();
        var camera = Scenes.FindAll<Camera>(includeInactive: true).Single(each => each.SceneObject.Name == missing);
        camera.SceneObject.Name = "Elsewhere";

        var manager = TutorialManager.Layout().BuildDetached().GetComponent<TutorialManager>()!;
        manager.SceneObject.SetParent(null);
        manager.SceneObject.SetActive(true);
        manager.popupGuide.SceneObject.SetActive(true);
        Host.Step();

        Assert.Equal(
            [$"The guide finds no camera named {missing}"],
            Host.TakeErrors().Where(e => e.Contains("camera"))
        );
        camera.SceneObject.Name = missing;
    }

    [Fact]
    public void StepsWaitForEveryEarlierStepAndCountAnExtraSignalForNothing()
    {
        var first = new Signaller();
        var second = new Signaller();
        var third = new Signaller();
        Run(Tutorial(101, Step(1, first), Step(2, second), Step(3, third, TutorialWaitType.WAIT_COMPLETED)));

        first.Signal();
        first.Signal();
        Host.Step();
        Assert.False(third.Started, "a second signal of one step stands in for a step still running");

        second.Signal();
        Host.Step();
        Assert.True(third.Started);
        Assert.Equal(3 - 1, Manager.currentTutorial!.stepCompleted);
    }

    [Fact]
    public void ACompletionInsideTheInitLeavesTheRunningList()
    {
        var quick = new Signaller { signalsAtInit = true };
        Run(Tutorial(101, Step(1, quick)));

        Assert.Empty(Manager.currentTutorial!.listRunningBehaviour);
        Assert.Equal(1, Manager.currentTutorial.stepCompleted);
    }

    // A step with a start delay runs from its start: it is in the list and updated before its init.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void AStepJoinsTheRunningListAtItsStartWhateverItsDelay(float delay, bool initedAtOnce)
    {
        var step = new Signaller { timeDelayAtStart = delay };
        Run(Tutorial(101, Step(1, step)));
        Host.Step();

        var running = Assert.IsType<Signaller>(Assert.Single(Manager.currentTutorial!.listRunningBehaviour));
        Assert.Equal(initedAtOnce, step.Started);
        Assert.Equal(2, running.Updates);
        Host.Wait(1f);
        Assert.True(step.Started);
    }

    [Fact]
    public void ADelayedHeroWaitIsNotUpdatedBeforeItsInitAndNeverLeavesTheBlockerUp()
    {
        var wait = new TutorialWaitTriggerConditionBehaviour
        {
            context = TutorialWaitTriggerConditionBehaviour.ConditionContext.HERO_HP,
            nameObject = "NobodyHere",
            blockRaycast = true,
            timeDelayAtStart = 0.5f,
        };
        Host.ExpectsErrors = true;
        Run(Tutorial(101, Step(1, wait)));

        Host.Step();
        Assert.Equal(0, Manager.currentTutorial!.stepCompleted);
        Host.Wait(1f);

        Assert.Equal(1, Manager.currentTutorial.stepCompleted);
        Assert.False(Manager.blockRaycastObject.ActiveSelf);
    }

    [Fact]
    public void SavedStepsAreSkippedAndPlayResumesAtTheFirstUnsavedOne()
    {
        TutorialPlayerData.Set(new() { stepCompleted = 3 });
        var fourth = new Signaller();
        var steps = Enumerable.Range(1, 3).Select(id => Step(id, new Signaller())).ToList();
        steps.Add(Step(4, fourth, TutorialWaitType.WAIT_COMPLETED));
        Run(Tutorial(101, [.. steps]));

        Assert.Equal(3, Manager.currentTutorial!.stepCompleted);
        Assert.True(fourth.Started);
    }

    [Fact]
    public void AMainStepSaveNeverMovesProgressBack()
    {
        TutorialPlayerData.SaveStep(50, true);
        TutorialPlayerData.SaveStep(40, true);
        Host.Step();

        Assert.Equal([50], Saved.Select(record => record.stepCompleted));
        Assert.Equal(50, TutorialPlayerData.NetData.stepCompleted);
    }

    [Fact]
    public void TheFirstLossPlaysItsLessonOnceAndWritesTheFlag()
    {
        var lesson = new Signaller();
        Manager.firstLoseTutorial = Tutorial(900, Step(9001, lesson));
        Manager.firstLoseTutorial.subTut = new() { isSubTutorial = true, rangeStageRequired = [101, 105] };
        TutorialPlayerData.Set(new() { stepCompleted = 7 });

        Lose();
        Assert.True(lesson.Started);
        var written = Assert.Single(Saved);
        Assert.Equal((7, 1), (written.stepCompleted, written.firstLose));

        var again = Manager.currentTutorial;
        Lose();
        Assert.Same(again, Manager.currentTutorial);
        Assert.Single(Saved);
    }

    [Fact]
    public void AFirstLossOutsideTheLessonsStagesLeavesTheRunningTutorialAlone()
    {
        var main = new Signaller();
        Run(Tutorial(101, Step(1, main)));
        var running = Manager.currentTutorial;
        Manager.firstLoseTutorial = Tutorial(900, Step(9001, new Signaller()));
        Manager.firstLoseTutorial.subTut = new() { isSubTutorial = true, rangeStageRequired = [201, 205] };

        Lose();

        Assert.Same(running, Manager.currentTutorial);
        Assert.Equal(1, TutorialPlayerData.NetData.firstLose);
    }

    [Fact]
    public void AReplacedTutorialNoLongerTurnsThePagesOfTheNewOne()
    {
        Run(Tutorial(101, Step(1, Pages("A", "B"))));
        var old = Running<TutorialDialogBehaviour>();
        Manager.allMainTutorial = [Tutorial(102, Step(2, Pages("C", "D")))];
        Manager.LoadTutorialByStage(102);
        var fresh = Running<TutorialDialogBehaviour>();

        Guide.OnClickedDialog();

        Assert.Equal(1, fresh.idx);
        Assert.Equal(0, old.idx);
        Assert.Equal(Localization.Get("Tutorial/D"), Guide.txtContent.Value);
    }

    // A tutorial replaced in the middle of a step leaves the step's own work to run its course: a time-scale fade
    // reaches its value and a cutscene plays on. What the step holds of the screen is given back: the touch blocker.
    [Fact]
    public void AReplacedTutorialLetsItsFadeAndCutsceneRunOnAndTakesItsTouchBlockerDown()
    {
        const string Graph = """
            !AnimatorGraph
            states: { Play: }
            clips:
              Play: { length: 5 }
            """;
        using var content = Resources.Mount([ContentFile.FromText("Cutscene.yaml", Graph)]);
        var template = new SceneObject("Cutscene");
        template.AddComponent(new Animator { Graph = Resources.Load<AnimatorGraph>("Cutscene") });
        var battle = new SceneObject("Battle").AddComponent<GameManager>();
        battle.gamePhase = GamePhase.BATTLE;
        new SceneObject("Watched");
        Time.Scale = 1f;
        Run(
            Tutorial(
                101,
                Step(1, new TutorialTimeScaleBehaviour { time = 0.5f, fadeDuration = 1f }),
                Step(2, new TutorialTimelineBehaviour { prefObject = template }),
                Step(
                    3,
                    new TutorialWaitTriggerConditionBehaviour
                    {
                        context = TutorialWaitTriggerConditionBehaviour.ConditionContext.COMPONENT_ACTIVE,
                        nameObject = "Watched",
                        macro = TutorialWaitTriggerConditionBehaviour.ValueMacro.ACTIVE_FALSE,
                        blockRaycast = true,
                    }
                )
            )
        );
        Host.Wait(0.3f);
        Assert.True(Manager.blockRaycastObject.ActiveSelf);

        Manager.allMainTutorial = [Tutorial(102, Step(4, new Signaller()))];
        Manager.LoadTutorialByStage(102);
        Host.Wait(1.5f);

        Assert.Equal(0.5f, Time.Scale, 1e-3f);
        Assert.Equal(2, Scenes.All().Count(scene => scene.Name == "Cutscene"));
        Assert.False(Manager.blockRaycastObject.ActiveSelf);
        Time.Scale = 1f;
    }

    // A wait whose tutorial is replaced before its start delay never puts its touch blocker up: nothing would take it
    // down again.
    [Fact]
    public void AWaitReplacedBeforeItsStartNeverPutsUpItsTouchBlocker()
    {
        new SceneObject("Watched");
        var wait = new TutorialWaitTriggerConditionBehaviour
        {
            context = TutorialWaitTriggerConditionBehaviour.ConditionContext.COMPONENT_ACTIVE,
            nameObject = "Watched",
            macro = TutorialWaitTriggerConditionBehaviour.ValueMacro.ACTIVE_FALSE,
            blockRaycast = true,
            timeDelayAtStart = 0.5f,
        };
        Run(Tutorial(101, Step(1, wait)));

        Manager.allMainTutorial = [Tutorial(102, Step(2, new Signaller()))];
        Manager.LoadTutorialByStage(102);
        Host.Wait(1f);

        Assert.False(Manager.blockRaycastObject.ActiveSelf);
    }

    [Fact]
    public void AFocusButtonAcknowledgesOnlyThePageThatAskedForIt()
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A", "B");
        dialog.listContent[0].nameFocusObject = "btn_focus";
        dialog.listContent[0].requiredClickedFocusObject = true;
        button.Interactable = false;
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();

        Guide.OnClickedDialog();
        Assert.Equal(0, dialog.idx);
        Assert.True(button.Interactable);

        button.Clicked.Raise();
        Assert.Equal(1, dialog.idx);

        // The second page asks for no particular click: a tap on the guide moves it on, the button does not.
        button.Clicked.Raise();
        Assert.Equal(1, dialog.idx);
        Guide.OnClickedDialog();
        Assert.True(dialog.IsCompleted);
    }

    // A page whose guide another step puts away still turns on its focus button, the one thing that could turn it.
    [Fact]
    public void APagePutAwayByAnotherStepStillTurnsOnItsFocusButton()
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A");
        dialog.listContent[0].nameFocusObject = "btn_focus";
        dialog.listContent[0].requiredClickedFocusObject = true;
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();

        Manager.HidePopupGuide();
        button.Clicked.Raise();

        Assert.True(dialog.IsCompleted);
    }

    [Theory]
    [InlineData("Tutorial/MainStep/Stage103")]
    [InlineData("Tutorial/FirstLose")]
    public void TheHeroesLessonPointsAtTheMenuBarWhileTheHeroesPageShowsATabOfThatName(string lesson)
    {
        Menu.tabController.OnChangeTabClick(MenuSlideButtonController.TAB_HEROES);
        Host.Wait(1f);
        var focus = Resources
            .Load<TutorialStepController>(lesson)!
            .listStep.Select(step => step.behaviour)
            .OfType<TutorialDialogBehaviour>()
            .SelectMany(dialog => dialog.listContent)
            .Single(page => page.nameFocusObject.EndsWith("tab_heroes", StringComparison.Ordinal))
            .nameFocusObject;

        Assert.StartsWith(Menu.tabButtons.SceneObject.Path + "/", TutorialTargets.Find(focus)?.Path);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstPageShowsAtOnceEvenUnderADialog(bool aboutTheDialog)
    {
        StandIn(UIDialogName.PopupLevelUp);
        UIManager.ShowDialog(UIDialogName.PopupLevelUp);
        Host.Wait(0.5f);
        var dialog = Pages("A", "B");
        dialog.listContent[0].isPopup = aboutTheDialog;
        dialog.listContent[0].useDimOverlay = true;
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();

        Assert.True(Guide.SceneObject.ActiveSelf);
        Assert.True(Guide.imgDim.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get("Tutorial/A"), Guide.txtContent.Value);
        Assert.Same(Guide, dialog.refPopupGuide);
        Guide.OnClickedDialog();
        Assert.Equal(Localization.Get("Tutorial/B"), Guide.txtContent.Value);
        Guide.OnClickedDialog();
        Assert.Equal((true, 2), (dialog.IsCompleted, dialog.idx));
    }

    [Fact]
    public void APageWhoseFocusIsMissingCountsAsAcknowledged()
    {
        var dialog = Pages("A", "B");
        dialog.listContent[1].nameFocusObject = "NotOnScreen";
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();

        Guide.OnClickedDialog();

        Assert.True(dialog.IsCompleted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFocusAndTheHandAreLiftedIntoTheBandDrawnOverTheInterface(bool isPopup)
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].useDimOverlay) = ("btn_focus", true);
        dialog.listContent[0].isPopup = isPopup;
        Run(Tutorial(101, Step(1, dialog)));

        var onTop = (int order) => GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, order);
        Assert.Equal(onTop(1000), button.GetComponent<Canvas>()!.SortOrder);
        // Half size and mirrored, whatever its art does within it.
        Assert.Equal(new Vector3(-0.5f, 0.5f, 0.5f), Guide.hand.Transform.LocalScale);
    }

    // A page's hand is its focus's child, its fingertip on the focus's middle and drawn with it; only a hand guide lifts
    // the hand above everything, until the hand is put away.
    [Fact]
    public void APagesHandRestsOnItsFocusAndOnlyAHandGuideLiftsItAboveEverything()
    {
        var holder = Ui.Stack(Ui.Plate(Plates.Gold).Name("btn_low").Size(200f).At(Anchor.Bottom).OnClick(() => { }))
            .Name("Holder")
            .Stretch()
            .Build(Menu.SceneObject);
        var button = holder.Children[0];
        Host.Step();
        Assert.True(button.RectTransform.ScreenRect.Center.Y < 200f);
        var dialog = Pages("A");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].useDimOverlay) = ("btn_low", true);
        Run(Tutorial(101, Step(1, dialog)));
        Host.Wait(0.5f);

        Assert.Same(button, Guide.hand.Parent);
        Assert.Equal(Vector3.Zero, Guide.hand.Transform.LocalPosition);
        // Upright, however near the bottom the focus lies.
        Assert.Equal(0f, Guide.hand.Transform.LocalRotation.EulerAngles.Z, 0.01f);
        Assert.Null(Guide.hand.GetComponent<Canvas>());

        Manager.ShowHandGuideFollowObject(button, new() { offset = new(10f, 20f) }, false);
        Assert.Equal(new Vector3(10f, 20f, 0f), Guide.hand.Transform.LocalPosition);
        var onTop = GameSortingLayerName.OrderIn(GameSortingLayerName.UIOnTop, 2000);
        Assert.True(Guide.hand.GetComponent<Canvas>() is { OverrideSorting: true } lifted && lifted.SortOrder == onTop);
        Manager.HideHandGuide();
        Assert.Null(Guide.hand.GetComponent<Canvas>());
        Assert.False(Guide.hand.ActiveSelf);
    }

    // The skip request has no time-out action of its own: the network's time-out logs it and frees the screen.
    [Fact]
    public void AnUnansweredChapterSkipTimesOutAndFreesTheScreen()
    {
        Api.On<CampaignSkipFirstChapterRequest>(_ => null);
        Manager.OfferChapterSkip();
        Host.Step();
        UIManager.Instance.messageBox.OnBtnClick(0);
        Host.Wait(0.6f);
        Assert.True(UIManager.IsShowingLoading());

        Host.Wait(5f);

        Assert.Contains("Timeout CAMPAIGN_SKIP_FIRST_CHAPTER", Host.TakeErrors());
        Assert.False(UIManager.IsShowingLoading());
    }

    [Fact]
    public void HidingTheGuidePutsTheFocusBackAsTheScreenBuiltIt()
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].useDimOverlay) = ("btn_focus", true);
        Run(Tutorial(101, Step(1, dialog)));
        Assert.True(button.GetComponent<Canvas>() is { OverrideSorting: true });
        Assert.Equal(Guide.colorDimActive, Guide.DimColor);
        var page = Guide.param;

        Manager.HidePopupGuide();

        Assert.Null(button.GetComponent<Canvas>());
        Assert.Equal(Guide.colorDimDisable, Guide.DimColor);
        // The page stays the last one shown; the guide only stops guiding it.
        Assert.NotNull(page);
        Assert.Same(page, Guide.param);
        Assert.False(Guide.SceneObject.ActiveSelf);
    }

    // A veteran's heroes lesson once waited for good: the hand that followed the closed page brought that page's dim
    // back over the screen when its focus returned, and only the focus could be touched.
    [Fact]
    public void AHandShownAfterAPageWasPutAwayNeverBringsThatPagesDimBack()
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].useDimOverlay) = ("btn_focus", true);
        dialog.listContent[0].requiredClickedFocusObject = true;
        Run(Tutorial(101, Step(1, dialog)));
        button.Clicked.Raise();
        Manager.HidePopupGuide();
        Manager.ShowHandGuideFollowObject(button.SceneObject, new() { text = "B" }, false);
        Host.Step();

        button.SceneObject.Parent!.SetActive(false);
        Host.Step();
        button.SceneObject.Parent.SetActive(true);
        Host.Step();

        Assert.False(Guide.imgDim.SceneObject.ActiveInHierarchy);
        Assert.Null(button.GetComponent<Canvas>());
        Manager.HideHandGuide();
        Assert.False(Guide.hand.ActiveSelf);
    }

    [Fact]
    public void APageWhoseFocusLeavesTheScreenStepsAsideUntilItReturns()
    {
        var button = FocusButton("btn_focus");
        var dialog = Pages("A");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].useDimOverlay) = ("btn_focus", true);
        dialog.listContent[0].requiredClickedFocusObject = true;
        Run(Tutorial(101, Step(1, dialog)));
        Assert.True(Guide.imgDim.SceneObject.ActiveSelf);

        button.SceneObject.Parent!.SetActive(false);
        Host.Step();
        Assert.False(Guide.imgDim.SceneObject.ActiveSelf);

        button.SceneObject.Parent.SetActive(true);
        Host.Step();
        Assert.True(Guide.imgDim.SceneObject.ActiveSelf);
    }

    // An advanced player who never met the lessons is given the heroes lesson after a won battle. Its first page fell
    // due while the next battle ran, and its dim once held the paused battle and every touch for good.
    [Fact]
    public void ALessonDueDuringABattleLeavesThePauseToThePlayerAndBeginsOnceTheMenuIsOnTop()
    {
        StandIn(UIDialogName.PopupDungeon);
        Player.Statistic.Stage = 320;
        var battle = GameManager.instance!;
        battle.gameMode = GameMode.DUNGEON;
        MessageBus.Send(MessageType.OnResetGame, null, new GameManager.ResetParam(GameMode.DUNGEON, BattleResult.WIN));
        Menu.HideMenuUIForBattle();
        battle.heroesManager.Add(Enemy());
        battle.ChangeGamePhase(GamePhase.BATTLE, BattleResult.NONE);
        battle.ShowUICanvasByGamePhase(GamePhase.BATTLE);
        Host.Wait(2f);

        MainGameUI.Instance!.OnClickedPause();
        Host.Step();
        Assert.False(GuideStandsOut);
        Host.Tap(Scenes.All().Single(shown => shown.Name == "btn_continue").RectTransform.ScreenRect.Center);
        Assert.False(battle.paused);

        // The battle ends and its mode's screen comes back over the menu: the lesson waits for it to close.
        battle.ResetGame(resetToNextBattle: false);
        battle.ShowUICanvasByGamePhase(GamePhase.NONE);
        Host.Wait(2f);
        Assert.False(GuideStandsOut);
        UIManager.HideDialog(UIDialogName.PopupDungeon);
        Host.Wait(1f);

        Assert.Equal(Localization.Get("Tutorial/HEROES_TAB"), Guide.txtContent.Value);
        Assert.True(Guide.imgDim.SceneObject.ActiveInHierarchy && Guide.rectTransContent.SceneObject.ActiveInHierarchy);
        Press("tab_heroes");
        Assert.Equal(1, Manager.currentTutorial!.stepCompleted);
    }

    [Fact]
    public void APageAboutADialogStandsAsideWhileAnotherIsOverItAndStillTakesTheBackKey()
    {
        StandIn(UIDialogName.PopupSetupTeam, UIDialogName.PopupHeroInfo);
        UIManager.ShowDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(0.5f);
        var team = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam)!;
        Ui.Plate(Plates.Gold).Name("btn_team").Size(200f).OnClick(() => { }).Build(team.SceneObject);
        var dialog = Pages("A", "B");
        dialog.listContent[0] = new()
        {
            content = "A",
            nameFocusObject = "btn_team",
            requiredClickedFocusObject = true,
            useDimOverlay = true,
            isPopup = true,
            useEscapeKey = true,
        };
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();
        Assert.True(Guide.imgDim.SceneObject.ActiveInHierarchy);

        UIManager.ShowDialog(UIDialogName.PopupHeroInfo);
        Host.Wait(0.5f);
        Assert.False(GuideStandsOut);

        // The page takes the back key all the same: it turns, as the dialog over it closes.
        Host.Press(Engine.Key.Back);
        Host.Wait(0.5f);
        Assert.False(IsOpen(UIDialogName.PopupHeroInfo));
        Assert.Equal(1, dialog.idx);
    }

    [Fact]
    public void AButtonStepCompletesOnceHoweverOftenTheButtonIsPressed()
    {
        var button = FocusButton("btn_marked");
        button.SceneObject.AddComponent<TutorialPlaceHolder>();
        var click = new TutorialButtonClickBehaviour
        {
            nameRoot = button.SceneObject.Parent!.Name,
            nameObject = "btn_marked",
        };
        var later = new Signaller();
        Run(Tutorial(101, Step(1, click), Step(2, new Signaller()), Step(3, later, TutorialWaitType.WAIT_COMPLETED)));
        click = Running<TutorialButtonClickBehaviour>();
        var signals = 0;
        click.OnStepCompleted += _ => signals++;

        button.Clicked.Raise();
        button.Clicked.Raise();
        Host.Step();
        button.Clicked.Raise();

        Assert.True(click.IsCompleted);
        Assert.False(later.Started);
        Assert.Equal(1, signals);
    }

    [Fact]
    public void AHandGuideLeavesTheButtonItsOwnActionAndCompletesBesideIt()
    {
        var pressed = 0;
        var holder = Ui.Stack(Ui.Plate(Plates.Gold).Name("btn_guided").Size(200f).OnClick(() => pressed++))
            .Name("Guided")
            .Build(Menu.SceneObject);
        holder.Children[0].AddComponent<TutorialPlaceHolder>();
        var button = holder.Children[0].GetComponent<Button>()!;
        var guide = new TutorialHandGuideBehaviour
        {
            listTutorialPlaceHolder =
            [
                new()
                {
                    rootNameObject = "Guided",
                    name = "btn_guided",
                    completeOnClicked = true,
                },
            ],
        };
        Run(Tutorial(101, Step(1, guide)));
        Host.Wait(0.5f);
        Assert.True(Guide.hand.ActiveSelf);

        button.Clicked.Raise();
        button.Clicked.Raise();

        Assert.Equal(2, pressed);
        Assert.Equal(1, Manager.currentTutorial!.stepCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHandGuidesTargetPressedAfterItsStepPutsTheGuideAwayAgain(bool isToggle)
    {
        var holder = (
            isToggle
                ? Ui.Stack(Ui.Toggle("btn_guided", Ui.Plate(Plates.Gold), Ui.Plate(Plates.Gold)).Size(200f))
                : Ui.Stack(Ui.Plate(Plates.Gold).Name("btn_guided").Size(200f).OnClick(() => { }))
        )
            .Name("Guided")
            .Build(Menu.SceneObject);
        var target = holder.Children[0];
        target.AddComponent<TutorialPlaceHolder>();
        var guide = new TutorialHandGuideBehaviour
        {
            listTutorialPlaceHolder =
            [
                new()
                {
                    rootNameObject = "Guided",
                    name = "btn_guided",
                    completeOnClicked = true,
                },
            ],
        };
        Run(Tutorial(101, Step(1, guide)));
        Action press = isToggle
            ? () =>
            {
                var toggle = target.GetComponent<Toggle>()!;
                toggle.IsOn = !toggle.IsOn;
            }
            : () => target.GetComponent<Button>()!.Clicked.Raise();

        press();
        Assert.Equal(1, Manager.currentTutorial!.stepCompleted);
        if (isToggle)
            press();
        Manager.ShowPopupGuide(new GuideContent { content = "Later" });
        Assert.True(Guide.SceneObject.ActiveSelf);
        press();

        Assert.False(Guide.SceneObject.ActiveSelf);
        Assert.Equal(1, Manager.currentTutorial.stepCompleted);
    }

    [Theory]
    [InlineData("dialog", true)]
    [InlineData("tab", true)]
    [InlineData("inactive", false)]
    public void AHandGuideFollowsItsTargetWhileItIsActiveWhateverStandsOverIt(string over, bool handStays)
    {
        StandIn(UIDialogName.PopupProfile);
        var holder = Ui.Stack(Ui.Plate(Plates.Gold).Name("btn_guided").Size(200f).OnClick(() => { }))
            .Name("Guided")
            .Build(Menu.SceneObject);
        holder.Children[0].AddComponent<TutorialPlaceHolder>();
        var fade = holder.AddComponent<CanvasGroup>();
        var guide = new TutorialHandGuideBehaviour
        {
            listTutorialPlaceHolder = [new() { rootNameObject = "Guided", name = "btn_guided" }],
        };
        Run(Tutorial(101, Step(1, guide)));
        Host.Wait(0.5f);
        Assert.True(Guide.hand.ActiveSelf);

        switch (over)
        {
            case "tab":
                fade.Alpha = 0f;
                break;
            case "dialog":
                UIManager.ShowDialog(UIDialogName.PopupProfile);
                break;
            default:
                holder.Children[0].SetActive(false);
                break;
        }
        Host.Wait(0.5f);

        Assert.Equal(handStays, Guide.hand.ActiveSelf);
    }

    // A touch whose ray meets a part of the focus first, on a collider of the part's own, is a touch of something else.
    [Fact]
    public void AWorldTouchOnAPartOfTheFocusDoesNotTurnThePage()
    {
        var focus = new SceneObject("Statue");
        focus.AddComponent<BoxCollider>();
        var part = new SceneObject("Plinth");
        part.SetParent(focus);
        part.AddComponent<BoxCollider>().Size = new(3f, 3f, 3f);
        var dialog = Pages("A", "B");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].is3DObject) = ("Statue", true);
        dialog.listContent[0].requiredClickedFocusObject = true;
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();
        var seen = GlobalData.mainCamera!.WorldToScreenPoint(focus.Transform.Position);
        var ray = GlobalData.mainCamera.ScreenPointToRay(new(seen.X, seen.Y));
        Assert.Same(part, Picking.Raycast(ray)?.SceneObject);

        Host.Tap(new(seen.X, seen.Y));
        Host.Step();

        Assert.Equal(0, dialog.idx);
    }

    // A world focus takes a page's touch by a collider of its own; one only on a part of it is no focus to touch.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AWorldFocusIsTouchedThroughItsOwnCollider(bool onFocus, bool worldTouch)
    {
        var focus = new SceneObject("Statue");
        var part = new SceneObject("Plinth");
        part.SetParent(focus);
        (onFocus ? focus : part).AddComponent<BoxCollider>();
        var marker = focus.AddComponent<TutorialPlaceHolder>();
        var dialog = Pages("A", "B");
        (dialog.listContent[0].nameFocusObject, dialog.listContent[0].is3DObject) = ("Statue", true);
        (dialog.listContent[0].requiredClickedFocusObject, dialog.listContent[0].isRaycastThroughUI) = (true, true);
        // The next page points at the same focus: the touch ends the let-through after the page has turned.
        (dialog.listContent[1].nameFocusObject, dialog.listContent[1].is3DObject) = ("Statue", true);
        (dialog.listContent[1].requiredClickedFocusObject, dialog.listContent[1].isRaycastThroughUI) = (true, true);
        Host.ExpectsErrors = true;
        Run(Tutorial(101, Step(1, dialog)));
        dialog = Running<TutorialDialogBehaviour>();

        Assert.Equal(worldTouch, Guide.isRaycast3DObject);
        Assert.Equal(!worldTouch, Host.TakeErrors().Any(line => line.Contains("neither a button nor a collider")));
        if (!worldTouch)
            return;
        Host.Tap(
            GlobalData.mainCamera!.WorldToScreenPoint(focus.Transform.Position) is var seen
                ? new(seen.X, seen.Y)
                : default
        );
        Host.Step();
        Assert.Equal(1, dialog.idx);
        Assert.False(marker.raycastThroughUI);
    }

    [Fact]
    public void ADragLessonEndsOnlyWhenItsOwnHeroIsDropped()
    {
        var hero = new SceneObject("Pupil");
        hero.AddComponent<BoxCollider>();
        var other = new SceneObject("Other");
        other.AddComponent<BaseCharacter>();
        var held = other.AddComponent<BoxCollider>();
        _ = new SceneObject("Spot");
        var drag = new TutorialDragDropHeroBehaviour { nameTarget = "Pupil", nameDesTransform = "Spot" };
        Run(Tutorial(101, Step(1, drag)));
        Assert.True(Manager.handDragGuide.ActiveSelf);

        MessageBus.Send(MessageType.OnHeroDrag, null, other);
        MessageBus.Send(MessageType.OnHeroDrop, null, other);
        Assert.Equal(0, Manager.currentTutorial!.stepCompleted);

        MessageBus.Send(MessageType.OnHeroDrag, null, hero);
        MessageBus.Send(MessageType.OnHeroDrop, null, hero);
        Assert.Equal(1, Manager.currentTutorial.stepCompleted);
        Assert.False(Manager.handDragGuide.ActiveSelf);
        // The lesson leaves the other heroes held; the screen that placed them sets them free again.
        Assert.False(held.Enabled);
    }

    // A drag lesson whose tutorial is replaced takes its hand away for good: nothing else would.
    [Fact]
    public void AReplacedDragLessonTakesItsHandAwayForGood()
    {
        new SceneObject("Pupil").AddComponent<BoxCollider>();
        _ = new SceneObject("Spot");
        Run(
            Tutorial(
                101,
                Step(1, new TutorialDragDropHeroBehaviour { nameTarget = "Pupil", nameDesTransform = "Spot" })
            )
        );
        Assert.True(Manager.handDragGuide.ActiveSelf);

        Manager.allMainTutorial = [Tutorial(102, Step(2, new Signaller()))];
        Manager.LoadTutorialByStage(102);
        Host.Wait(3f);

        Assert.False(Manager.handDragGuide.ActiveSelf);
    }

    [Fact]
    public void TheDragHandsFingertipStartsWhereTheHeroIsSeen()
    {
        var hero = new SceneObject("Pupil");
        hero.AddComponent<BoxCollider>();
        hero.Transform.Position = new(1f, 0f, 2f);
        _ = new SceneObject("Spot");
        var drag = new TutorialDragDropHeroBehaviour { nameTarget = "Pupil", nameDesTransform = "Spot" };
        Run(Tutorial(101, Step(1, drag)));

        var seen = GlobalData.mainCamera!.WorldToScreenPoint(hero.Transform.Position);
        var hand = ((RectTransform)Manager.handDragGuide.Transform).ScreenRect;
        Assert.Equal((MathF.Round(seen.X), MathF.Round(seen.Y)), (MathF.Round(hand.Center.X), MathF.Round(hand.Top)));
    }

    // Both ends of the hand's path are where the main camera sees the objects' world positions, an interface object's
    // as much as a board cell's, moved by the guide's offset.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDragHandsPathRunsBetweenTheWorldPositionsTheCameraSees(bool spotIsInterface)
    {
        var hero = new SceneObject("Pupil");
        hero.AddComponent<BoxCollider>();
        hero.Transform.Position = new(1f, 0f, 2f);
        var spot = spotIsInterface
            ? Ui.Plate(Plates.Gold).Name("Spot").Size(100f).Build(Menu.SceneObject)
            : new SceneObject("Spot");
        if (spotIsInterface)
            ((RectTransform)spot.Transform).AnchoredPosition = new(-200f, 300f);
        else
            spot.Transform.Position = new(-1f, 0f, 3f);
        var offset = new Vector2(15f, -40f);
        Run(
            Tutorial(
                101,
                Step(
                    1,
                    new TutorialDragDropHeroBehaviour
                    {
                        nameTarget = "Pupil",
                        nameDesTransform = "Spot",
                        guideOffset = offset,
                    }
                )
            )
        );
        var drag = Running<TutorialDragDropHeroBehaviour>();

        var parent = (RectTransform)Manager.handDragGuide.Transform.Parent!;
        Vector2 Seen(SceneObject placed)
        {
            var v = GlobalData.mainCamera!.WorldToViewportPoint(placed.Transform.Position);
            return new Vector2((v.X - 0.5f) * parent.Width, (v.Y - 0.5f) * parent.Height) + offset;
        }
        Assert.Equal(Seen(hero), drag.startPos);
        Assert.Equal(Seen(spot), drag.endPos);
        Assert.Equal(drag.startPos, ((RectTransform)Manager.handDragGuide.Transform).AnchoredPosition);
    }

    // The step locks and greys a button; a toggle is no button and is left as it was.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnActiveComponentStepLocksOnlyAButton(bool isButton, bool stillInteractable)
    {
        var node = isButton
            ? Ui.Plate(Plates.Gold).Name("Locked").Size(200f).OnClick(() => { })
            : Ui.Toggle("Locked", Ui.Plate(Plates.Gold), Ui.Plate(Plates.Gold)).Size(200f);
        var built = node.Build(Menu.SceneObject);
        var step = new TutorialActiveComponentBehaviour
        {
            components = [new() { nameObject = "Locked", interactButton = false }],
        };
        Run(Tutorial(101, Step(1, step)));

        Assert.Equal(stillInteractable, built.GetComponent<Selectable>()!.Interactable);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void AnAnimatorStepPlaysItsStateOnTheLayerItNames(int layer, bool onLayer, bool onBase)
    {
        const string Graph = """
            !AnimatorGraph
            layers: [{ name: Arms }]
            states: { Rest: , Wave: }
            clips:
              Rest: { length: 1, loop: true }
              Wave: { length: 1, loop: true }
            """;
        using var content = Resources.Mount([ContentFile.FromText("Waver.yaml", Graph)]);
        var animator = new SceneObject("Waver").AddComponent(
            new Animator { Graph = Resources.Load<AnimatorGraph>("Waver") }
        );
        var step = new TutorialAnimatorBehaviour
        {
            components =
            [
                new()
                {
                    nameObject = "Waver",
                    clipName = "Wave",
                    layer = layer,
                },
            ],
        };
        Run(Tutorial(101, Step(1, step)));

        Assert.Equal((onLayer, onBase), (animator.IsIn("Wave", 1), animator.IsIn("Wave")));
        Assert.Equal(1, Manager.currentTutorial!.stepCompleted);
    }

    // Only an object wait puts the touch blocker up or takes it down; a hero, mana or time wait leaves it as the steps
    // before it left it.
    [Theory]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.COMPONENT_ACTIVE, true, false, true)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.COMPONENT_ACTIVE, false, true, false)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.HERO_HP, true, false, false)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.HERO_MANA, false, true, true)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.TIME_DELAY, true, false, false)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ConditionContext.TIME_DELAY, false, true, true)]
    public void OnlyAnObjectWaitPutsUpOrTakesDownTheTouchBlocker(
        TutorialWaitTriggerConditionBehaviour.ConditionContext context,
        bool blockRaycast,
        bool shownBefore,
        bool shown
    )
    {
        Manager.blockRaycastObject.SetActive(shownBefore);
        var watched = new SceneObject("Watched");
        watched.AddComponent<BaseCharacter>();
        var wait = new TutorialWaitTriggerConditionBehaviour
        {
            context = context,
            nameObject = "Watched",
            macro = TutorialWaitTriggerConditionBehaviour.ValueMacro.NONE,
            blockRaycast = blockRaycast,
        };
        Run(Tutorial(101, Step(1, wait)));

        Assert.Equal(shown, Manager.blockRaycastObject.ActiveSelf);
    }

    [Theory]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ValueMacro.GREATER, 2f, 1.9f, false)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ValueMacro.GREATER, 2f, 2.1f, true)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ValueMacro.LOWER_OR_EQUAL, 1f, 0.5f, true)]
    [InlineData(TutorialWaitTriggerConditionBehaviour.ValueMacro.ACTIVE_TRUE, 0f, 5f, false)]
    public void ATimeWaitCountsScaledSeconds(
        TutorialWaitTriggerConditionBehaviour.ValueMacro macro,
        float mark,
        float seconds,
        bool done
    )
    {
        var wait = new TutorialWaitTriggerConditionBehaviour
        {
            context = TutorialWaitTriggerConditionBehaviour.ConditionContext.TIME_DELAY,
            macro = macro,
            percentValue = mark,
        };
        Run(Tutorial(101, Step(1, wait)));

        Host.Wait(seconds);

        Assert.Equal(done ? 1 : 0, Manager.currentTutorial!.stepCompleted);
    }

    [Fact]
    public void AStageWithoutATutorialRunsNoneOnceTheLastOneHasBegun()
    {
        Manager.allMainTutorial = [Tutorial(101, Step(10, new Signaller()))];
        TutorialPlayerData.Set(new() { stepCompleted = 10 });

        Manager.LoadTutorialByStage(103);
        Assert.Null(Manager.currentTutorial);

        TutorialPlayerData.Set(new() { stepCompleted = 5 });
        Manager.LoadTutorialByStage(103);
        Assert.Equal(101, Manager.currentTutorial?.id);
    }

    [Fact]
    public void TheContentsTutorialsLoadWithRisingStepIds()
    {
        var tutorials = Resources
            .AssetPaths(TutorialManager.MainStepFolder)
            .Select(Resources.Load<TutorialStepController>)
            .OfType<TutorialStepController>()
            .OrderBy(tutorial => tutorial.id)
            .ToList();

        Assert.Contains(tutorials, tutorial => tutorial.id == 101);
        var ids = tutorials.SelectMany(tutorial => tutorial.listStep).Select(step => step.stepId).ToList();
        Assert.Equal(ids.Order(), ids);
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        Assert.All(tutorials.SelectMany(tutorial => tutorial.listStep), step => Assert.NotNull(step.behaviour));
        // Its steps lie above the whole road, so that no saved progress ever counts them as done.
        var firstLose = Resources.Load<TutorialStepController>("Tutorial/FirstLose");
        Assert.True(firstLose?.subTut.Admits(101));
        Assert.All(firstLose!.listStep, step => Assert.True(step.stepId > ids[^1]));
    }

    // A stage with no tutorial to run still puts away what the last one left up: nothing else would take down its guide
    // and its touch blocker.
    [Fact]
    public void AStageWithoutATutorialTakesDownTheGuideAndTheTouchBlockerLeftUp()
    {
        new SceneObject("Watched");
        var wait = new TutorialWaitTriggerConditionBehaviour
        {
            context = TutorialWaitTriggerConditionBehaviour.ConditionContext.COMPONENT_ACTIVE,
            nameObject = "Watched",
            macro = TutorialWaitTriggerConditionBehaviour.ValueMacro.ACTIVE_FALSE,
            blockRaycast = true,
        };
        Run(Tutorial(101, Step(1, Pages("A")), Step(2, wait)));
        Host.Wait(0.3f);
        Assert.True(Manager.blockRaycastObject.ActiveSelf);
        Assert.True(Guide.SceneObject.ActiveSelf);

        Manager.allMainTutorial = [];
        Manager.LoadTutorialByStage(150);
        Host.Wait(2f);

        Assert.Null(Manager.currentTutorial);
        Assert.Equal((false, false), (Manager.blockRaycastObject.ActiveSelf, Guide.SceneObject.ActiveSelf));
    }

    [Fact]
    public void AStepWithoutABehaviourIsPassedOver()
    {
        Host.ExpectsErrors = true;
        var next = new Signaller();
        Run(Tutorial(101, new TutorialStepData { stepId = 1 }, Step(2, next)));

        Assert.True(next.Started);
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Tutorial 101 step 1 has no behaviour"));
    }

    void Run(TutorialStepController tutorial)
    {
        Manager.allMainTutorial = [tutorial];
        Manager.LoadTutorialByStage(tutorial.id);
        Host.Step();
    }

    T Running<T>()
        where T : TutorialBaseBehaviour => Manager.currentTutorial!.listRunningBehaviour.OfType<T>().First();

    void Lose() =>
        MessageBus.Send(
            MessageType.OnResetGame,
            null,
            new GameManager.ResetParam(GameMode.CAMPAIGN, BattleResult.LOSE)
        );

    static AIController Enemy()
    {
        var unit = new SceneObject("Foe") { Tag = "Enemy" }.AddComponent<AIController>();
        unit.LiveCharacter.Data = new CharacterData(new UnitInfoData { id = 900, maxHP = 1000 });
        return unit;
    }

    Button FocusButton(string name)
    {
        var holder = Ui.Stack(Ui.Plate(Plates.Gold).Name(name).Size(200f).OnClick(() => { })).Name("Holder");
        var built = holder.Build(Menu.SceneObject);
        Host.Step();
        return built.Children[0].GetComponent<Button>()!;
    }

    static TutorialDialogBehaviour Pages(params string[] terms) =>
        new() { listContent = [.. terms.Select(term => new GuideContent { content = term })] };

    static TutorialStepController Tutorial(int id, params TutorialStepData[] steps) =>
        new() { id = id, listStep = [.. steps] };

    static TutorialStepData Step(int id, TutorialBaseBehaviour behaviour, TutorialWaitType wait = default) =>
        new()
        {
            stepId = id,
            behaviour = behaviour,
            waitType = wait,
        };

    /// <summary>A step that the test finishes, and that may say so more than once.</summary>
    sealed class Signaller : TutorialBaseBehaviour
    {
        static readonly Dictionary<string, Signaller> byName = [];

        [Authored]
        public bool signalsAtInit;

        public bool Started => Copy?.started ?? false;

        bool started;

        Signaller? Copy => byName.GetValueOrDefault(Key);

        string Key { get; } = Guid.NewGuid().ToString();

        public Signaller() => Name = Key;

        public int Updates { get; private set; }

        public override void OnUpdate() => Updates++;

        public override void OnInit()
        {
            started = true;
            byName[Name] = this;
            if (signalsAtInit)
                Complete();
        }

        public void Signal() => Copy?.Complete();
    }
}
