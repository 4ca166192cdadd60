/*
 * Lays out one rung as three parts side by side: what the step asks for, its free reward and its
 * paid offer. The fields bound here are what the drawing methods switch on and off, so several
 * pairs share one place. The claim and buy buttons lead to OnClickedClaimFreePack and
 * OnClickedPurchasePack.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class HeroGrowthPackComp
{
    ItemGrid freePack = null!;
    ItemGrid offerPack = null!;
    HeroTierComp heroComp = null!;
    /// <summary>
    /// Shares its column with heroComp and starts hidden; the SetUp methods for hero, pet and item
    /// show one of the two and hide the other.
    /// </summary>
    ItemDetailsComp itemComp = null!;
    Text TxtLimit = null!;
    Text TxtPrice = null!;
    /// <summary>
    /// Starts hidden, as TxtSoldOut does, because IsClaimedAll reads the visibility of both as the
    /// row's state.
    /// </summary>
    Text TxtCollected = null!;
    Text TxtSoldOut = null!;
    Text txtLevelRequire = null!;
    Button BtnPurchase = null!;
    Button BtnFree = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Column(
                        Ui.View(out heroComp).Size(150f),
                        Skin.Item(out itemComp, 130f).Hidden(),
                        Ui.Text(out txtLevelRequire, Lettering.Small).Tint(Palette.Muted)
                    )
                    .Width(170f),
                Side(
                    Skin.Items(out freePack, columns: 2, size: 110f),
                    Skin.Button("btn_growth_free", Plates.Green, OnClickedClaimFreePack, Skin.Label("UI_CLAIM"))
                        .Size(220f, 96f)
                        .Bind(out BtnFree),
                    Ui.Text(out TxtCollected, Lettering.Label).Tint(Palette.Good).Hidden()
                ),
                Side(
                    Skin.Items(out offerPack, columns: 2, size: 110f),
                    Ui.Text(out TxtLimit, Lettering.Small).Tint(Palette.Muted),
                    Skin.Button(
                            "btn_growth_buy",
                            Plates.Blue,
                            OnClickedPurchasePack,
                            Ui.Text(out TxtPrice, Lettering.Label).FontSize(34f)
                        )
                        .Size(220f, 96f)
                        .Bind(out BtnPurchase),
                    Ui.Text(out TxtSoldOut, Lettering.Label).Tint(Palette.Bad).Hidden()
                )
            )
            .Gap(14f)
            .Padding(16f)
            .Background(Plates.Card)
            .Name("HeroGrowthPackComp");

    /// <summary>
    /// Both sides start from zero width and grow, so that neither takes its width from its own
    /// items.
    /// </summary>
    static Node Side(params ReadOnlySpan<Node?> content) =>
        Ui.Column(content).Gap(8f).Padding(10f).Background(Plates.Well with { Radius = 22f }).Width(0f).Grow();
}
