/*
 * Builds one 300 by 500 card for a gem pack: a column of picture, gem amount, first-purchase line
 * and price, with a badge anchored to each top corner. Refresh fills the fields bound here, and a
 * tap on the card runs OnTap, which opens the pack's details.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class GemDealSlot
{
    Image ImageGemIcon = null!;
    Text TextReceiveGem = null!;
    Text TextPrice = null!;
    /// <summary>
    /// Holds the extra gems, not the percentage: a pack of 500 gems at 20 percent reads "+100". The
    /// integer division in DiscountBonus drops any fraction.
    /// </summary>
    Text TextBonusDiscount = null!;
    /// <summary>
    /// Repeats the pack's own reward with a plus sign, as the first purchase doubles it: a pack of
    /// 500 reads 500 and "+500". It shows and hides together with ObjSaleOff.
    /// </summary>
    Text txtGemBonus = null!;
    SceneObject ObjSaleOff = null!;
    SceneObject pnlBonus = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Column(
                        Ui.Stack(Ui.Image(out ImageGemIcon).Size(220f)).Height(250f),
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true))
                                    .Size(50f),
                                Ui.Text(out TextReceiveGem, Lettering.Label).FontSize(42f)
                            )
                            .Gap(8f)
                            .Height(56f)
                            .Hug(),
                        Ui.Text(out txtGemBonus, Lettering.Small).FontSize(28f).Tint(Palette.Good).Height(34f),
                        Ui.Stack(Ui.Text(out TextPrice, Lettering.Label).FontSize(36f))
                            .Background(Plates.Green with { Radius = 22f })
                            .Height(84f)
                    )
                    .Gap(6f)
                    .Padding(18f),
                Ui.Stack(Ui.Term("UI_FIRST_PURCHASE_X2", Lettering.Small).FontSize(26f))
                    .Background(Plates.Red with { Radius = 20f })
                    .Size(150f, 56f)
                    .At(Anchor.TopLeft, -10f, -60f)
                    .Rotate(-12f)
                    .Bind(out ObjSaleOff)
                    .PassThrough(),
                Ui.Stack(Ui.Text(out TextBonusDiscount, Lettering.Small).FontSize(26f))
                    .Background(Plates.Violet with { Radius = 20f })
                    .Size(130f, 52f)
                    .At(Anchor.TopRight, 6f, -70f)
                    .Bind(out pnlBonus)
                    .PassThrough()
            )
            .Name("GemDealSlot")
            .Background(Plates.Card)
            .Size(300f, 500f)
            .OnClick(OnTap);
}
