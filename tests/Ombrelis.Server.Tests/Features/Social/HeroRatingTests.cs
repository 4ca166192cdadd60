/*
 * Checks hero scores and reviews: who may give them, how often, within what limits, and what other
 * players see. Holding prepares a client whose hero is high enough to rate, and the tests then
 * send score, review and reaction requests and read the rating page back. Requests carry a player
 * id of their own, which the tests fill with false values to show that the session decides who is
 * acting. The daily waits follow the fixture's clock.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class HeroRatingTests
{
    /// <summary>
    /// Rating requests use this number while the grant below uses a catalogue id, so both must name
    /// the same hero in the config.
    /// </summary>
    const int Hero = 1;

    /// <summary>Gives the player the hero at a level.</summary>
    static ScriptedClient Holding(ServerFixture server, ScriptedClient client, int level = HeroRatings.LeastLevel)
    {
        GiftPack hero = new();
        hero.AddItem("hero_Akyla", 1);
        server.Host.Grant(client.PlayerId, hero);
        server.Host.Level(client.PlayerId, "hero_Akyla", level);
        return client;
    }

    /// <summary>
    /// Traces the average: a score of 5 stands alone as 5, the next day a 4 replaces it, and the
    /// second player's 1 gives (4 + 1) / 2 = 2.5 from two raters.
    /// </summary>
    [Fact]
    public void ScoresAverageOnePerPlayerAndReviewsBearTheSessionsPlayer()
    {
        using ServerFixture server = new();
        ScriptedClient first = Holding(server, server.Join("first")),
            second = Holding(server, server.Join("second"));

        first.Api.Ask(new ScoreHeroRequest("forged", Hero, 5));
        // A score may change once a day.
        Assert.Equal(WRONG_REQUEST, first.Api.ErrorOf(new ScoreHeroRequest("forged", Hero, 2)));
        var unchanged = first.Api.Ask(new GetHeroRateRequest(null, Hero)).heroRating!;
        Assert.Equal((5f, 1), (unchanged.avgScore, unchanged.numRate));
        server.Clock.Advance(TimeSpan.FromDays(1));
        first.Api.Ask(new ScoreHeroRequest("forged", Hero, 4));
        // The second client sends the first one's id. Had the server believed it, the score would
        // have touched the first player's rating and the count would not be 2.
        var scored = second.Api.Ask(new ScoreHeroRequest(first.PlayerId, Hero, 1));
        Assert.Equal((2.5f, 2), (scored.aveScore, scored.numRated));

        var reviewed = first.Api.Ask(
            new ReviewHeroRequest(second.PlayerId, "Someone Else", "  A fine knight.  ", Hero)
        );
        var review = reviewed.clientHeroRating!.ratingData!.Values.Single();
        // The review is stored under the session's player, not the id in the request, and without
        // the spaces around its text.
        Assert.Equal((first.PlayerId, "A fine knight."), (review.playerId, review.reviewContent));
        // A second review the same day is refused and the first stays.
        Assert.Equal(WRONG_REQUEST, first.Api.ErrorOf(new ReviewHeroRequest("x", "x", "Changed my mind.", Hero)));

        var liked = second.Api.Ask(new ReactReviewRequest(Hero, "forged", review.id, ReviewReactState.LIKE));
        Assert.Equal(
            (1, ReviewReactState.LIKE),
            (
                liked.clientHeroRating!.ratingData![review.id!].likes,
                liked.clientHeroRating.ratingData[review.id!].reactState
            )
        );
        var seenByFirst = first.Api.Ask(new GetHeroRateRequest(null, Hero)).heroRating!;
        // The like count is shared by all viewers, but the reaction state belongs to the viewer:
        // the first player sees one like and no reaction of their own.
        Assert.Equal(
            (1, ReviewReactState.NONE),
            (seenByFirst.ratingData![review.id!].likes, seenByFirst.ratingData[review.id!].reactState)
        );
        var takenBack = second.Api.Ask(new ReactReviewRequest(Hero, "forged", review.id, ReviewReactState.NONE));
        Assert.Equal(0, takenBack.clientHeroRating!.ratingData![review.id!].likes);
    }

    /// <summary>
    /// The error belongs to whichever part of the row is out of range. For 0 and 6 it is the
    /// score's, and the review step is skipped; for 3 the score passes and the error is the
    /// review's.
    /// </summary>
    [Theory]
    [InlineData(0, "Fine.", PARAM_INVALID)]
    [InlineData(6, "Fine.", PARAM_INVALID)]
    [InlineData(3, "", WRONG_REQUEST)]
    [InlineData(3, "201", PARAM_INVALID)]
    public void OutOfRangeScoresAndReviewsAreRefused(int score, string review, int error)
    {
        using ServerFixture server = new();
        var client = Holding(server, server.Join());
        // The text 201 is a marker for a review of 201 characters, one that is too long. An empty
        // review gets a different code.
        var text = review == "201" ? new string('a', 201) : review;

        Assert.Equal(
            score is < 1 or > 5 ? error : SUCCESSFUL,
            client.Api.ErrorOf(new ScoreHeroRequest(null, Hero, score))
        );
        if (score is >= 1 and <= 5)
            Assert.Equal(error, client.Api.ErrorOf(new ReviewHeroRequest("id", "name", text, Hero)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new GetHeroRateRequest(null, -7)));
    }

    [Fact]
    public void OnesOwnReviewCannotBeLiked()
    {
        using ServerFixture server = new();
        var client = Holding(server, server.Join());
        var id = client
            .Api.Ask(new ReviewHeroRequest("id", "name", "Mine.", Hero))
            .clientHeroRating!.ratingData!.Keys.Single();

        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new ReactReviewRequest(Hero, "id", id, ReviewReactState.LIKE)));
    }

    /// <summary>
    /// One level below the limit, both writing requests are locked while the page stays readable,
    /// and the zero count shows that the refused score was not kept.
    /// </summary>
    [Fact]
    public void OnlyAHolderAtLevelSixtyScoresOrWritesAndTheWaitIsSynced()
    {
        using ServerFixture server = new();
        var client = Holding(server, server.Join(), level: HeroRatings.LeastLevel - 1);

        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ScoreHeroRequest(null, Hero, 5)));
        Assert.Equal(LOCK_FEATURE, client.Api.ErrorOf(new ReviewHeroRequest("id", "name", "Early words.", Hero)));
        Assert.Equal(0, client.Api.Ask(new GetHeroRateRequest(null, Hero)).heroRating!.numRate);

        server.Host.Level(client.PlayerId, "hero_Akyla", HeroRatings.LeastLevel);
        // The result is dropped on purpose: receipts from the grant and level changes should not
        // satisfy the check at the end.
        ServerFixture.Receipts(client);
        client.Api.Ask(new ScoreHeroRequest(null, Hero, 5));
        client.Api.Ask(new ReviewHeroRequest("id", "name", "Worth the climb.", Hero));
        var kept = server.Read(client, player => player.Blocks.Activity.rateHero!.GetCachedByHeroId(Hero)!);
        // After rating, the player's own record holds the score and both waits, which end at the
        // next day's start.
        Assert.Equal((5, UtcTime.Tomorrow, UtcTime.Tomorrow), (kept.score, kept.canScoreAt, kept.canReviewAt));
        Assert.NotEmpty(ServerFixture.Receipts(client));
    }

    /// <summary>
    /// Residents' ratings must be in place at the first look and stay the same at the second, so
    /// opening the page again may not add or redraw them.
    /// </summary>
    [Fact]
    public void ResidentsWhoHoldAHeroHaveHadTheirSayWhenItsPageFirstOpens()
    {
        using ServerFixture server = new(options => options with { Residents = 60 });
        var client = server.Join();
        server.Host.SeedResidents();
        var ids = server.Host.ResidentIds;
        // Finds a hero that some resident holds at a sufficient level, then maps its catalogue id
        // to the numeric id. First throws if the seeding made no such hero, which would fail the
        // test before any request.
        var holder = server.Host.Transact(realm =>
            ids.SelectMany(id => realm.RequirePlayer(id).Inventory.OfClass(CLASS_HERO))
                .First(hero => PFHero.GetLevel(hero) >= HeroRatings.LeastLevel)
                .ItemId
        );
        var heroId = ConfigTables.configHero.Records.First(row => row.catalogId == holder).id;

        var first = client.Api.Ask(new GetHeroRateRequest(null, heroId)).heroRating!;
        var again = client.Api.Ask(new GetHeroRateRequest(null, heroId)).heroRating!;

        Assert.InRange(first.numRate, 1, 40);
        // A review still holding this placeholder would mean that the hero's name was never filled
        // in.
        Assert.All(first.ratingData!.Values, review => Assert.DoesNotContain("{hero}", review.reviewContent));
        Assert.Equal(first.numRate, again.numRate);
        Assert.Equal(first.ratingData.Keys, again.ratingData!.Keys);
    }
}
