/*
 * Builds the node trees of the ticket shop, the reward panel with its rows, and the battle log,
 * and holds the fields that the logic in the same partial classes fills. Each Layout passes its
 * fields to the builders as out arguments, so they stay null until the layout has been built, and
 * nothing may write to them before that. Taps go to the OnClicked handlers of the same class. The
 * three panels go through ArenaPanel, which stacks a dialog over a shade.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIArenaBuyTicket
{
    public Text txtGemOwned = null!;
    public Text txtQuantityToBuy = null!;
    public Text txt_ticket_owned = null!;
    public SceneObject iconAds = null!;
    /// <summary>
    /// Starts hidden. Reload hands it to GameUtils.CheckActiveAds together with iconAds, and
    /// nothing else in this class switches it.
    /// </summary>
    public SceneObject btnFree = null!;

    /// <summary>
    /// Both quantity buttons call one handler with -1 or 1, and the limits are applied there, so
    /// the layout needs none. The quantity and the owned texts get their values from Reload when
    /// the panel is enabled.
    /// </summary>
    protected override Node Layout() =>
        ArenaPanel
            .Of(
                "UI_BUY_ARENA_TICKET",
                // The shop closes by its own button beside the one that buys.
                null,
                TicketShopButtons.Held("Sprites/Items/icon_ticket_arena", out txt_ticket_owned),
                Ui.Row(
                        Skin.IconButton("btn_minus", "minus", () => OnClickedChangedBuyAmount(-1)),
                        Ui.Text(out txtQuantityToBuy, Lettering.Heading).Width(160f),
                        Skin.IconButton("btn_plus", "plus", () => OnClickedChangedBuyAmount(1))
                    )
                    .Gap(24f),
                TicketShopButtons.Gems(out txtGemOwned),
                TicketShopButtons.Of(
                    OnClickedClaimAdsReward,
                    OnClickedClose,
                    OnClickedPurchaseTicket,
                    out iconAds,
                    out btnFree
                )
            )
            .Name("UIArenaBuyTicket");
}

public sealed partial class UIArenaReward
{
    public Text txtCurrentRank = null!;
    public Text txtTimeDailyReward = null!;
    public Text txtTimeSeasonReward = null!;
    public Text txtToolTip = null!;
    /// <summary>
    /// Filled by LoadReward with one row for each record of the mode's table.
    /// </summary>
    public RowList<ArenaRewardComp> content = null!;
    public ItemGrid meDailyReward = null!;
    public ItemGrid meSeasonReward = null!;

    /// <summary>
    /// The row template reads gameMode while the layout is being built, so the mode has to be set
    /// before then. A later change would leave rows with the wrong set of grids: ARENA builds them
    /// with customRewards false, another mode with true.
    /// </summary>
    protected override Node Layout() =>
        ArenaPanel
            .Of(
                "UI_ARENA_REWARDS",
                OnClickedClose,
                Ui.Row(Skin.Label("UI_CURRENT_RANK"), Ui.Text(out txtCurrentRank, Lettering.Label).Tint(Palette.Gold))
                    .Gap(12f),
                Ui.Row(
                        Ui.Column(Skin.Caption("UI_DAILY_REWARD"), Skin.ItemStrip(out meDailyReward, 110f)).Gap(8f),
                        Ui.Column(Skin.Caption("UI_SEASON_REWARD"), Skin.ItemStrip(out meSeasonReward, 110f)).Gap(8f)
                    )
                    .Gap(40f),
                Ui.Text(out txtTimeDailyReward, Lettering.Small),
                Ui.Text(out txtTimeSeasonReward, Lettering.Small),
                Ui.Row(
                        Ui.Image("Sprites/Currencies/img_icon_glorius_point")
                            .Size(64f)
                            .OnClick(OnClickedMedalIcon)
                            .Name("btn_medal_tip"),
                        Ui.Image("Sprites/Currencies/icon_gem").Size(64f).OnClick(OnClickedGemIcon).Name("btn_gem_tip"),
                        Ui.Text(out txtToolTip, Lettering.Small).Tint(Palette.Muted).Grow()
                    )
                    .Gap(16f),
                Ui.Scroll(
                        Ui.Column()
                            .Gap(10f)
                            .Rows(
                                out content,
                                Ui.View(new ArenaRewardComp { customRewards = gameMode != GameMode.ARENA })
                            )
                    )
                    .Height(780f)
            )
            .Name("UIArenaReward");
}

public sealed partial class ArenaRewardComp
{
    /// <summary>
    /// Filled by index from the PlaceBadges.Of callback, so the length must cover each index it
    /// passes, or binding throws.
    /// </summary>
    public SceneObject[] spr_rank = new SceneObject[4];
    /// <summary>
    /// Holds the badges together, so that ToggleRankIcon can hide them in one call.
    /// </summary>
    public SceneObject rankImg = null!;
    public Text txtRank = null!;
    /// <summary>
    /// Null unless customRewards is true, because Layout then skips the strip and its out argument.
    /// Fill checks for this.
    /// </summary>
    public ItemGrid? dailyRewardItemGrid;
    public ItemGrid? seasonRewardItemGrid;
    /// <summary>
    /// Built in both cases but hidden when customRewards is true. LoadUI gives it a pack in ARENA
    /// mode only.
    /// </summary>
    public ItemGrid newDailyReward = null!;
    public ItemGrid newSeasonReward = null!;

    /// <summary>
    /// The seven-hero arena's rows carry the custom reward lists; the normal arena's carry the single rewards,
    /// and have no custom grids.
    /// </summary>
    public bool customRewards { get; init; }

    /// <summary>
    /// The badges and the rank text share one stack and so the same place; LoadUI and
    /// ToggleRankIcon decide by record id which of them shows.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Stack(PlaceBadges.Of(100f, (index, badge) => badge.Bind(out spr_rank[index])))
                            .Bind(out rankImg),
                        Ui.Text(out txtRank, Lettering.Label).NoWrap()
                    )
                    .Width(190f)
                    .Height(110f),
                customRewards ? Skin.ItemStrip(out dailyRewardItemGrid, 96f) : null,
                Skin.ItemStrip(out newDailyReward, 96f).Hidden(customRewards),
                Ui.Spacer(),
                customRewards ? Skin.ItemStrip(out seasonRewardItemGrid, 96f) : null,
                Skin.ItemStrip(out newSeasonReward, 96f).Hidden(customRewards)
            )
            .Gap(16f)
            .Padding(12f)
            .Background(Plates.Groove)
            .Name("ArenaRewardComp");
}

public sealed partial class UIArenaBattleLog
{
    /// <summary>
    /// The rows are the same cards that show challengers; LoadBattleLogs gives each its mode and
    /// its entry.
    /// </summary>
    public RowList<UIArenaPlayerComp> content = null!;

    protected override Node Layout() =>
        ArenaPanel
            .Of("UI_BATTLE_LOG", OnClickedClose, Ui.Scroll(Ui.Column().Gap(10f).Rows(out content)).Height(1000f))
            .Name("UIArenaBattleLog");
}

/// <summary>
/// A panel over an arena screen, as the game's dialogs look: its title on a ribbon, over a shade that dims the screen,
/// with a cross when <paramref name="onClose"/> is given.
/// </summary>
static class ArenaPanel
{
    /// <summary>
    /// The span lives only for the call, so it is passed straight on and cannot be kept in a field
    /// or captured by a lambda.
    /// </summary>
    public static Node Of(string titleTerm, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Shaded(Skin.Dialog(titleTerm, onClose, content));

    /// <inheritdoc cref="Of"/>
    /// <remarks>Wide enough for rows that carry a player's rewards beside their points.</remarks>
    public static Node Wide(string titleTerm, Action? onClose, params ReadOnlySpan<Node?> content) =>
        Shaded(Skin.WideDialog(titleTerm, onClose, content));

    /// <summary>
    /// The shade comes first so that the dialog is stacked over it. A Name set by the caller lands
    /// on this outer stack, not on the dialog.
    /// </summary>
    static Node Shaded(Node dialog) => Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f), dialog);
}
