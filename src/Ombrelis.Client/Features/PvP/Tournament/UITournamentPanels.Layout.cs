/*
 * Builds the node trees for the ticket shop, the league overview and the champion board, along
 * with the rows of the last two. Each Layout passes its controls out into fields that the logic
 * halves of the classes fill and switch. Row lists start empty and get their rows through Show,
 * while parts that appear later are built at once and start hidden. Buttons and backdrops are
 * wired here to the classes' click handlers.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UITournamentBuyTicket
{
    /// <summary>
    /// Carries the price, not the gems owned: it is created with PriceText, and SetTextGem changes
    /// nothing but its colour.
    /// </summary>
    public Text txtGemOwned = null!;
    public Text txtTicketOwned = null!;
    /// <summary>
    /// This and btnFree are handed to GameUtils.CheckActiveAds on every reload, together with the
    /// ticket's ad placement.
    /// </summary>
    public SceneObject iconAds = null!;
    public SceneObject btnFree = null!;

    /// <summary>The price a ticket is bought for, shown beside the gem; the panel only colours it.</summary>
    static string PriceText => Price == int.MaxValue ? "-" : GameUtils.MinimizeValue(Price, false);

    /// <summary>
    /// PriceText is read while the tree is built, whereas SetTextGem reads Price anew at each call,
    /// so a price that changes in between alters the colour but not the number.
    /// </summary>
    protected override Node Layout() =>
        Skin.Card(
                Ui.Column(
                        Skin.Heading("UI_BUY_TOURNAMENT_TICKET"),
                        TicketShopButtons.Held("Sprites/Items/icon_ticket_tournament", out txtTicketOwned),
                        TicketShopButtons.Gems(PriceText, out txtGemOwned),
                        TicketShopButtons.Of(
                            OnClickedClaimAdsReward,
                            OnClickedClose,
                            OnClickedPurchaseTicket,
                            out iconAds,
                            out btnFree
                        )
                    )
                    .Gap(16f)
            )
            .Gap(24f)
            .Width(860f)
            .Name("UITournamentBuyTicket");
}

public sealed partial class UITournamentReward
{
    /// <summary>
    /// Filled once, when the panel is created, since the league steps do not depend on the player.
    /// </summary>
    public RowList<TournamentRewardComp> content = null!;
    public CountTimerComp timeResetSeason = null!;
    /// <summary>
    /// A single row of the same type as those in the list, refreshed at each opening.
    /// </summary>
    public TournamentRewardComp myReward = null!;

    /// <summary>
    /// The player's own row stands outside the scroll and so stays in view while the list moves.
    /// Rows are 110 high with gaps of 8, so seven whole ones fit in the 900 (818), and an eighth
    /// would need 936.
    /// </summary>
    protected override Node Layout() =>
        Skin.Card(
                Ui.Column(
                        Skin.Heading("UI_TOURNAMENT_LEAGUES"),
                        Skin.Countdown(out timeResetSeason),
                        Skin.Caption("UI_TOURNAMENT_YOUR_LEAGUE"),
                        Ui.View(out myReward).Name("my_league"),
                        Ui.Scroll(Ui.Column().Gap(8f).Rows(out content)).Height(900f),
                        Skin.SecondaryButton("btn_close_leagues", "UI_CLOSE", OnClickedClose)
                    )
                    .Gap(16f)
            )
            .Gap(14f)
            .Width(960f)
            .Name("UITournamentReward");
}

public sealed partial class TournamentRewardComp
{
    public Image rankImg = null!;
    public Text txtRank = null!;
    public Text txtGladitorPoint = null!;
    /// <summary>
    /// Must exist before Layout runs, because the out arguments write into its elements. Its length
    /// also sets the range in ToggleRankIcon, so a fifth plate needs both a larger array and
    /// another Bind.
    /// </summary>
    public SceneObject[] img_bg = new SceneObject[4];

    /// <summary>
    /// The four plates lie stretched in one stack and only the first starts visible, which matches
    /// index 0. ToggleRankIcon then picks one by the row's place. Places 1 and 2 use the same plate
    /// and so look alike.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Stretch(0f).Bind(out img_bg[0]),
                Ui.Plate(Plates.Groove).Stretch(0f).Bind(out img_bg[1]).Hidden(),
                Ui.Plate(Plates.Groove).Stretch(0f).Bind(out img_bg[2]).Hidden(),
                Ui.Plate(Plates.Well).Stretch(0f).Bind(out img_bg[3]).Hidden(),
                Ui.Row(
                        Ui.Image(out rankImg).Size(90f),
                        Ui.Text(out txtRank, Lettering.Label).Align(Anchor.Left).NoWrap().Grow(),
                        Skin.Icon("star", 44f),
                        Ui.Text(out txtGladitorPoint, Lettering.Label).Tint(Palette.Gold).NoWrap()
                    )
                    .Gap(16f)
                    .Padding(new(16f, 6f, 20f, 6f))
            )
            .Height(110f)
            .Name("TournamentRewardComp");
}

public sealed partial class UITournamentChallengerLeaderboard
{
    public RowList<ChampionBoardRow> content = null!;
    /// <summary>
    /// Filled when the information is opened, not with the board.
    /// </summary>
    public RowList<ChampionStepRow> contentInfo = null!;
    /// <summary>
    /// The whole information layer, backdrop included, so one SetActive shows or hides it all.
    /// </summary>
    public SceneObject uiInfo = null!;

    /// <summary>
    /// The outer stack holds two layers, the board's card and the information. The second starts
    /// hidden, and both its backdrop and its close button call OnClickedCloseInfo, which leaves the
    /// board open. In the board's scroll, seven rows of 130 with gaps of 8 take 958 of the 1000.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Skin.Card(
                        Ui.Column(
                                Ui.Row(
                                        Skin.Heading("UI_CHAMPION_BOARD").Grow(),
                                        Skin.IconButton("btn_champion_info", "info", OnClickedInfo)
                                    )
                                    .Gap(12f),
                                Ui.Scroll(Ui.Column().Gap(8f).Rows(out content)).Height(1000f),
                                Skin.SecondaryButton("btn_close_champions", "UI_CLOSE", OnClickedClose)
                            )
                            .Gap(16f)
                    )
                    .Gap(14f)
                    .Width(1000f),
                Ui.Stack(
                        Skin.Backdrop(OnClickedCloseInfo),
                        Skin.Card(
                                Ui.Column(
                                        Skin.Heading("UI_CHAMPION_POINTS"),
                                        Ui.Column().Gap(8f).Rows(out contentInfo),
                                        Skin.SecondaryButton("btn_close_champion_info", "UI_CLOSE", OnClickedCloseInfo)
                                    )
                                    .Gap(16f)
                            )
                            .Gap(14f)
                            .Width(860f)
                    )
                    .Bind(out uiInfo)
                    .Hidden()
            )
            .Name("UITournamentChallengerLeaderboard");
}

public sealed partial class ChampionBoardRow
{
    public Text txtName = null!;
    public Text txtPower = null!;
    public Text txtPlace = null!;
    public Text txtPoints = null!;
    public AvatarComp avatar = null!;

    /// <summary>
    /// Fixed widths for place and avatar line the names up from row to row, whether the place has
    /// one digit or three. The name column grows and pushes the points to the far end.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtPlace, Lettering.Label).Width(90f),
                Ui.View(out avatar).Size(110f),
                Ui.Column(
                        Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(Skin.Icon("sword", 34f), Ui.Text(out txtPower, Lettering.Small)).Gap(8f)
                    )
                    .Grow(),
                Skin.Icon("crown", 44f),
                Ui.Text(out txtPoints, Lettering.Label).Tint(Palette.Gold).NoWrap()
            )
            .Gap(14f)
            .Padding(new(14f, 6f, 20f, 6f))
            .Background(Plates.Groove)
            .Height(130f)
            .Name("ChampionBoardRow");
}

public sealed partial class ChampionStepRow
{
    public Text txtLeague = null!;
    public Text txtGrant = null!;

    /// <summary>
    /// The league title takes the spare width, so the grants line up at the far end.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(Ui.Text(out txtLeague, Lettering.Label).Grow(), Ui.Text(out txtGrant, Lettering.Small).NoWrap())
            .Gap(14f)
            .Padding(12f)
            .Background(Plates.Groove)
            .Name("ChampionStepRow");
}
