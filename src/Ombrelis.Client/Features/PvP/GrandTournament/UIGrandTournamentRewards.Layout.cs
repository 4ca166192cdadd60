/*
 * Builds the two reward lists, by season finish and by clan finish, together with the rows they
 * repeat. Each list view holds a caption and a RowList, which its OnEnable fills through Show. The
 * season row takes its values through its own Show method, while the clan row has no loading
 * method and is written to directly by the clan list.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentSeasonReward
{
    /// <summary>
    /// Null until Layout has run; OnEnable shows its rows here, so it relies on the layout being
    /// built first.
    /// </summary>
    public RowList<UIGrandTournamentSeasonRewardRow> rewardContent = null!;

    protected override Node Layout() =>
        Ui.Column(
                Skin.Caption("UI_GT_SEASON_REWARDS"),
                Ui.Column().Gap(8f).Rows(out rewardContent).Name("season_rewards")
            )
            .Gap(10f)
            .Name("UIGrandTournamentSeasonReward");
}

public sealed partial class UIGrandTournamentSeasonRewardRow
{
    public Image iconReward = null!;
    public Text txtAmount = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Image(out iconReward).Size(64f),
                Ui.Text(out txtAmount, Lettering.Label).Tint(Palette.Gold).Align(Anchor.Left).Grow()
            )
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIGrandTournamentSeasonRewardRow");
}

public sealed partial class UIGrandTournamentClanReward
{
    public RowList<UIGrandTournamentClanRewardRow> content = null!;

    protected override Node Layout() =>
        Ui.Column(Skin.Caption("UI_GT_CLAN_REWARDS"), Ui.Column().Gap(8f).Rows(out content).Name("clan_rewards"))
            .Gap(10f)
            .Name("UIGrandTournamentClanReward");
}

/// <summary>A finish's name and the coins it pays.</summary>
public sealed class UIGrandTournamentClanRewardRow : View
{
    public Text txtName = null!;
    /// <summary>
    /// Takes its content from the giftPack that the clan list assigns, which holds nothing but
    /// gladiator coins.
    /// </summary>
    public ItemGrid items = null!;

    protected override Node Layout() =>
        Ui.Row(Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Grow(), Skin.Items(out items, 1, 110f))
            .Gap(12f)
            .Padding(12f)
            .Background(Plates.Card)
            .Name("UIGrandTournamentClanRewardRow");
}
