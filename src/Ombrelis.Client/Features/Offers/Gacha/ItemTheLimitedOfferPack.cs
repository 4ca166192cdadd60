/*
 * Fills a limited offer's row, then covers it by chapter or by sold-out state.
 */
namespace Ombrelis.Features.Offers;

/// <summary>A limited offer pack: locked until its chapter, ticked once sold out for the window.</summary>
public sealed class ItemTheLimitedOfferPack : ExtendPackRow
{
    public void SetData(ConfigIAPExtendPackRecord pack, int left, int stage)
    {
        // Clears any earlier cover, since neither condition below may apply.
        SetLockBought(false);
        Fill(
            SpriteResource.Instance.GetIconCommon(pack.ico),
            pack.GetItemRewards,
            pack.vipExp,
            Localization.Format("UI_PURCHASABLE_COUNT", left).Replace("\n", ""),
            ExtendPacks.PriceOf(pack.productId, pack.price)
        );
        // Whole division yields the chapter: 305 gives 3.
        if (stage < pack.chapterUnlock)
            SetLockChapter(true, pack.chapterUnlock / 100);
        // Comes last, so a sold-out pack shows as bought even when its chapter is also locked.
        if (left < 1)
            SetLockBought(true);
    }

    public void SetLockBought(bool isLock) => Lock(isLock, isLock, "");

    public void SetLockChapter(bool isLock, int chapter) =>
        Lock(isLock, false, isLock ? Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", chapter) : "");
}
