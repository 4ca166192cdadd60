/*
 * Lays out the summon result screen: backdrop, owned amounts on top, title, card tables and a foot
 * with the share and summon again controls. The nodes are bound to fields here and filled later:
 * Init sets the currency icons, Shown the title and price, and the player's events the amounts.
 */
namespace Ombrelis.Features.Summon;

public sealed partial class PopupSummonHero
{
    Image iconConsume = null!;
    internal Text txtGemOwned = null!;
    Text txtFriendPointOwned = null!;
    Text txtScrollOwned = null!;
    Text txtSpecialScrollOwned = null!;
    Image iconGem = null!;
    Image iconFriendPoint = null!;
    Image iconScroll = null!;
    Image iconSpecialScroll = null!;

    /// <summary>
    /// Share1Hero is the share action to begin with; ActiveButtonBack replaces it to suit the type
    /// of summon.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack([
                Ui.Plate(Plates.Night),
                Ui.Image(Resources.Load<Sprite>("Sprites/Menu/Backdrops/menu_fortress_town")).Stretch(0f).Alpha(0.3f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.4f),
                Skin.Rays().Size(1700f).At(Anchor.Center, 0f, 200f).Alpha(0.35f).PassThrough(),
                Amounts().Dock(Edge.Top),
                Ui.Text(out txtSummon, Lettering.Title).At(Anchor.Top, 0f, -190f),
                .. Tables(),
                Foot(
                        Share1Hero,
                        Skin.Label("UI_SUMMON_AGAIN"),
                        Ui.Image(out iconConsume).Size(64f),
                        Skin.Label(out txtAmount)
                    )
                    .At(Anchor.Bottom, 0f, 90f),
            ])
            .Name("PopupSummonHero");

    /// <summary>
    /// The order of the pairs matches the fields that Init and the amount handlers write to, so an
    /// icon and its label must be moved together.
    /// </summary>
    Node Amounts() =>
        Ui.Row(
                Skin.Amount(out iconGem, out txtGemOwned),
                Skin.Amount(out iconFriendPoint, out txtFriendPointOwned),
                Skin.Amount(out iconScroll, out txtScrollOwned),
                Skin.Amount(out iconSpecialScroll, out txtSpecialScrollOwned)
            )
            .Gap(16f)
            .Padding(24f, 28f)
            .Align(Anchor.Center)
            .Background(Plates.Strip);
}
