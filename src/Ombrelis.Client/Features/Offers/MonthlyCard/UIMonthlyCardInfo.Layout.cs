/*
 * Puts a card's picture and title in a row above its figures. Layout fills the text and image
 * fields through its out parameters, so LoadUI can write to them only after it has run.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UIMonthlyCardInfo
{
    Text txtTitle = null!;
    Text txtGemPurchase = null!;
    Text txtGiftPurchase = null!;
    Text txtGemDaily = null!;
    Text txtGemTotal = null!;
    Image imgDecor = null!;

    /// <summary>
    /// Loaded with the view and picked by LoadUI's isLuxury; a path that finds no sprite leaves
    /// null, which LoadUI then assigns to the picture.
    /// </summary>
    readonly Sprite? sprBasic = Resources.Load<Sprite>("Sprites/Offers/pack_medium");
    readonly Sprite? sprLuxury = Resources.Load<Sprite>("Sprites/Offers/pack_large");

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(out imgDecor).Size(90f),
                        Ui.Text(out txtTitle, Lettering.Label).Align(Anchor.Left).Width(0f).Grow()
                    )
                    .Gap(12f)
                    .Height(96f),
                MonthlyCardSlot.Figures(out txtGemPurchase, out txtGiftPurchase, out txtGemDaily, out txtGemTotal)
            )
            .Gap(10f)
            .Padding(22f)
            .Background(Plates.Bubble)
            .Name("UIMonthlyCardInfo")
            .OnClick(OnClose);
}
