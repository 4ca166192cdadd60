/*
 * Builds the node tree of the clan boss dialog and hands its parts to the rest of the class.
 * Layout stacks the main page, the quick battle confirmation, the reward explanation and the event
 * banner, in that order. The builders fill the fields through out arguments and Bind, so the
 * fields hold null until Layout has run. Most parts that depend on the player, the clan or the
 * boss start hidden, and the loading and refresh methods switch them on. Clicks go to the handlers
 * of the same class, which also owns the stage that the boss stands on.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class PopupClanHunting
{
    /// <summary>
    /// Changed by LoadBackgroundAndButtons on each switch between the King and the Queen.
    /// </summary>
    Image imgBackground = null!;
    /// <summary>
    /// The parent that stage.LoadModel receives for the boss; it sits on the same node as
    /// swipeHero, so both cover the same area.
    /// </summary>
    StageView modelHolder = null!;
    SwipeHero swipeHero = null!;
    /// <summary>
    /// Covers the boss while the Queen's hunt runs. It lets clicks through, so the swipe area
    /// beneath still gets them.
    /// </summary>
    SceneObject pnlDecorDisappear = null!;
    /// <summary>
    /// Hidden by LoadBoss when the boss has no table row, as LoadTier needs one.
    /// </summary>
    HeroTierInfoComp bossTierInfoComp = null!;
    Text txtBossName = null!;
    /// <summary>
    /// Hidden whenever no fight is allowed, so a count of zero attempts is not shown.
    /// </summary>
    Text txtAttemptRemaining = null!;
    /// <summary>
    /// Reads as points gathered over points required, in white once they suffice and in red before.
    /// </summary>
    Text txtHuntingPointQoD = null!;
    /// <summary>
    /// The damage of the clan's best fighter; the player's own record is in txtPreviousDamage.
    /// </summary>
    Text txtHighestDamage = null!;
    Text txtBestName = null!;
    Text txtBestLevel = null!;
    /// <summary>
    /// The player's highest damage on this boss, from which LoadQuickPlayPreviousInfo also finds
    /// the quick battle's chest.
    /// </summary>
    Text txtPreviousDamage = null!;
    Text txtQuickBattle = null!;
    Text txtPreviousReward = null!;
    /// <summary>
    /// Opened through OnShowHidePnlQickBattle, so that the boss model hides with it. After a fight
    /// it is closed directly, and the model waits for the reward popup to close.
    /// </summary>
    SceneObject pnlQuickBattle = null!;
    SceneObject pnlRewardInfo = null!;
    /// <summary>
    /// The one panel visible at first of the three that share a card; LoadHighestDamageDealer turns
    /// it off and picks between pnlMain and pnlNotYet.
    /// </summary>
    SceneObject pnlLoading = null!;
    /// <summary>
    /// Counts to the end of the day for the King and to the end of the hunt for the Queen.
    /// </summary>
    CountTimerComp expiredTime = null!;
    /// <summary>
    /// This object is switched on and off, while btnChallengeButton leads to the graphic that turns
    /// grey when no fight is allowed.
    /// </summary>
    SceneObject btnChallenge = null!;
    Button btnChallengeButton = null!;
    /// <summary>
    /// Needs an attempt left, VIP level 6 or more and some earlier damage on the boss, so it starts
    /// hidden.
    /// </summary>
    SceneObject btnQuickBattle = null!;
    /// <summary>
    /// Takes the place of btnChallenge when the Queen is selected and no hunt runs.
    /// </summary>
    SceneObject btnStartHunting = null!;
    SceneObject pnlHuntingPointQoD = null!;
    /// <summary>
    /// Visible once the player has dealt damage today. With 0 damage pnlNotYet stands in its place;
    /// from 1 on, this panel does.
    /// </summary>
    SceneObject pnlMain = null!;
    SceneObject pnlNotYet = null!;
    /// <summary>
    /// Red dot on the boss switch, worked out while the King is shown to point at the Queen, and
    /// cleared on moving to her.
    /// </summary>
    SceneObject notiBossQOD = null!;
    AvatarComp avatarComp = null!;
    /// <summary>
    /// Lists possible rewards without amounts, while pnlRewardHighestDamage lists the gold and clan
    /// coins of a milestone already reached.
    /// </summary>
    ItemGrid pnlReward = null!;
    ItemGrid pnlRewardHighestDamage = null!;
    UIHeroSkillComp skillUltimate = null!;
    UIHeroSkillComp skill1 = null!;
    UIHeroSkillComp skill2 = null!;
    /// <summary>
    /// Stays hidden unless Setup finds the Halloween event open to this player.
    /// </summary>
    SceneObject btnEvent = null!;
    /// <summary>
    /// Shown through OnShowHidePnlEventInfo, which loads its content first; its close button comes
    /// back there by the delegate set in Shown.
    /// </summary>
    UIClanHuntingEvent pnlEvent = null!;

    /// <summary>
    /// Shared by the shadow and the model holder, so that both are placed from one point. With
    /// separate values the boss could stand off its shadow.
    /// </summary>
    static readonly Vector2 StageOrigin = new(0.5f, 0.12f);

    /// <summary>
    /// The three overlays come after the page so that they lie above it, and each starts hidden.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(Page(), QuickBattle(), RewardInfo(), Ui.View(out pnlEvent).Hidden()).Name("PopupClanHunting");

    /// <summary>What a quick battle at the player's best damage brings, before an attempt is spent on it.</summary>
    Node QuickBattle() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Dialog(
                    "UI_QUICK_BATTLE",
                    () => OnShowHidePnlQickBattle(false),
                    Ui.Row(Skin.Icon("treasure", 48f), Ui.Text(out txtPreviousReward, Lettering.Label)).Gap(10f).Hug(),
                    Skin.Button(
                        "btn_quick_battle_confirm",
                        Plates.Gold,
                        OnClickedQuickBattle,
                        Ui.Text(out txtQuickBattle, Lettering.Label)
                    )
                )
            )
            .Bind(out pnlQuickBattle)
            .Hidden();

    /// <summary>How the day's best blow is paid, by the milestone it reaches.</summary>
    Node RewardInfo() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Dialog(
                    "UI_CLAN_BOSS_DAY_REWARD",
                    () => OnShowHidePnlRewardInfo(false),
                    Skin.Paper(Skin.Body("UI_CLAN_BOSS_REWARDS_DESC"))
                )
            )
            .Bind(out pnlRewardInfo)
            .Hidden();

    /// <summary>
    /// The stage field is initialised with the dialog, so its shadow can be asked for here; it
    /// comes before the model holder to lie beneath the boss. The panels of the best fighter's card
    /// are stacked because they replace each other. Challenge and start hunting both grow in the
    /// bottom row, and SetActiveUIComponents shows one or the other for the King and the Queen.
    /// </summary>
    Node Page() =>
        Skin.Page(
            "UI_CLAN_HUNTING",
            OnBackClicked,
            Ui.Column(
                    Ui.Row(
                            Ui.Column(
                                    Ui.Text(out txtBossName, Lettering.Heading).Align(Anchor.Left),
                                    Ui.View(out bossTierInfoComp).Align(Anchor.Left)
                                )
                                .Gap(4f)
                                .Grow(),
                            Skin.IconButton("btn_hunting_info", "info", OnClickedInfo),
                            Ui.Stack(
                                Skin.Button(
                                    "btn_change_boss",
                                    Plates.Blue,
                                    OnClickedChangeBoss,
                                    Skin.Icon("swap", 48f)
                                ),
                                Skin.RedDot(out notiBossQOD)
                            )
                        )
                        .Gap(16f),
                    Ui.Stack(
                            Ui.Image(out imgBackground).Stretch(0f).Name("img_hunt_background"),
                            Ui.Image(Skin.Glyph("rays")).Size(620f).Alpha(0.3f),
                            stage.Shadow(StageOrigin),
                            Ui.Stack()
                                .With(out modelHolder, view => (view.Zoom, view.Origin) = (100f, StageOrigin))
                                .With<Button>(SwipeHero.TapButton)
                                .With(out swipeHero)
                                .Stretch(0f)
                                .Name("Model"),
                            Ui.Image(Resources.Load<Sprite>("Sprites/Clans/Hunting/clan_hunt_queen_leaving"))
                                .Stretch(0f)
                                .PassThrough()
                                .Bind(out pnlDecorDisappear)
                                .Name("pnlDecorDisappear")
                                .Hidden(),
                            Skin.Countdown(out expiredTime).At(Anchor.TopLeft, 0f, 0f),
                            Skin.IconButton("btn_battle_log", "bookmark", OnClickedBattleLog)
                                .At(Anchor.TopRight, 0f, 0f),
                            Ui.Image(SpriteResource.Instance.GetItemReward(ItemRewardType.PUMPKIN))
                                .Size(120f)
                                .OnClick(() => OnShowHidePnlEventInfo(true))
                                .Name("btn_clan_event")
                                .Bind(out btnEvent)
                                .At(Anchor.BottomLeft, 0f, 0f)
                                .Hidden()
                        )
                        .Height(520f)
                        .Background(Plates.Well)
                        .Clip(),
                    Ui.Grid(2, Ui.View(out skillUltimate), Ui.View(out skill1), Ui.View(out skill2)).Gap(12f),
                    Skin.Card(
                        Ui.Column(
                                Skin.ItemStrip(out pnlReward, size: 120f),
                                Ui.Row(
                                        Skin.Icon("stat_damage", 40f),
                                        Skin.Caption("UI_CLAN_BOSS_YOUR_BEST"),
                                        Ui.Text(out txtPreviousDamage, Lettering.Small)
                                    )
                                    .Gap(10f)
                                    .Hug()
                                    .Align(Anchor.Left)
                            )
                            .Gap(10f)
                    ),
                    Skin.Card(
                        Ui.Stack(
                            Ui.Row(
                                    Ui.View(out avatarComp).Size(130f),
                                    Ui.Column(
                                            Ui.Row(
                                                    Ui.Text(out txtBestName, Lettering.Label).Verbatim(),
                                                    Skin.Icon("upgrade", 36f),
                                                    Ui.Text(out txtBestLevel, Lettering.Small)
                                                )
                                                .Gap(10f)
                                                .Hug()
                                                .Align(Anchor.Left),
                                            Ui.Text(out txtHighestDamage, Lettering.Small).Align(Anchor.Left)
                                        )
                                        .Gap(6f)
                                        .Grow(),
                                    Ui.Column(
                                            Ui.Row(
                                                    Skin.Caption("UI_CLAN_BOSS_DAY_REWARD"),
                                                    Skin.IconButton(
                                                        "btn_reward_info",
                                                        "info",
                                                        () => OnShowHidePnlRewardInfo(true)
                                                    )
                                                )
                                                .Gap(6f)
                                                .Hug(),
                                            Skin.ItemStrip(out pnlRewardHighestDamage, size: 100f)
                                        )
                                        .Gap(6f)
                                        .Hug()
                                )
                                .Gap(16f)
                                .Bind(out pnlMain)
                                .Hidden(),
                            Skin.Caption("UI_CLAN_BOSS_NOT_YET").Bind(out pnlNotYet).Hidden(),
                            Skin.Caption("UI_LOADING").Bind(out pnlLoading)
                        )
                    ),
                    Ui.Row(Skin.Icon("target", 48f), Skin.Label(out txtHuntingPointQoD))
                        .Gap(10f)
                        .Bind(out pnlHuntingPointQoD)
                        .Hidden(),
                    Ui.Text(out txtAttemptRemaining, Lettering.Caption)
                )
                .Gap(20f),
            Ui.Row(
                    Skin.SecondaryButton("btn_quick_battle", "UI_QUICK_BATTLE", () => OnShowHidePnlQickBattle(true))
                        .Bind(out btnQuickBattle)
                        .Hidden(),
                    Skin.PrimaryButton("btn_challenge", "UI_CHALLENGE", OnClickedChallengeBoss, out btnChallengeButton)
                        .Bind(out btnChallenge)
                        .Grow(),
                    Skin.PrimaryButton("btn_start_hunting", "UI_START_HUNTING", OnClickedStartHuntingQoD)
                        .Bind(out btnStartHunting)
                        .Grow()
                        .Hidden()
                )
                .Gap(16f)
        );
}
