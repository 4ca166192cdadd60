/*
 * Builds the node tree of one clan member row and binds its parts to the fields that LoadUI,
 * ExplainRole and SetPlace write later. Layout must have run before LoadUI, which uses the
 * non-nullable fields without a check. The badge, its number and the frame are bound when Placed
 * is true; otherwise their fields stay null and SetPlace passes over them.
 */
namespace Ombrelis.Features.Clans;

public sealed partial class UIClanMemberComp
{
    AvatarComp avatarComp = null!;
    Image? imgRank;
    Plate? imgBackground;
    Image imgRole = null!;
    Text? txtRank;
    Text txtName = null!;
    Text txtLevel = null!;
    Text txtServer = null!;
    Text txtStatus = null!;
    Text txtAP = null!;
    SceneObject img_checkin = null!;
    /// <summary>
    /// The same node as imgRole, held as a scene object so that LoadUI can hide it when the role
    /// has no sprite.
    /// </summary>
    SceneObject pnlRole = null!;
    UITooltipComponent tooltipRole = null!;
    SceneObject btnFriendlyBattle = null!;

    /// <summary>Whether the row has its place badge and number; a clan's card lists its members without them.</summary>
    public bool Placed { get; init; } = true;

    protected override Node Layout()
    {
        var row = Ui.Row(
                Placed ? Place() : null,
                Ui.Stack(
                        Ui.View(out avatarComp).Size(140f),
                        Ui.Image(Skin.Glyph("check")).Size(50f).At(Anchor.TopRight).Bind(out img_checkin)
                    )
                    .Size(140f),
                Ui.Column(
                        Ui.Row(
                                Ui.Text(out txtName, Lettering.Label).Align(Anchor.Left).Verbatim(),
                                Ui.Image(out imgRole)
                                    .Size(52f)
                                    .Name("btn_role")
                                    .Tooltip(out tooltipRole)
                                    .Bind(out pnlRole)
                            )
                            .Gap(12f),
                        Ui.Row(
                                Skin.Icon("upgrade", 36f),
                                Ui.Text(out txtLevel, Lettering.Small),
                                Ui.Text(out txtServer, Lettering.Small).Tint(Palette.Muted),
                                Skin.Icon("flash", 36f),
                                Ui.Text(out txtAP, Lettering.Small)
                            )
                            .Gap(12f),
                        Ui.Text(out txtStatus, Lettering.Small).Align(Anchor.Left)
                    )
                    .Gap(6f)
                    .Grow(),
                Skin.IconButton("btn_friendly_battle", "sword", OnClickedFriendlyClanBattle, Plates.Blue)
                    .Bind(out btnFriendlyBattle)
            )
            .Gap(16f)
            .Padding(16f)
            .Background(Plates.Card)
            .OnClick(OnClickedGetPlayerInfo)
            .Name("UIClanMemberComp");
        // An unplaced row returns before the bind, so imgBackground stays null and the row keeps
        // Plates.Card.
        if (!Placed)
            return row;
        row = row.Bind(out Plate frame);
        imgBackground = frame;
        return row;
    }

    Node Place()
    {
        // Runs while Layout builds the row, so both fields are set before SetPlace writes them.
        // There index 0 shows the number 1, and index 7 shows 8 with the badge sprite of index 3.
        var place = Ui.Stack(Ui.Image(out var badge), Ui.Text(out var number, Lettering.Label)).Size(90f);
        (imgRank, txtRank) = (badge, number);
        return place;
    }
}
