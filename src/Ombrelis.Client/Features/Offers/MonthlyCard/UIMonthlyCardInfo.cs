namespace Ombrelis.Features.Offers;

/// <summary>A card's details over its slot: what it gives at purchase, each day and in all. A tap puts it away.</summary>
public sealed partial class UIMonthlyCardInfo : View
{
    public void LoadUI(string title, int gemPurchase, int giftPurchase, int gemDaily, int gemTotal, bool isLuxury)
    {
        txtTitle.Value = title;
        txtGemPurchase.Value = $"{gemPurchase}";
        txtGiftPurchase.Value = $"{giftPurchase}";
        txtGemDaily.Value = $"{gemDaily}";
        txtGemTotal.Value = $"{gemTotal}";
        imgDecor.Sprite = isLuxury ? sprLuxury : sprBasic;
    }

    void OnClose() => SceneObject.SetActive(false);
}
