/*
 * Checks how the rating dialog orders and filters reviews, and what the rating cache returns for a
 * hero it holds nothing for. The sorting cases share one fixed list whose ties show whether equal
 * reviews keep their places.
 */
using Ombrelis.Features.Social;

namespace Ombrelis.Client.Tests.Features.Social;

/// <summary>The rating dialog's lists, and the cache it reads before any answer.</summary>
public sealed class RatingTests : ClientTest
{
    /// <summary>
    /// Days count back from a fixed date, so a larger daysAgo means an older review.
    /// </summary>
    static ClientHeroRatingData Review(string id, int daysAgo, int likes, int dislikes, string author = "someone") =>
        new()
        {
            id = id,
            playerId = author,
            rateDate = new DateTime(2026, 3, 20, 0, 0, 0, DateTimeKind.Utc).AddDays(-daysAgo),
            likes = likes,
            dislikes = dislikes,
        };

    // In the server's order: b and c were written the same day, a and d drew as many reactions.
    static readonly ClientHeroRatingData[] Listed =
    [
        Review("a", 5, 6, 0),
        Review("b", 1, 0, 0, author: "me"),
        Review("c", 1, 3, 5),
        Review("d", 9, 4, 2, author: "me"),
    ];

    /// <summary>
    /// Popular adds likes and dislikes: c has 8, a and d have 6 each, b has none. Latest puts b and
    /// c, one day old, before a at 5 days and d at 9. Mine keeps only the reviews by "me".
    /// </summary>
    [Theory]
    [InlineData(PopupRateHero.SortType.Latest, "b c a d")]
    [InlineData(PopupRateHero.SortType.Popular, "c a d b")]
    [InlineData(PopupRateHero.SortType.Mine, "b d")]
    public void EachSortKeepsTheServersOrderAmongEquals(PopupRateHero.SortType sort, string expected)
    {
        var (reviews, _) = PopupRateHero.Sorted(Listed, sort, "me");

        Assert.Equal(expected, string.Join(' ', reviews.Select(review => review.id)));
    }

    [Fact]
    public void AHeroNeverFetchedHasNoScoreAndNoReviews()
    {
        const int Hero = 424_242;

        Assert.Equal(
            (0f, 0, null),
            (
                ClientRateHeroManager.GetHeroScore(Hero),
                ClientRateHeroManager.GetNumRateHero(Hero),
                ClientRateHeroManager.GetHeroRateData(Hero)
            )
        );
        // Holding null for a hero must read back as no data.
        ClientRateHeroManager.Hold(Hero, null);
        Assert.Null(ClientRateHeroManager.GetHeroRateData(Hero));
    }
}
