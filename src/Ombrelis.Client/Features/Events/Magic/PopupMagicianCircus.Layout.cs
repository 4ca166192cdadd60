/*
 * Builds the circus popup's tree: a page with the countdown, five enemy slots, skills, chest bar
 * and buttons, and four bubbles for the chest preview, leaderboard, battle log and clan rewards.
 * Layout assigns the fields declared here through out parameters and BindInto, so they have to be
 * bound before Setup and LoadEnemyUI write to them. The tree holds no player data of its own; the
 * other methods put it in when the dialog is shown. Closing a bubble goes through HidePanels,
 * which hides the four together.
 */
namespace Ombrelis.Features.Events;

public sealed partial class PopupMagicianCircus
{
    /// <summary>
    /// Bound to the same control as btnChallangeFace: this one takes the taps and the other takes
    /// the grey tint. Setup sets both from one flag, so the button looks disabled exactly when it
    /// is.
    /// </summary>
    Button btnChallange = null!;
    Graphic btnChallangeFace = null!;
    /// <summary>
    /// Shown together with txt_buy when no chance is left, while txt_challenge shows otherwise.
    /// LoadUIButton switches the three, and the initial hiding in Layout matches a player who still
    /// has chances.
    /// </summary>
    SceneObject IconBtn = null!;
    SceneObject txt_buy = null!;
    SceneObject txt_challenge = null!;
    /// <summary>
    /// Holds the chances left today against the daily limit, written by Setup and again after a
    /// purchase.
    /// </summary>
    Text txtChange = null!;
    /// <summary>
    /// Counts down to the circus's closing, which comes before the event's own expiry.
    /// </summary>
    CountTimerComp ExpiredAt = null!;
    /// <summary>
    /// The glow behind each slot, in slot order, since BindInto adds one per pass of the Repeat.
    /// OnClickedUIEnemy shows the one whose index was tapped, and RemoveAllCharacter goes on only
    /// if there are exactly SlotCount of them.
    /// </summary>
    readonly List<Image> listSlotObject = [];
    /// <summary>
    /// The stages that hold the models, filled in the same pass as listSlotObject, so one index
    /// names the same slot in both. Changing the 5 in Layout's Repeat means changing SlotCount too.
    /// </summary>
    readonly List<StageView> slotStages = [];

    // Tower-scale models, 128 to their placement's one, so the slots count in those units.
    const float SlotZoom = 54f / TowerScale;
    /// <summary>
    /// One row per configured enemy, under the slots. LoadEnemyUI refills it at each showing.
    /// </summary>
    RowList<ItemEnemyComp> enemysUI = null!;
    /// <summary>
    /// A grid of two columns that stays hidden until an enemy is tapped, then holds two to four
    /// skills.
    /// </summary>
    RowList<UIHeroSkillComp> skills = null!;
    /// <summary>
    /// The battle counts that open the first and second chest, taken from requireDmg when it has
    /// exactly two entries.
    /// </summary>
    Text txtChest1 = null!;
    Text txtChest2 = null!;
    EventChestIcon animChest1 = null!;
    EventChestIcon animChest2 = null!;
    /// <summary>
    /// Despite its name it shows battles fought, not damage, as a value from 0 to 1 computed by
    /// Progress.
    /// </summary>
    Slider slideDmg = null!;
    /// <summary>
    /// The preview of a chest not yet earned. OnClickedClaimChest moves it to the chest tapped and
    /// fills grid, so one bubble serves both chests.
    /// </summary>
    SceneObject rewardTransform = null!;
    ItemGrid grid = null!;
    SceneObject pnlLeaderBoard = null!;
    /// <summary>
    /// Lies in the same stack as the leaderboard's list, so it can stand in the list's place when
    /// there are no entries.
    /// </summary>
    SceneObject pnlLeaderBoardEmpty = null!;
    /// <summary>
    /// A recycling list has its cells filled on request: it raises a notification that Shown
    /// subscribes to and Hidden drops.
    /// </summary>
    MVCSriaScroll mvcSriaScrollLeaderBoard = null!;
    /// <summary>
    /// Created inside Layout by assignment rather than through an out parameter, as its look is set
    /// at construction. myClanInfo is made the same way.
    /// </summary>
    UILeaderboardComp itemMyRank = null!;
    SceneObject pnlBattleLog = null!;
    RowList<Clans.UIClanHuntingLogComp> contentBattleLog = null!;
    SceneObject pnlRewardClan = null!;
    UILeaderboardComp myClanInfo = null!;
    ItemDetailsComp itemRewardClan = null!;
    RowList<ClanRankRewardRow> contentTopReward = null!;

