/*
 * Lays out the purchase review: title, description, reward grid, bonus grid and confirm button.
 * The bonus column starts hidden, and Shown reveals it only when the offer carries a bonus that is
 * not empty.
 */
namespace Ombrelis.Features.Stores;

public sealed partial class PopupReviewPurchase
{
    internal Text TextTitle = null!;
    Text TextDescription = null!;
    internal ItemGrid RewardView = null!;
    ItemGrid RewardBonus = null!;
    SceneObject pnlBonus = null!;

    protected override Node Layout() =>
        Skin.Dialog(
            out TextTitle,
            OnCloseClick,
            Skin.Paper(
                Skin.Body(out TextDescription),
                Skin.Items(out RewardView),
                Ui.Column(Skin.Items(out RewardBonus)).Name("pnlBonus").Bind(out pnlBonus).Hidden()
            ),
            Skin.PrimaryButton("btn_review_confirm", "UI_CONFIRM", OnConfirmClick)
        );
}
