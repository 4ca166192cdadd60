/*
 * Builds the level-buying panel: icon and current level, a quantity between two step buttons, the
 * gem cost, and close and buy buttons. Show fills the texts and icon, and each step then rewrites
 * quantity and cost together. The shade has no click handler, unlike the pass info panel's, so a
 * tap beside the panel does not close it.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class UIBuyBattlePassLevel
{
    /// <summary>
    /// Rewritten by UpdateCost on Show, on each step and, while the view is enabled, whenever the
    /// player's gems change.
    /// </summary>
    internal Text txt_Owe_Require = null!;
    internal Text txtQuantityToBuy = null!;
    Text txt_current_max_level = null!;
    Image icon = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade),
                Ui.Column(
                        Ui.Row(
                                Ui.Image(out icon).Size(150f),
                                Ui.Column(
                                        Skin.Heading("UI_BUY_LEVEL"),
                                        Ui.Text(out txt_current_max_level, Lettering.Label).Align(Anchor.Left)
                                    )
                                    .Gap(8f)
                                    .Width(0f)
                                    .Grow()
                            )
                            .Gap(20f),
                        Ui.Row(
                                Step("btn_level_less", "minus", -1),
                                Ui.Plate(Plates.Groove, Skin.Label(out txtQuantityToBuy).Stretch(12f)).Size(240f, 96f),
                                Step("btn_level_more", "plus", 1)
                            )
                            .Gap(16f),
                        Ui.Row(
                                Ui.Image(SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM, noFrame: true))
                                    .Size(64f),
                                Ui.Text(out txt_Owe_Require, Lettering.Label)
                            )
                            .Gap(12f),
                        Skin.Buttons(
                            Skin.SecondaryButton("btn_level_close", "UI_CLOSE", OnCloseClicked),
                            Skin.PrimaryButton("btn_level_buy", "UI_BUY", OnPurchasePassLevelClicked)
                        )
                    )
                    .Background(Plates.Panel)
                    .Padding(36f)
                    .Gap(24f)
                    .Align(Anchor.Center)
                    .Size(860f, 680f)
            )
            .Name("UIBuyBattlePassLevel");

    /// <summary>
    /// The step is added to the count and clamped to the range Show has set. With 3 levels left,
    /// minus at 1 stays 1 and plus at 3 stays 3; at the top level the range is 0 to 0.
    /// </summary>
    Node Step(string name, string glyph, int step) =>
        Skin.IconButton(name, glyph, () => OnClickedChangedBuyAmount(step), Plates.Blue);
}
