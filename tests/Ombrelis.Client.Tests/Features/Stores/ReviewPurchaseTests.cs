/*
 * Checks that ShownReward takes a bonus off a reward, gems and items alike, and shows the reward
 * whole when the bonus is null.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class ReviewPurchaseTests
{
    static GiftPack Pack(int gems, params (string Id, int Quantity)[] items)
    {
        GiftPack pack = new();
        if (gems > 0)
            pack.IncPrimitiveInt(PFConstants.GEM, gems);
        foreach (var (id, quantity) in items)
            pack.AddItem(id, quantity);
        return pack;
    }

    [Fact]
    public void TheRewardShowsWithoutTheBonusWhichShowsApart()
    {
        var reward = Pack(100, ("HERO_SCROLL_COMMON", 5), ("GOLD_6_HOURS", 2));
        var bonus = Pack(20, ("HERO_SCROLL_COMMON", 2), ("HERO_RARE_CARD", 1));

        var shown = PopupReviewPurchase.ShownReward(reward, bonus);

        // 100 gems less 20 leave 80, and 5 scrolls less 2 leave 3. The rare card is in the bonus
        // alone, so it must not turn up as a stack.
        Assert.Equal(80, shown.PrimitiveInts![PFConstants.GEM]);
        Assert.Equal([("HERO_SCROLL_COMMON", 3), ("GOLD_6_HOURS", 2)], shown.Stacks().ToList());
        // The caller's pack must keep its 100 gems, so the bonus cannot be taken off in place.
        Assert.Equal(100, reward.PrimitiveInts![PFConstants.GEM]);
    }

    [Fact]
    public void WithoutABonusTheRewardShowsUnchanged()
    {
        var reward = Pack(100, ("HERO_SCROLL_COMMON", 5));

        var shown = PopupReviewPurchase.ShownReward(reward, null);

        Assert.Equal(100, shown.PrimitiveInts![PFConstants.GEM]);
        Assert.Equal([("HERO_SCROLL_COMMON", 5)], shown.Stacks().ToList());
    }
}
