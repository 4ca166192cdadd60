/*
 * Builds a clan's row in two forms, chosen by Ranked. The static Row makes the part both share and
 * needs no instance; Layout puts the place badge in front of it and keeps the frame when the row
 * is ranked. LoadUI and SetPlaceLook then fill whatever was built.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanComp
{
    Image imgAvatarClan = null!;
    /// <summary>
    /// This and the next two fields stay null in a row that is not ranked, so code that writes to
    /// them has to allow for null.
    /// </summary>
    Plate? imgBG;
    Image? imgRankBG;
    Text? txtRank;
    Text txtClanName = null!;
    Text txtLvl = null!;
    Text txtNumOccupied = null!;
    Text txtAP = null!;

    /// <summary>A row of the board, with its frame and its place; a search's rows have neither.</summary>
    public bool Ranked { get; init; }

    protected override Node Layout()
    {
        // Left null for a search row, which passes Row nothing to show in front of the badge.
        Node? place = null;
        if (Ranked)
        {
            place = Ui.Stack(Ui.Image(out var medal).Name("img_rank_bg"), Skin.Label(out var number)).Size(90f);
            (imgRankBG, txtRank) = (medal, number);
        }
        var row = Row(place, out imgAvatarClan, out txtClanName, out txtLvl, out txtNumOccupied, out txtAP)
            .OnClick(OnClicked)
            .Name("UIClanComp");
        if (Ranked)
        {
            // Takes hold of the row's own background plate, so that SetPlaceLook can change its
            // style by place.
            row.Bind(out Plate frame);
            imgBG = frame;
        }
        return row;
    }

    /// <summary>A clan's row: badge, name, level, members and clan points, after what <paramref name="lead"/> shows.</summary>
    public static Node Row(
        Node? lead,
        out Image badge,
        out Text name,
        out Text level,
        out Text members,
        out Text points
    ) =>
        Ui.Row(
                lead,
                Ui.Image(out badge).Size(130f).Name("clan_badge"),
                Ui.Column(
                        Ui.Text(out name, Lettering.Label).Align(Anchor.Left).Verbatim(),
                        Ui.Row(
                                Ui.Text(out level, Lettering.Small),
                                Skin.Icon("formation", 40f),
                                Ui.Text(out members, Lettering.Small)
                            )
                            .Gap(12f)
                    )
                    .Gap(8f)
                    .Grow(),
                Ui.Column(Skin.Icon("trophy", 56f), Ui.Text(out points, Lettering.Small)).Gap(4f)
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Card);
}
