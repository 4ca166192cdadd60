/*
 * Lays out the first purchase dialog: the shopkeeper, the rewards three to a row, and two buttons
 * stacked in one place. Shown activates one button and deactivates the other, so the two are not
 * seen on top of each other.
 */
namespace Ombrelis.Features.Offers;

public sealed partial class PopupFirstPurchase
{
    ItemGrid RewardView = null!;
    SceneObject btnCollect = null!;
    SceneObject btnVisitStore = null!;

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            Ui.Stack(Ui.Image("Sprites/Stores/img_shopkeeper").Size(260f).At(Anchor.Center)).Height(280f),
            Skin.Paper(Skin.Items(out RewardView, columns: 3)),
            Ui.Stack(
                    Skin.PrimaryButton("btn_collect_first_purchase", "UI_COLLECT", OnButtonCollect)
                        .Bind(out btnCollect),
                    Skin.SecondaryButton("btn_visit_store", "UI_VISIT_STORE", OnButtonVisitStore)
                        .Bind(out btnVisitStore)
                )
                .Height(130f)
        );
}
