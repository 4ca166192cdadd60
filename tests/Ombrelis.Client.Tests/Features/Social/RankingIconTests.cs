/*
 * Builds a badge on a bare canvas, sets a rank and compares the sprite of its first image with an
 * entry of the badge's own rankIcon list.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The rank badge: a sprite for every four ranks, the second element only for a rank, a bad index kept out.</summary>
public sealed class RankingIconTests : ClientTest
{
    /// <summary>
    /// The sprite index is the rank divided by four and rounded up: 4 gives 1, 5 gives 2 and 12
    /// gives 3. Rank 0 takes sprite 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(5, 2, true)]
    [InlineData(12, 3, true)]
    public void FourRanksShareASpriteAndTheSecondElementShowsForARank(int rank, int sprite, bool sub)
    {
        Ui.Canvas("Screen", 0, Ui.View(out RankingIcon badge), Ui.Stack().Bind(out var second)).Build();
        badge.subRank = second;

        badge.SetRank(rank);

        Assert.Same(badge.rankIcon[sprite], Badge(badge).Sprite);
        Assert.Equal(sub, second.ActiveSelf);
    }

    [Fact]
    public void ARankPastTheSpritesLeavesTheBadgeAsItWas()
    {
        Ui.Canvas("Screen", 0, Ui.View(out RankingIcon badge)).Build();
        badge.SetRank(5);

        // Rank 13 would need index 4, so the sprite of rank 5 stays and one error is reported.
        badge.SetRank(13);

        Assert.Same(badge.rankIcon[2], Badge(badge).Sprite);
        Assert.Single(Host.TakeErrors());
    }

    static Image Badge(RankingIcon badge) => badge.SceneObject.GetComponentsInChildren<Image>(includeInactive: true)[0];
}
