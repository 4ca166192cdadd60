/*
 * Shows the pass icon and the grid of what the premium track gives, then a caption and a second
 * grid that Shown hides together when giftReceive counts zero, and last the price button that runs
 * OnPurchaseClicked.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupPurchaseHeroicPass
{
    ItemGrid gridUnlock = null!;
    ItemGrid gridReceive = null!;
    SceneObject txt_desc_1 = null!;
    Text txtPrice = null!;
    Image icon = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Row(Ui.Image(out icon).Size(150f)).Align(Anchor.Center),
            Skin.Paper(Skin.ScrollingItems(out gridUnlock, 2f)),
            Skin.Caption("UI_UNLOCK_PREMIUM_NOW").Bind(out txt_desc_1),
            Skin.Paper(Skin.Items(out gridReceive, columns: 4)),
            Skin.Button("btn_purchase_pass", Plates.Green, OnPurchaseClicked, Ui.Text(out txtPrice, Lettering.Label))
                .Size(420f, 130f)
        );
}
