namespace Ombrelis.Features.Offers;

public sealed partial class PopupGachaPack
{
    // Room for the review's ribbon, its one row of rewards and its button.
    const float ReviewHeight = 760f;

    RowList<ItemGachaPack> gridContent = null!;
    SceneObject popInfo = null!;
    PopupReviewPurchase review = null!;

    protected override Node Layout()
    {
        // The rows went with the list while the review stood in its place, so closing it makes them again.
        review = new PopupReviewPurchase(Rebuild, OnBuyPackGacha);
        return Ui.Column(
            Ui.Column().Gap(14f).Rows(out gridContent),
            Ui.View(review).Name("popInfo").Height(ReviewHeight).Bind(out popInfo).Hidden()
        );
    }

    // The review is taller than the list of packs, so it takes the list's place while it is open.
    void ShowInfo(bool shown)
    {
        popInfo.SetActive(shown);
        gridContent.SceneObject.SetActive(!shown);
        // The review here is given no product name, so its ribbon would stand empty above the rewards.
        review.TextTitle.SceneObject.Parent?.SetActive(false);
    }
}
