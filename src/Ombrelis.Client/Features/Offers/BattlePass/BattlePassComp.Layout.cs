/*
 * Lays out one level's row, with the level number between a free and a paid reward track. Layout
 * assigns the fields through out parameters, so LoadData and the claim handlers depend on it
 * having run. Those methods then only switch parts on or off and fill the grids.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class BattlePassComp
{
    Text txt_level = null!;
    ItemGrid gridFree = null!;
    ItemGrid gridPaid = null!;
    SceneObject pnl_claim_free = null!;
    /// <summary>
    /// Claim button of the paid track; LookPaid shows it only if the pass is paid and the first
    /// cell is neither locked nor selected.
    /// </summary>
    SceneObject pnl_claim_hero = null!;
    SceneObject background = null!;
    SceneObject levelBackground = null!;

    /// <summary>
    /// The height must equal BattlePassView.LevelRow, from which AlignCentre works out row middles:
    /// 106 + 110 = 216 for the first, 442 for the second.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Card).Stretch(0f).Bind(out background),
                Ui.Row(
                        Track(out gridFree, "btn_claim_free", OnClaimFreeGiftClicked, out pnl_claim_free),
                        Ui.Stack(Ui.Text(out txt_level, Lettering.Title).FontSize(44f))
                            .Background(Plates.Violet with { Radius = PlateStyle.Pill })
                            .Size(100f, 100f)
                            .Bind(out levelBackground),
                        Track(out gridPaid, "btn_claim_paid", OnClaimPaidGiftClicked, out pnl_claim_hero)
                    )
                    .Gap(12f)
            )
            .Height(220f)
            .Name("BattlePassComp");

    /// <summary>
    /// The button starts hidden inside a holder of fixed height 84, so showing or hiding it does
    /// not move the item strip. Zero width plus Grow lets both tracks share the width the level
    /// badge leaves.
    /// </summary>
    static Node Track(out ItemGrid grid, string claimName, Action claim, out SceneObject claimButton) =>
        Ui.Column(
                Skin.ItemStrip(out grid, 96f),
                Ui.Stack(
                        Skin.SecondaryButton(claimName, "UI_CLAIM", claim)
                            .Size(220f, 76f)
                            .Bind(out claimButton)
                            .Hidden()
                    )
                    .Height(84f)
            )
            .Gap(4f)
            .Padding(8f)
            .Width(0f)
            .Grow();
}
