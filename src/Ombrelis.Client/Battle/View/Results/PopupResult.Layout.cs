/*
 * Builds the result dialog as one tree of nodes and binds its pieces to the fields through which
 * the rest of the class fills, shows and hides them. Layout sets the frame and calls one helper
 * for each panel; nearly all special panels start hidden, and what is visible from the start is
 * the look of a plain win. The sections in pnlMainContent can be hidden together, while the clan
 * boss, friend log, auto fight and button rows stand beside it and are switched on their own.
 * Nothing here decides which panels a battle needs.
 */
namespace Ombrelis.Battle;

public sealed partial class PopupResult
{
    /// <summary>
    /// With 40 of padding on both sides the content has 860 to itself; TournamentRecord repeats
    /// that sum as PanelWidth - 80, so a change of the padding must be made there too.
    /// </summary>
    const float PanelWidth = 940f;
    /// <summary>
    /// Also the height of the area that the crests share with the MVP card.
    /// </summary>
    const float IconSize = 300f;
    /// <summary>
    /// Three buttons at this minimum take 780 of the 860 inside the panel, which leaves 80 for the
    /// two gaps between them.
    /// </summary>
    const float RowButtonWidth = 260f;

    /// <summary>
    /// Fields set to null! from here on get their values only when Layout runs its binds, so code
    /// that may run before that must not touch them.
    /// </summary>
    public SceneObject img_bg_victory = null!;
    public SceneObject img_bg_defeat = null!;
    public Image img_txt_result_vic = null!;
    public Image img_txt_result_def = null!;
    public SceneObject Victory_Icon = null!;
    public SceneObject Defeat_Icon = null!;
    public SceneObject VictoryIconClanBoss = null!;
    /// <summary>
    /// Only the trophy and the clan boss treasure get a canvas group; the defeat icon has none, so
    /// code that works on the groups does not reach it.
    /// </summary>
    CanvasGroup victoryIconGroup = null!;
    CanvasGroup clanBossIconGroup = null!;
    public Text txt_tap_continue = null!;
    public Color fontMat_victory = Palette.Gold;
    public Color fontMat_defeat = Palette.Muted;

    /// <summary>
    /// Holds the sections from the rewards down to txt_result_info. Hiding it takes them all away,
    /// whatever their own state, but leaves the clan boss panel, the friend logs and the buttons.
    /// </summary>
    public SceneObject pnlMainContent = null!;
    public SceneObject scrollItems = null!;
    public ItemGrid itemGrid = null!;
    public SceneObject advices = null!;
    public SceneObject questItems = null!;
    /// <summary>
    /// Sits on the same node as questItems: this field is for filling the quests, the other for
    /// showing or hiding them.
    /// </summary>
    UICompletedQuest completedQuests = null!;
    public Text txt_result_info = null!;
    public Button btn_stat_win = null!;
    public Button btn_stat_lose = null!;

    public Plate pnlMVP = null!;
    public Image imgAvatarMVP = null!;

    public Toggle toggleAutoFight = null!;
    /// <summary>
    /// Lies inside autoFightRow, so it can be seen only while the row is active too.
    /// </summary>
    public Text txtAutoFightCountdown = null!;
    SceneObject autoFightRow = null!;

    /// <summary>
    /// The button that auto fight presses by itself: UpdateAutoFight raises its Clicked when the
    /// count ends, and SetupAutoFight offers auto fight only while this button is active. Hiding it
    /// therefore rules out auto fight as well.
    /// </summary>
    public Button btnProgress = null!;
    public Plate btnProgressImage = null!;
    /// <summary>
    /// SetupAutoFight saves this label when a count starts, and switching the toggle off writes it
    /// back, so a new label should be set before SetupAutoFight runs.
    /// </summary>
    public Text btnProgressText = null!;
    /// <summary>
    /// A second button of the same make, placed before btnProgress in the row and hidden at first.
    /// Auto fight does not look at it.
    /// </summary>
    public Button btnProgress1 = null!;
    public Plate btnProgressImage1 = null!;
    public Text btnProgressText1 = null!;
    public PlateStyle sprBtnYellow = Plates.Gold;
    public PlateStyle sprBtnCyan = Plates.Blue;

