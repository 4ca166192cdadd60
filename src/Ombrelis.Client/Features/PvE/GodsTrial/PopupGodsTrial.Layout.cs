/*
 * Builds the popup's widget tree and holds the fields through which the popup's other methods read
 * and change it. Layout puts the list of trials at the base of a stack and lays the setup, the
 * floors, the board, the story and the rune card after it, hidden until a method activates them.
 * Builders hand their widgets back through out parameters and Bind, so these fields are null until
 * Layout has run, and Init, which uses floors and footer, has to come later. Clicks are wired here
 * to handlers that do their work by changing the same fields.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class PopupGodsTrial
{
    /// <summary>
    /// Refilled by ReloadTrials each time the popup is shown, so the best points on the rows are
    /// read afresh.
    /// </summary>
    RowList<PopupGodsTrialComp> trials = null!;
    /// <summary>
    /// Serves both the choice of runes and the read-only view of the running trial;
    /// IsShowBlockedSetup tells which one is open and so where Back leads.
    /// </summary>
    SceneObject pnlSetup = null!;
    Text txtSetupTitle = null!;
    SceneObject pnlDecorDanger = null!;
    /// <summary>
    /// Disabled in the read-only view, where the clear and board buttons are hidden instead;
    /// LoadSetup restores the three of them.
    /// </summary>
    Button btnStartCHallenge = null!;
    SceneObject btnClearAllRune = null!;
    SceneObject btnLeaderBoard = null!;
    SceneObject pnlChallenge = null!;
    /// <summary>
    /// Gets its trial from SetupPnlChallenge and calls back through the handlers that Init binds.
    /// </summary>
    PopupGodsTrialFloorComp floors = null!;
    SceneObject pnlLeaderBoard = null!;
    SceneObject pnlLeaderBoardEmpty = null!;
    Text txtLeaderBoardTitle = null!;
    /// <summary>
    /// OnChangeTabLeaderBoard and OnLoadMyRank read these two toggles to learn which board is
    /// meant, so no separate flag has to be kept in step.
    /// </summary>
    Toggle togLeaderBoardSv = null!;
    Toggle togLeaderBoardGb = null!;
    RowList<GodsTrialBoardRow> boardRows = null!;
    UILeaderboardComp itemMyRank = null!;
    SceneObject pnlPlayerDetail = null!;
    Text txtPlayerDetailName = null!;
    AvatarComp avatarCompPlayerDetail = null!;
    Text txtPlayerDetailClanName = null!;
    Text txtPlayerDetailPoint = null!;
    Text txtPlayerDetailDate = null!;
    RowList<UIRuneComp> contentRunePlayerDetail = null!;
    PopupGodsTrialDescComp popupGodsTrialDescComp = null!;
    UIRuneComp popRune = null!;
    /// <summary>
    /// ClosePopRune deactivates this holder and not the card itself, so the whole overlay goes with
    /// the card.
    /// </summary>
    SceneObject popRuneHolder = null!;

    RowList<PopupGodsTrialRewardComp> rewardRows = null!;
    ScrollView rewardScroll = null!;
    /// <summary>
    /// This line and the next take their value from Fill, so best points and chosen points are
    /// measured on one scale, the reward tiers.
    /// </summary>
    Slider imgCurrPointLine = null!;
    Slider imgChoosePointLine = null!;
    Text txtTotalScore = null!;
    SceneObject pnlRuneEmpty = null!;
    /// <summary>
    /// The holders wrap the card strips, so a rarity with nothing to show gives up its whole strip
    /// and not just its cards.
    /// </summary>
    SceneObject pnlHolderSKillLegend = null!;
    SceneObject pnlHolderSKillEpic = null!;
    SceneObject pnlHolderSKillRare = null!;
    RowList<UIRuneComp> pnlSKillLegend = null!;
    RowList<UIRuneComp> pnlSKillEpic = null!;
    RowList<UIRuneComp> pnlSKillRare = null!;
    RowList<UIRuneTextComp> pnlSkillSelected = null!;
    ScrollView scrollInfoRune = null!;
    /// <summary>
    /// Kept so that LoadSkillConfg can rebuild the column after rarities have been shown or hidden.
    /// </summary>
    SceneObject pnlRuneMainContent = null!;
    UIFooterAdvanture footer = null!;

    public override void Init()
    {
        base.Init();
        // The floors panel knows nothing of this popup's panels: opening the read-only setup,
        // showing the story and leaving the trial reach it only as these callbacks.
        floors.Bind(LoadSetupWithBlocked, OnClickedStory, OnResetCurrentGodstrial);
        footer.currentPopup = this;
    }

    /// <summary>
    /// OnEscapePress closes the story, the board, the floors and the setup in the reverse of their
    /// order here, so a new panel needs its place in both methods.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    OnClickedBack,
                    Ui.Scroll(Ui.Column().Gap(24f).Padding(6f).Rows(out trials, Ui.View<PopupGodsTrialComp>())),
                    Ui.View(out footer)
                ),
                Overlay(SetupPanel()).Bind(out pnlSetup).Hidden(),
                Overlay(Ui.View(out floors).Stretch(30f), OnBackFromFloors).Bind(out pnlChallenge).Hidden(),
                // A player's detail belongs to the board, and goes when the board goes.
                Ui.Stack(
                        Overlay(BoardPanel(), () => pnlLeaderBoard.SetActive(false)),
                        DetailPanel().Bind(out pnlPlayerDetail).Hidden()
                    )
                    .Bind(out pnlLeaderBoard)
                    .Hidden(),
                Ui.View(out popupGodsTrialDescComp).Hidden(),
                RuneCardOverlay.Of(out popRune, ClosePopRune).Bind(out popRuneHolder).Hidden()
            )
            .Name("PopupGodsTrial");

    /// <summary>
    /// Only hides the floors: no request is sent, so the trial goes on running, and a tap on it in
    /// the list opens them again.
    /// </summary>
    void OnBackFromFloors() => pnlChallenge.SetActive(false);

    /// <summary>
    /// Without onBack the button runs OnSetupClickedBack, which suits the setup alone; another
    /// panel has to pass its own handler or its Back button would close the setup instead.
    /// </summary>
    Node Overlay(Node content, Action? onBack = null) =>
        Ui.Stack(
            Ui.Plate(Plates.Night),
            Ui.Column(content.Grow(), Ui.Row(Skin.BackButton(onBack ?? OnSetupClickedBack), Ui.Spacer()))
                .Gap(20f)
                .Padding(30f, 40f)
        );

    /// <summary>
    /// The rune list is the part that grows, while the title, the tier strip and the list of chosen
    /// runes have set heights, so making one of those taller takes room from the runes.
    /// </summary>
    Node SetupPanel() =>
        Ui.Column(
                Ui.Row(
                        Ui.Text(out txtSetupTitle, Lettering.Title).Grow(),
                        Ui.Plate(
                                Plates.Red with
                                {
                                    Radius = PlateStyle.Pill,
                                },
                                Ui.Row(Skin.Icon("stat_damage", 60f), Skin.Icon("stat_damage", 60f)).Gap(8f)
                            )
                            .Size(230f, 80f)
                            .Bind(out pnlDecorDanger)
                            .Hidden()
                    )
                    .Height(120f),
                Skin.Well(
                    Ui.Text(out txtTotalScore, Lettering.Heading).Tint(Palette.Gold),
                    Skin.Bar(out imgChoosePointLine, Plates.Gold).Height(30f),
                    Skin.Bar(out imgCurrPointLine, Plates.Green).Height(18f),
                    Ui.ScrollSideways(Ui.Row().Gap(14f).Rows(out rewardRows, Ui.View<PopupGodsTrialRewardComp>()))
                        .Bind(out rewardScroll)
                        .Height(250f)
                ),
                Ui.Scroll(
                        Ui.Column(
                                RarityRow(out pnlSKillLegend).Bind(out pnlHolderSKillLegend),
                                RarityRow(out pnlSKillEpic).Bind(out pnlHolderSKillEpic),
                                RarityRow(out pnlSKillRare).Bind(out pnlHolderSKillRare)
                            )
                            .Gap(16f)
                            .Bind(out pnlRuneMainContent)
                    )
                    .Grow(),
                Skin.Well(
                        Skin.Caption("UI_GODS_TRIAL_NO_RUNE").Bind(out pnlRuneEmpty),
                        Ui.Scroll(Ui.Column().Gap(8f).Rows(out pnlSkillSelected, Ui.View<UIRuneTextComp>()))
                            .Bind(out scrollInfoRune)
                            .Height(190f)
                    )
                    // Leaves the runes room to show the next rarity's cards below the first.
                    .Height(260f),
                Ui.Row(
                        Skin.SecondaryButton("btn_clear_runes", "UI_CLEAR_ALL", OnClearAllRune)
                            .Bind(out btnClearAllRune),
                        Skin.SecondaryButton("btn_trial_board", "UI_LEADERBOARD", OnClickedShowLeaderBoard)
                            .Bind(out btnLeaderBoard),
                        Skin.PrimaryButton("btn_start_trial", "UI_START", OnclickedSelectedTrial, out btnStartCHallenge)
                    )
                    .Gap(20f)
            )
            .Gap(18f);

    /// <summary>
    /// Hands back the strip's cards through the out parameter and returns the column around them,
    /// which the caller binds as the holder to hide. The height follows UIRuneComp.Height, so a
    /// change of card size carries over.
    /// </summary>
    static Node RarityRow(out RowList<UIRuneComp> cards) =>
        Ui.Column(
            Ui.ScrollSideways(Ui.Row().Gap(18f).Padding(6f, 12f).Rows(out cards, Ui.View<UIRuneComp>()))
                .Height(UIRuneComp.Height + 30f)
        );

    /// <summary>
    /// Both toggles call the same handler and drop the value they are given, because the handler
    /// reads the state of the pair. The server tab starts on, as OnClickedShowLeaderBoard also sets
    /// it. The player's own row stands outside the scroll, so it stays in view however far the
    /// board is scrolled.
    /// </summary>
    Node BoardPanel() =>
        Ui.Column(
                Ui.Text(out txtLeaderBoardTitle, Lettering.Title).Height(110f),
                Ui.Row(
                        Ui.Toggle(
                                "tab_board_server",
                                Ui.Plate(Plates.Card with { Radius = 22f }),
                                Ui.Plate(Plates.Violet with { Radius = 22f }),
                                Skin.Label("UI_SERVER")
                            )
                            .Size(0f, 100f)
                            .Grow()
                            .On(true)
                            .OnToggle(_ => OnChangeTabLeaderBoard())
                            .Bind(out togLeaderBoardSv),
                        Ui.Toggle(
                                "tab_board_global",
                                Ui.Plate(Plates.Card with { Radius = 22f }),
                                Ui.Plate(Plates.Violet with { Radius = 22f }),
                                Skin.Label("UI_GLOBAL")
                            )
                            .Size(0f, 100f)
                            .Grow()
                            .OnToggle(_ => OnChangeTabLeaderBoard())
                            .Bind(out togLeaderBoardGb)
                    )
                    .Gap(16f)
                    .ToggleGroup(),
                Ui.Stack(
                        Skin.Well(Ui.Scroll(Ui.Column().Gap(14f).Rows(out boardRows, Ui.View<GodsTrialBoardRow>()))),
                        Skin.Caption("UI_LEADERBOARD_EMPTY").Bind(out pnlLeaderBoardEmpty)
                    )
                    .Grow(),
                Ui.View(itemMyRank = new UILeaderboardComp { look = RowLook.Plain }).Name("me")
            )
            .Gap(18f);

    /// <summary>
    /// The backdrop's action has to be a lambda: pnlPlayerDetail is bound only after this method
    /// returns, so the field must be read at the click and not while the panel is being built.
    /// </summary>
    Node DetailPanel() =>
        Ui.Stack(
            Skin.Backdrop(() => pnlPlayerDetail.SetActive(false)),
            Skin.Bubble(
                    Ui.Row(
                            Ui.View(out avatarCompPlayerDetail).Size(160f),
                            Ui.Column(
                                    Ui.Text(out txtPlayerDetailName, Lettering.Heading).Verbatim().Align(Anchor.Left),
                                    Ui.Text(out txtPlayerDetailClanName, Lettering.Label).Verbatim().Align(Anchor.Left),
                                    Ui.Text(out txtPlayerDetailPoint, Lettering.Label).Align(Anchor.Left),
                                    Ui.Text(out txtPlayerDetailDate, Lettering.Small).Align(Anchor.Left)
                                )
                                .Gap(6f)
                                .Grow()
                        )
                        .Gap(20f),
                    Ui.ScrollSideways(Ui.Row().Gap(14f).Rows(out contentRunePlayerDetail, Ui.View<UIRuneComp>()))
                        .Height(UIRuneComp.Height + 20f)
                )
                .Width(960f)
                .At(Anchor.Center)
        );
}