    /// <summary>
    /// The page comes first in the stack and the four bubbles follow it. Handlers are passed as
    /// method groups or lambdas, so they read the fields when tapped, by which time the whole tree
    /// is bound.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Page(
                    "UI_MAGIC_CIRCUS_TITLE",
                    OnClickedClose,
                    Ui.Column(
                            Ui.Row(Skin.Countdown(out ExpiredAt).Grow(), Skin.Label(out txtChange)).Gap(24f),
                            Ui.Stack(
                                    Ui.Plate(Plates.Night),
                                    Ui.Row(
                                            Ui.Repeat(
                                                5,
                                                _ =>
                                                    Ui.Stack(
                                                            // The slot's own picture lights the enemy chosen.
                                                            Ui.Image(
                                                                    Resources.Load<Sprite>("Sprites/Summon/summon_glow")
                                                                )
                                                                .Stretch(0f)
                                                                .PassThrough()
                                                                .BindInto(listSlotObject)
                                                                .Hidden(),
                                                            // The enemy's model stands in its slot at the tower's scale.
                                                            Ui.Stack()
                                                                .With<StageView>(view =>
                                                                    (view.Zoom, view.Origin) = (
                                                                        SlotZoom,
                                                                        new(0.5f, 0.06f)
                                                                    )
                                                                )
                                                                .Stretch(0f)
                                                                .BindInto(slotStages)
                                                        )
                                                        .Size(170f, 230f)
                                            )
                                        )
                                        .Gap(12f)
                                        .At(Anchor.Bottom, 0f, 10f)
                                )
                                .Height(250f),
                            Ui.Row().Gap(20f).Align(Anchor.Center).Rows(out enemysUI, Ui.View<ItemEnemyComp>()),
                            Ui.Grid(2).Gap(8f).Rows(out skills, Ui.View<UIHeroSkillComp>()),
                            Skin.Card(
                                Ui.Column(
                                        Skin.Label("UI_MAGICIAN_CIRCUS_CHESTS"),
                                        Ui.Row(
                                                Skin.Bar(out slideDmg).Width(560f),
                                                Chest(out animChest1, out txtChest1),
                                                Chest(out animChest2, out txtChest2)
                                            )
                                            .Gap(16f)
                                    )
                                    .Gap(10f)
                            ),
                            Ui.Column().Grow(),
                            Ui.Row(
                                    Skin.SecondaryButton(
                                            "btn_leaderboard",
                                            "UI_MAGICIAN_CIRCUS_LEADERBOARD",
                                            OnClickedShowLeaderBoard
                                        )
                                        .Grow(),
                                    Skin.SecondaryButton(
                                            "btn_battle_log",
                                            "UI_MAGICIAN_CIRCUS_BATTLE_LOG",
                                            OnClickedShowBattleLog
                                        )
                                        .Grow(),
                                    Skin.SecondaryButton(
                                            "btn_clan_rewards",
                                            "UI_MAGICIAN_CIRCUS_CLAN_REWARDS",
                                            OnClickedShowRewardClan
                                        )
                                        .Grow()
                                )
                                .Gap(16f),
                            Skin.Button(
                                    "btn_challenge",
                                    Plates.Gold,
                                    OnClickedChallange,
                                    Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.GEM))
                                        .Size(56f)
                                        .Bind(out IconBtn)
                                        .Hidden(),
                                    Ui.Term("UI_MAGICIAN_CIRCUS_BUY", Lettering.Label).Bind(out txt_buy).Hidden(),
                                    Ui.Term("UI_CHALLENGE", Lettering.Label).Bind(out txt_challenge)
                                )
                                .Bind(out btnChallange)
                                .Bind(out btnChallangeFace)
                        )
                        .Gap(20f)
                ),
                Panel(out rewardTransform, Skin.Items(out grid, columns: 4, size: 130f)),
                Panel(
                    out pnlLeaderBoard,
                    Skin.Label("UI_MAGICIAN_CIRCUS_LEADERBOARD"),
                    Skin.Tabs(
                        tab =>
                        {
                            // The index follows the order of the labels below, so swapping the
                            // labels means swapping these branches.
                            if (tab == 0)
                                OnClickedShowLeaderboardAll();
                            else
                                OnClickedShowLeaderboardClan();
                        },
                        "UI_MAGICIAN_CIRCUS_ALL",
                        "UI_MAGICIAN_CIRCUS_CLAN"
                    ),
                    Ui.Stack(
                            Skin.RecyclingList(
                                    out mvcSriaScrollLeaderBoard,
                                    "sria_listview_leaderboard",
                                    Ui.View(new UILeaderboardComp { look = RowLook.Score })
                                )
                                .Stretch(0f),
                            Skin.Caption("UI_MAGICIAN_CIRCUS_EMPTY").Bind(out pnlLeaderBoardEmpty).Hidden()
                        )
                        .Height(820f),
                    Ui.View(itemMyRank = new UILeaderboardComp { look = RowLook.Score })
                ),
                Panel(
                    out pnlBattleLog,
                    Skin.Label("UI_MAGICIAN_CIRCUS_BATTLE_LOG"),
                    Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentBattleLog, Ui.View<Clans.UIClanHuntingLogComp>()))
                        .Height(900f)
                ),
                Panel(
                    out pnlRewardClan,
                    Skin.Label("UI_MAGICIAN_CIRCUS_CLAN_REWARDS"),
                    Skin.Caption("UI_MAGICIAN_CIRCUS_CLAN_REWARDS_DESC"),
                    Ui.Row(
                            Ui.View(myClanInfo = new UILeaderboardComp { look = RowLook.Score }).Grow(),
                            Skin.Item(out itemRewardClan, 120f)
                        )
                        .Gap(12f),
                    Ui.Scroll(Ui.Column().Gap(10f).Rows(out contentTopReward, Ui.View<ClanRankRewardRow>()))
                        .Height(700f)
                )
            )
            .Name("PopupMagicianCircus");

    /// <summary>
    /// The icon gets its look and its tap later, from SetAnimChest; here it is only placed above
    /// its threshold.
    /// </summary>
    static Node Chest(out EventChestIcon icon, out Text threshold) =>
        Ui.Column(Ui.View(out icon), Skin.Small(out threshold)).Gap(4f).Align(Anchor.Center);

    /// <summary>
    /// HidePanels is handed over as the bubble's closing action and runs on a tap, not here, so it
    /// doesn't matter that the later panels are still null while the first is being built.
    /// </summary>
    Node Panel(out SceneObject panel, params ReadOnlySpan<Node?> content) =>
        EventPanels.Bubble(out panel, HidePanels, content);

    /// <summary>
    /// Hides the four bubbles whichever one was tapped, so a new bubble has to be added here or it
    /// won't close.
    /// </summary>
    void HidePanels()
    {
        rewardTransform.SetActive(false);
        pnlLeaderBoard.SetActive(false);
        pnlBattleLog.SetActive(false);
        pnlRewardClan.SetActive(false);
    }
}
