/*
 * Builds the clan realm screen: a page with the boss, skills, league, clan reward and attempts,
 * and over it four overlays for the fight log, the board and two explanatory texts. Layout calls a
 * builder method for each of these sections, and the builders bind nodes to the fields that the
 * dialog's logic fills once the clan is set up. The overlays start hidden, and the buttons call
 * handlers of the same class that show and hide them.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanRealm
{
    StageView modelHolder = null!;
    Text txtBossName = null!;
    Text txtAttemptRemaining = null!;
    Text txtChallenge = null!;
    Text txtLeague = null!;
    Text txtHighestDamage = null!;
    Text txtDamageReach = null!;
    Text txtFloor = null!;
    CountTimerComp expiredTime = null!;
    /// <summary>
    /// The row around the countdown, hidden by the callback that SetActiveUIComponents hands to
    /// expiredTime.Init.
    /// </summary>
    SceneObject pnlDecorDisappear = null!;
    UIHeroSkillComp skillUltimate = null!;
    UIHeroSkillComp skill1 = null!;
    UIHeroSkillComp skill2 = null!;
    UIHeroSkillComp skill3 = null!;
    ItemGrid pnlRewardLeaderboard = null!;
    ItemGrid pnlRewardClan = null!;
    SceneObject pnlRewardInfo = null!;
    SceneObject pnlInfo = null!;
    /// <summary>
    /// The highest damage text itself. Setup shows it for a damage of 1 or more and shows emptyGO
    /// for 0, so the two take turns in the same column.
    /// </summary>
    SceneObject rewardGO = null!;
    SceneObject emptyGO = null!;
    Image iconLeague = null!;
    SceneObject leaderboardGO = null!;
    RowList<UILeaderboardComp> boardRows = null!;
    UILeaderboardComp myLeaderboardComp = null!;
    SceneObject pnlLog = null!;
    SceneObject logEmptyGO = null!;
    SceneObject contentBattleLogs = null!;

    /// <summary>
    /// The overlays follow the page in the stack so that their shade and dialogs cover it.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_CLAN_REALM",
                    CloseDialog,
                    Ui.Column(
                            Boss(),
                            Skills(),
                            League(),
                            ClanReward(),
                            Ui.Text(out txtAttemptRemaining, Lettering.Caption)
                        )
                        .Gap(18f),
                    Skin.Button(
                            "btn_realm_challenge",
                            Plates.Gold,
                            OnClickedChallengeBoss,
                            Skin.Label(out txtChallenge)
                        )
                        .Grow()
                ),
                Overlay(LogPanel()).Bind(out pnlLog),
                Overlay(BoardPanel()).Bind(out leaderboardGO),
                Overlay(RewardInfo()).Bind(out pnlRewardInfo),
                Overlay(RealmInfo()).Name("pnl_realm_info").Bind(out pnlInfo)
            )
            .Name("PopupClanRealm");

    /// <summary>
    /// The order of the stack matters: the rays lie behind the model, and the texts and buttons
    /// come after it so that it does not cover them. Clip cuts off what reaches past the well.
    /// </summary>
    Node Boss() =>
        Ui.Stack(
                Ui.Image(Skin.Glyph("rays")).Size(560f).Alpha(0.35f),
                Ui.Stack()
                    .With(out modelHolder, view => (view.Zoom, view.Origin) = (100f, new(0.5f, 0.1f)))
                    .Stretch(0f)
                    .Name("Model"),
                // Clear of the well's rounded corners.
                Ui.Column(
                        Ui.Text(out txtBossName, Lettering.Heading).Align(Anchor.Left),
                        Ui.Row(Skin.Countdown(out expiredTime)).Bind(out pnlDecorDisappear)
                    )
                    .Gap(6f)
                    .At(Anchor.TopLeft, 24f, -20f),
                Ui.Column(
                        Skin.IconButton("btn_realm_info", "info", () => ShowRealmInfo(true)),
                        Skin.IconButton("btn_realm_log", "bookmark", OnClickedBattleLog),
                        Skin.IconButton("btn_realm_board", "crown", OnClickedLeaderboard),
                        Skin.IconButton("btn_realm_pass", "trophy", OnClickedGlorious)
                    )
                    .Gap(14f)
                    .At(Anchor.TopRight, -14f, -14f)
            )
            .Height(500f)
            .Background(Plates.Well)
            .Clip();

    /// <summary>
    /// LoadBossInfo passes the four cells on in this same order, ultimate first, so a change of
    /// order here must keep the two in step.
    /// </summary>
    Node Skills() =>
        Ui.Grid(2, Ui.View(out skillUltimate), Ui.View(out skill1), Ui.View(out skill2), Ui.View(out skill3)).Gap(12f);

    /// <summary>
    /// Setup switches between the damage text and the "not yet" caption, while LoadLeague writes
    /// the league, the damage line below and the reward strip. The strip and the league icon
    /// therefore depend on the leaderboard's answer.
    /// </summary>
    Node League() =>
        Skin.Card(
            Ui.Column(
                    Ui.Row(
                            Ui.Image(out iconLeague).Size(110f),
                            Ui.Column(
                                    Ui.Text(out txtLeague, Lettering.Heading).Align(Anchor.Left),
                                    Ui.Text(out txtHighestDamage, Lettering.Small)
                                        .Align(Anchor.Left)
                                        .Bind(out rewardGO),
                                    Skin.Caption("UI_CLAN_REALM_NOT_YET").Align(Anchor.Left).Bind(out emptyGO),
                                    Ui.Text(out txtDamageReach, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left)
                                )
                                .Gap(4f)
                                .Grow(),
                            Skin.IconButton("btn_realm_reward_info", "info", () => OnShowHidePnlRewardInfo(true))
                        )
                        .Gap(16f),
                    Skin.ItemStrip(out pnlRewardLeaderboard, size: 110f)
                )
                .Gap(10f)
                .Grow()
        );

    /// <summary>
    /// LoadLeague fills the strip from the clan's legend points, which come with the leaderboard's
    /// answer and not with the player's data.
    /// </summary>
    Node ClanReward() =>
        Skin.Card(
            Skin.Caption("UI_CLAN_REALM_CLAN_REWARD").Align(Anchor.Left).Grow(),
            Skin.ItemStrip(out pnlRewardClan, size: 100f)
        );

    /// <summary>
    /// The column starts with one hidden LogRow for ContainerRows.Fill to work from. The empty
    /// caption shares the stack with the scroll, and OnClickedBattleLog shows it when there are no
    /// fights.
    /// </summary>
    Node LogPanel() =>
        Skin.Dialog(
            "UI_CLAN_REALM_LOG",
            OnClosePanel,
            Ui.Stack(
                    Ui.Scroll(Ui.Column(LogRow()).Gap(12f).Bind(out contentBattleLogs)),
                    Skin.Caption("UI_EMPTY_BATTLE_LOG").Bind(out logEmptyGO).Hidden()
                )
                .Height(1100f)
                .Background(Plates.Well)
                .Padding(14f)
        );

    /// <summary>
    /// The player's own row is created here and placed below the scroll, so it stays in view while
    /// the list moves. It takes the same League look as the listed rows, and OnClickedLeaderboard
    /// fills both.
    /// </summary>
    Node BoardPanel() =>
        Skin.Dialog(
            "UI_LEADERBOARD",
            OnClosePanel,
            Skin.Caption(out txtFloor),
            Ui.Stack(
                    Ui.Scroll(
                        Ui.Column()
                            .Gap(10f)
                            .Rows(out boardRows, Ui.View(new UILeaderboardComp { look = RowLook.League }))
                    )
                )
                .Height(900f)
                .Background(Plates.Well)
                .Padding(14f),
            Ui.View(myLeaderboardComp = new UILeaderboardComp { look = RowLook.League })
                .Background(Plates.Card)
                .Padding(8f)
        );

    /// <summary>
    /// Closes through its own handler and not OnClosePanel, because the model message sent on
    /// opening needs its counterpart on closing.
    /// </summary>
    Node RewardInfo() =>
        Skin.Dialog(
            "UI_CLAN_REALM_REWARDS",
            () => OnShowHidePnlRewardInfo(false),
            Skin.Paper(Skin.Body("UI_CLAN_REALM_REWARDS_DESC"))
        );

    /// <summary>
    /// ShowRealmInfo(false) hides the panel and also sends the message that lets the boss model be
    /// shown again.
    /// </summary>
    Node RealmInfo() =>
        Skin.Dialog("UI_CLAN_REALM_INFO", () => ShowRealmInfo(false), Skin.Paper(Skin.Body("UI_CLAN_REALM_INFO_DESC")));

    /// <summary>
    /// The negative inset makes the shade reach 400 units past the stack, so the surroundings of
    /// the dialog are covered too. The whole overlay starts hidden until its bound scene object is
    /// activated.
    /// </summary>
    static Node Overlay(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog).Hidden();

    /// <summary>A fight of the player's: the face and its frame, name, damage and level texts, and the statistics button.</summary>
    static Node LogRow()
    {
        // The order of the BindInto calls gives the indexes that ShowLogRow uses: listText 0 is
        // the name, 1 the damage and 2 the level, and listImg 1 is the frame. A bound node
        // inserted in between would shift them.
        UICommonComp row = new();
        // With(row) puts the component on the row, where ShowLogRow looks it up. The button's
        // empty handler is a placeholder until ShowLogRow sets the one for its fight.
        return Ui.Row(
                Ui.Stack(
                        Ui.View<AvatarComp>().Stretch(0f),
                        Ui.Image().Stretch(0f).BindInto(row.listImg),
                        Ui.Image().Stretch(0f).BindInto(row.listImg)
                    )
                    .Size(120f),
                Ui.Column(
                        Ui.Text("", Lettering.Label).Align(Anchor.Left).Verbatim().BindInto(row.listText),
                        Ui.Text("", Lettering.Small).Align(Anchor.Left).BindInto(row.listText)
                    )
                    .Gap(6f)
                    .Grow(),
                Ui.Row(Skin.Icon("upgrade", 36f), Ui.Text("", Lettering.Small).BindInto(row.listText)).Gap(6f),
                Skin.IconButton("btn_realm_statistics", "stat_damage", () => { }).BindInto(row.listButton)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("UIClanRealmLogRow")
            .With(row)
            .Hidden();
    }
}