    public SceneObject arenaInfo = null!;
    public UIArenaPlayerComp me = null!;
    public UIArenaPlayerComp opp = null!;
    public UITournamentBattleRecord pnl_tournament = null!;
    public SceneObject pnl_gladiCoin_gain = null!;
    public Text txt_gladiCoin_gain = null!;

    public SceneObject pnlClanBoss = null!;
    UICompletedQuest pnlClanBossQuests = null!;
    public SceneObject pnlNewRecord = null!;
    public SceneObject pnlBossReward = null!;
    public Text txtBossResult = null!;
    public Text txtBossDamage = null!;
    public Text txtBossChestReward = null!;
    public Slider sldBossDamage = null!;
    public ItemGrid bossRewardGrid = null!;

    public SceneObject pnlLostSigil = null!;
    public Text txtLostSigilDesc = null!;

    public SceneObject pnlTrailAscension = null!;
    public SceneObject tsQuestContent = null!;
    public SceneObject tsRefundContent = null!;
    public SceneObject tsHelpSuccessContent = null!;

    public SceneObject pnlClanWar = null!;
    public SceneObject pnlConquestPoint = null!;
    public Text txtConquestPoint = null!;
    public Text txtPrestigePoint = null!;
    public UITooltipComponent toolTipPrestige = null!;

    public SceneObject pnlFriendLog = null!;
    /// <summary>
    /// Shown on each click for friends' battles and hidden once at least one log arrives.
    /// </summary>
    public SceneObject pnlEmptyLog = null!;
    /// <summary>
    /// Its children are taken for log rows: a click hides each of them before new logs fill them,
    /// so nothing else should be put in here.
    /// </summary>
    public SceneObject contentFriendBattleLog = null!;
    public Button btnFriendBattleLog = null!;
    public Button btnFindNewOpp = null!;
    SceneObject btnReplay = null!;

