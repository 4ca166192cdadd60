/*
 * Stacks one hero reward as glory points, title, item strip and claim button, and binds the parts
 * that Load fills.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class ColosseumHeroRewardRow
{
    Text txtPoint = null!;
    Text txtName = null!;
    /// <summary>
    /// Built with UI_CLAIM, so a row whose first Load comes with open false still shows that
    /// caption.
    /// </summary>
    internal Text txtButton = null!;
    ItemGrid grid = null!;
    /// <summary>
    /// Load sets Interactable from claimable, and OnClicked tests it again before running the
    /// claim.
    /// </summary>
    Button btnClaim = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(Skin.Icon("crown", 40f), Skin.Label(out txtPoint).Tint(Palette.Gold)).Gap(6f),
                Skin.Small(out txtName),
                Skin.ItemStrip(out grid, 110f),
                Skin.Button(
                        "btn_hero_reward",
                        Plates.Green,
                        OnClicked,
                        Ui.Term("UI_CLAIM", Lettering.Small).Bind(out txtButton)
                    )
                    .Width(252f)
                    .Height(96f)
                    .Bind(out btnClaim)
            )
            .Gap(8f)
            .Padding(14f)
            .Width(280f)
            .Background(Plates.Card)
            .Name("ColosseumHeroRewardRow");
}
