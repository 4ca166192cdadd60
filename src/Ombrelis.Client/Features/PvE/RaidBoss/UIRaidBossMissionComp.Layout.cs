/*
 * Builds the row of one reward step: the item, the requirement text, and a stack of fixed width
 * where the claim button and the check mark share one place. Layout fills the fields that Show
 * writes to, so the tree must be built before Show is called.
 */
namespace Ombrelis.Features.PvE;

public sealed partial class UIRaidBossMissionComp
{
    ItemDetailsComp item = null!;
    Text txtRequire = null!;
    Button btnClaim = null!;
    /// <summary>
    /// Starts hidden; Show turns it on for state 2 alone, the same state that hides btnClaim, so
    /// the two are not seen together.
    /// </summary>
    SceneObject imgClaimed = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Paper),
                Ui.Row(
                        Skin.Item(out item, 120f),
                        Ui.Text(out txtRequire, Lettering.Body).Align(Anchor.Left).Grow(),
                        Ui.Stack(
                                Skin.SecondaryButton("btn_raid_claim", "UI_CLAIM", OnClickedClaim)
                                    .Width(210f)
                                    .Bind(out btnClaim),
                                Skin.Icon("check", 96f).Bind(out imgClaimed).Hidden()
                            )
                            .Width(220f)
                    )
                    .Gap(18f)
                    .Padding(18f)
            )
            .Name("UIRaidBossMissionComp");
}
