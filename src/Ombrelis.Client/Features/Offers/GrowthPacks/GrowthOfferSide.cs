namespace Ombrelis.Features.Offers;

/// <summary>
/// The offer of a growth step, as the ladders' rows and the chosen hero's rows show it: the purchases left and the price
/// on its button, or "Sold out" in their place once none are left.
/// </summary>
static class GrowthOfferSide
{
    /// <summary>The button and the purchases left, before the step says what is left of it.</summary>
    public static void Open(Button buy, Text soldOut, Text limit)
    {
        buy.SceneObject.SetActive(true);
        soldOut.SceneObject.SetActive(false);
        limit.SceneObject.SetActive(true);
    }

    public static void SoldOut(Button buy, Text soldOut, Text limit)
    {
        limit.SceneObject.SetActive(false);
        buy.SceneObject.SetActive(false);
        soldOut.Value = Localization.Get("UI_SOLD_OUT");
        soldOut.SceneObject.SetActive(true);
    }
}