    /// <summary>
    /// Children of a stack are drawn in order, so the backdrop comes first and the panel lies over
    /// it. The rays, the shade and the result titles let touches through, or they would cover the
    /// backdrop that answers a tap outside the panel. Victory pieces start visible and their defeat
    /// twins hidden; a defeat has to switch both halves of each pair, or the two show over each
    /// other. The title area is 940 + 120 = 1060 wide and so reaches 60 past the panel on either
    /// side.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Skin.Backdrop(OnClickBackGround),
            Skin.Rays().Size(1500f).At(Anchor.Center, 0f, 560f).PassThrough().Bind(out img_bg_victory),
            Ui.Plate(Plates.Shade).PassThrough().Bind(out img_bg_defeat).Hidden(),
            Ui.Column(
                    Ui.Stack(
                            Ui.Image(out img_txt_result_vic).Name("ResultVictory").PassThrough(),
                            Ui.Image(out img_txt_result_def).Name("ResultDefeat").PassThrough().Hidden()
                        )
                        .Height(170f)
                        .Width(PanelWidth + 120f)
                        .PassThrough(),
                    Ui.Stack(Crests(), Mvp()).Height(IconSize).PassThrough(),
                    Ui.Column(
                            Ui.Column(
                                    Rewards(),
                                    Advices(),
                                    Ui.View(out completedQuests).Bind(out questItems),
                                    ArenaPanel(),
                                    TournamentRecord(),
                                    GladiatorCoins(),
                                    LostSigilPanel(),
                                    TrailAscensionPanel(),
                                    ClanWarPanel(),
                                    Skin.Caption(out txt_result_info).Hidden()
                                )
                                .Gap(Skin.Gap)
                                .Bind(out pnlMainContent),
                            ClanBossPanel(),
                            FriendLogPanel(),
                            AutoFight(),
                            // Three of these share the row at times (a defeat's statistics, friends' battles and retry):
                            // at this width they all fit in the panel.
                            Skin.Buttons(
                                    Skin.SecondaryButton("btn_statistics", "UI_STATISTICS", OnClickStatistic)
                                        .MinSize(RowButtonWidth)
                                        .Bind(out btn_stat_win),
                                    Skin.SecondaryButton("btn_statistics_lose", "UI_STATISTICS", OnClickStatistic)
                                        .MinSize(RowButtonWidth)
                                        .Bind(out btn_stat_lose)
                                        .Hidden(),
                                    Skin.SecondaryButton(
                                            "btn_friend_logs",
                                            "UI_FRIEND_BATTLES",
                                            OnClickedShowFriendBattleLog
                                        )
                                        .MinSize(RowButtonWidth)
                                        .Bind(out btnFriendBattleLog)
                                        .Hidden(),
                                    Skin.SecondaryButton(
                                            "btn_find_new_opp",
                                            "UI_FIND_NEW_OPPONENT",
                                            OnClickedFindNewOpp
                                        )
                                        .MinSize(RowButtonWidth)
                                        .Bind(out btnFindNewOpp)
                                        .Hidden(),
                                    Progress(
                                            "btn_progress1",
                                            out btnProgress1,
                                            out btnProgressImage1,
                                            out btnProgressText1
                                        )
                                        .Hidden(),
                                    Progress("btn_progress", out btnProgress, out btnProgressImage, out btnProgressText)
                                )
                                .Gap(Skin.Gap),
                            Skin.IconButton("btn_replay", "replay", OnClickedReplay, Plates.Violet)
                                .Size(104f)
                                .At(Anchor.TopRight, 26f, 26f)
                                .Bind(out btnReplay)
                        )
                        .Name("Panel")
                        .Gap(Skin.Gap)
                        .Align(Anchor.Center)
                        .Padding(new(40f, 36f, 40f, 44f))
                        .Background(Plates.Panel)
                        .Width(PanelWidth),
                    Skin.TapToClose(out txt_tap_continue)
                )
                .Gap(20f)
                .Align(Anchor.Center)
                .At(Anchor.Center, 0f, 40f)
        );

    /// <summary>
    /// The three icons share one spot and only the trophy starts visible, so showing another means
    /// hiding the trophy first.
    /// </summary>
    Node Crests() =>
        Ui.Stack(
            Skin.Icon("trophy", IconSize).With(out victoryIconGroup).Bind(out Victory_Icon),
            Skin.Icon("broken_sword", IconSize).Bind(out Defeat_Icon).Hidden(),
            Skin.Icon("treasure", IconSize).With(out clanBossIconGroup).Bind(out VictoryIconClanBoss).Hidden()
        );

    /// <summary>
    /// Lies in the same stack as the crests and covers them when shown. The portrait's 230 with 24
    /// of padding above and below makes 278, which fits the 300 that the stack is high.
    /// </summary>
    Node Mvp() =>
        Ui.Plate(
                Plates.Card with
                {
                    Radius = 40f,
                    Outline = new(Palette.Gold, 6f),
                },
                Ui.Row(
                        Ui.Plate(Plates.Gold with { Radius = 30f }, Ui.Image(out imgAvatarMVP).Stretch(10f)).Size(230f),
                        Ui.Column(
                                Ui.Row(Skin.Icon("crown", 80f), Ui.Term("UI_MVP", Lettering.Title with { Size = 80f }))
                                    .Gap(10f)
                            )
                            .Width(420f)
                    )
                    .Gap(30f)
                    .Padding(24f, 24f)
            )
            .Width(720f)
            .Bind(out pnlMVP)
            .Hidden();

    /// <summary>
    /// The list is two and a half rows high, so a third row shows only in part until it is
    /// scrolled. The bind is on the paper around the list, so hiding scrollItems removes the frame
    /// as well; unlike most sections it starts visible.
    /// </summary>
    Node Rewards() =>
        Skin.Paper(Skin.ScrollingItems(out itemGrid, rows: 2.5f)).Padding(28f).Name("Rewards").Bind(out scrollItems);

    /// <summary>
    /// Four columns of 180 and three gaps of 18 make 774, and the padding of 28 on both sides
    /// brings it to 830 of the 860 available. A fifth advice would need 198 more and no longer fit.
    /// </summary>
    Node Advices() =>
        Skin.Paper(
                Ui.Row(
                        Advice("btn_formation", "formation", "UI_ADVICE_FORMATION", OnAdjustFormationClicked),
                        Advice("btn_gear", "helmet", "UI_ADVICE_GEAR", OnEnhanceGearClicked),
                        Advice("btn_upgrade", "upgrade", "UI_ADVICE_UPGRADE", OnUpgradeClicked),
                        Advice("btn_summon", "summon", "UI_ADVICE_SUMMON", OnSummonClicked)
                    )
                    .Gap(18f)
            )
            .Padding(28f)
            .Bind(out advices)
            .Hidden();

    /// <summary>
    /// Only the square plate takes the click and carries the name; the term below it is plain text.
    /// </summary>
    static Node Advice(string name, string glyph, string term, Action onClick) =>
        Ui.Column(
                Ui.Plate(Plates.Violet with { Radius = 30f }, Skin.Icon(glyph, 96f))
                    .Size(150f)
                    .OnClick(onClick)
                    .Name(name),
                Ui.Term(term, Lettering.Body with { Size = 30f })
            )
            .Gap(8f)
            .Align(Anchor.Center)
            .Width(180f);

    /// <summary>
    /// The empty handler makes the row a button that can be bound, while the real action is set
    /// later through the button's Clicked. Button and face are bound to the same node, so a caller
    /// can change the action, the plate's style and the label without building the row again.
    /// </summary>
    static Node Progress(string name, out Button button, out Plate face, out Text label) =>
        Ui.Row(Ui.Text(out label, Lettering.Label))
            .Name(name)
            .Background(Plates.Gold)
            .Padding(36f, 0f)
            .Height(124f)
            .MinSize(RowButtonWidth)
            .Hug()
            .OnClick(() => { })
            .Bind(out button)
            .Bind(out face);

    /// <summary>
    /// The row and the countdown are hidden separately: SetupAutoFight shows the row whenever auto
    /// fight is on offer, but the countdown only when a count starts.
    /// </summary>
    Node AutoFight() =>
        Ui.Row(
                Skin.Checkbox("UI_AUTO_FIGHT", out toggleAutoFight),
                Ui.Text(out txtAutoFightCountdown, Lettering.Label with { Size = 34f, Color = Palette.Gold }).Hidden()
            )
            .Gap(30f)
            .Bind(out autoFightRow)
            .Hidden();

    /// <summary>
    /// Both sides grow, so they share the width, with the player's own side on the left.
    /// </summary>
    Node ArenaPanel() =>
        Ui.Row(Ui.View(out me).Grow(), Ui.View(out opp).Grow()).Gap(Skin.Gap).Bind(out arenaInfo).Hidden();

    // The record keeps within the panel, its rounds at the panel's inner width.
    Node TournamentRecord() => Ui.View(out pnl_tournament).Width(PanelWidth - 80f).Hidden();

    /// <summary>
    /// The bind is on the whole row, so the star and the amount appear together; setting the text
    /// alone shows nothing.
    /// </summary>
    Node GladiatorCoins() =>
        Ui.Row(Skin.Icon("star", 60f), Ui.Text(out txt_gladiCoin_gain, Lettering.Label))
            .Gap(12f)
            .Bind(out pnl_gladiCoin_gain)
            .Hidden();

    Node LostSigilPanel() => Skin.Paper(Skin.Body(out txtLostSigilDesc)).Bind(out pnlLostSigil).Hidden();

    /// <summary>
    /// Within the hidden panel the quest line is already visible and the two captions are not.
    /// Showing the panel alone thus gives the quests; a refund or a successful help must also
    /// switch on its own caption.
    /// </summary>
    Node TrailAscensionPanel() =>
        Ui.Column(
                Ui.Column(Ui.View<TrailQuestLine>()).Gap(10f).Bind(out tsQuestContent),
                Skin.Caption("UI_TRAIL_HELP_REFUNDED").Bind(out tsRefundContent).Hidden(),
                Skin.Caption("UI_TRAIL_HELP_SUCCESS").Bind(out tsHelpSuccessContent).Hidden()
            )
            .Gap(12f)
            .Bind(out pnlTrailAscension)
            .Hidden();

    /// <summary>
    /// Only the conquest half has an object of its own to hide. The prestige half, with its tooltip
    /// on the crown, appears whenever the panel does.
    /// </summary>
    Node ClanWarPanel() =>
        Ui.Row(
                Ui.Row(Ui.Text(out txtConquestPoint, Lettering.Label)).Gap(10f).Bind(out pnlConquestPoint),
                Ui.Row(
                        Skin.Icon("crown", 60f).Tooltip(out toolTipPrestige),
                        Ui.Text(out txtPrestigePoint, Lettering.Label)
                    )
                    .Gap(10f)
            )
            .Gap(40f)
            .Bind(out pnlClanWar)
            .Hidden();

    /// <summary>
    /// Stands beside pnlMainContent rather than inside it, so a clan boss result can show this
    /// panel with the usual sections hidden. The new record label needs switching on separately,
    /// while the reward paper and the quests come into view with the panel.
    /// </summary>
    Node ClanBossPanel() =>
        Ui.Column(
                Ui.Text(out txtBossResult, Lettering.Title with { Size = 48f }),
                Skin.Label("UI_NEW_RECORD").Bind(out pnlNewRecord).Hidden(),
                Ui.Row(
                        Ui.Column(
                                Ui.Text(out txtBossDamage, Lettering.Label with { Size = 36f })
                                    .With<FiguresInFull>()
                                    .Align(Anchor.Left),
                                Skin.Bar(out sldBossDamage, Plates.Red)
                            )
                            .Gap(8f)
                            .Grow(),
                        Ui.Stack(
                                Ui.Image(Catalogs.Sprites.Find("chest_golden")).Size(120f),
                                Ui.Text(out txtBossChestReward, Lettering.Small).At(Anchor.BottomRight, 6f, -6f)
                            )
                            .Size(130f)
                    )
                    .Gap(Skin.Gap),
                Skin.Paper(Skin.Items(out bossRewardGrid)).Bind(out pnlBossReward),
                Ui.View(out pnlClanBossQuests)
            )
            .Gap(Skin.Gap)
            .Name("ClanBossResult")
            .Bind(out pnlClanBoss)
            .Hidden();

    Node FriendLogPanel()
    {
        // Made before the tree because the nodes add themselves to its lists as they are built.
        // Arguments run in written order, so listText gets the name at 0 and the level at 1, and
        // listButton the one button; ShowFriendRow relies on that order, and moving the texts
        // would swap what they show.
        UICommonComp row = new();
        // The card is a hidden sample row with no data and an empty click handler; ShowFriendRow
        // gives a row its content and its action. The list grows with its rows up to a height of
        // 420 and scrolls beyond that, which keeps many friends from pushing the buttons off the
        // screen.
        return Skin.Well(
                Skin.Caption("UI_NO_FRIEND_BATTLES").Bind(out pnlEmptyLog),
                Ui.Scroll(
                        Ui.Column(
                                Skin.Card(
                                        Ui.View<AvatarComp>().Size(110f),
                                        Ui.Column(
                                                Ui.Text("", Lettering.Label).Verbatim().BindInto(row.listText),
                                                Ui.Row(
                                                    Ui.Term("UI_LEVEL_COMPACT", Lettering.Small),
                                                    Ui.Text("", Lettering.Small).BindInto(row.listText)
                                                )
                                            )
                                            .Grow(),
                                        Skin.IconButton("btn_friend_log", "stat_damage", () => { })
                                            .BindInto(row.listButton)
                                    )
                                    .With(row)
                                    .Hidden()
                            )
                            .Gap(12f)
                            .Bind(out contentFriendBattleLog)
                    )
                    .MaxSize(height: 420f)
            )
            .Bind(out pnlFriendLog)
            .Hidden();
    }
}
