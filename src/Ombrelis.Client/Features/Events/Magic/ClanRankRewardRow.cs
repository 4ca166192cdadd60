/*
 * Draws one line of the clan reward table, with the rank range on the left and the gem prize on
 * the right, filled by Show after the layout has bound its texts.
 */
using System.Globalization;

namespace Ombrelis.Features.Events;

/// <summary>A range of clan ranks and the gems each clan in it earns.</summary>
public sealed class ClanRankRewardRow : View
{
    Text txtRanking = null!;
    Text txtNumItem = null!;
    Image icon = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txtRanking, Lettering.Label).Name("txt_ranking").Align(Anchor.Left).Grow(),
                Ui.Row(Ui.Image(out icon).Size(64f), Ui.Text(out txtNumItem, Lettering.Label).Name("txt_numItem"))
                    .Name("reward")
                    .Gap(8f)
            )
            .Gap(18f)
            .Padding(24f, 14f)
            .Background(Plates.Card)
            .Name("ClanRankRewardRow");

    /// <summary>
    /// A record with sRank 2, eRank 5 and gem 300 reads "2 - 5" and "x300"; a range of one rank
    /// still shows both ends, as in "1 - 1". Without a sprite resource the icon gets no picture,
    /// but the texts are still set.
    /// </summary>
    public void Show(ConfigRewardClanMagicianTrickRecord row)
    {
        txtRanking.Value = string.Create(CultureInfo.InvariantCulture, $"{row.sRank} - {row.eRank}");
        txtNumItem.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", row.gem);
        icon.Sprite = SpriteResource.Instance.OrNull()?.GetItemReward(ItemRewardType.GEM);
    }
}
