/*
 * Checks how event records change with time and with play: daily resets, event ends, weekly
 * rotation, stars, free refreshes and login days. The clock from ClockedTests drives most of it,
 * so a test calls SetNow first and then the reset or query that reads the time. State builds up on
 * one record within a test, which makes the order of calls part of what is checked.
 */
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Tests.Model;

public class EventStateTests : ClockedTests
{
    [Fact]
    public void AChallengeKeepsItsItemsOvernightAndLosesThemAtTheEnd()
    {
        var cake = new EventCake
        {
            cake3 = 5,
            countDailyActive = 2,
            listOpponentIdMatched = ["p"],
        };
        cake.OnInitEvent();
        // Starting the event arms the end trigger and sets the reset to the coming midnight; from
        // noon on 1 May that is 2 May.
        Assert.Equal((1, Utc("2024-05-02")), (cake.endEventTrigger, cake.timeReset));

        SetNow("2024-05-02 08:00");
        cake.OnDailyReset();
        Assert.True(cake is { cake3: 5, countDailyActive: 0, listOpponentIdMatched: [], hasFreeRefreshTicket: true });
        Assert.Equal(Utc("2024-05-03"), cake.timeReset);

        // Ending clears the item count and the trigger, and puts timeReset at the present moment
        // instead of the next midnight.
        cake.OnEndEvent();
        Assert.Equal((0, 0, UtcTime.Now), (cake.cake3, cake.endEventTrigger, cake.timeReset));
    }

    [Fact]
    public void ALostSigilChallengeGivesUpItsSigilsOpponentsAndMissionAtTheEnd()
    {
        var sigils = new EventLostSigil
        {
            godSigil = 3,
            listExchangeItem = [new()],
            curOpponentProfile = new(),
            listOpponentIdMatched = ["p"],
            lostsigilsMission = new() { level = 4 },
        };
        sigils.OnDailyReset();
        Assert.True(
            sigils is { godSigil: 3, listExchangeItem: [_], curOpponentProfile: null, hasFreeRefreshTicket: true }
        );

        // A new opponent goes in after the daily reset, so the empty list below must be the work
        // of OnEndEvent.
        sigils.listOpponentIdMatched = ["q"];
        sigils.OnEndEvent();
        Assert.True(
            sigils is { godSigil: 0, listExchangeItem: [], listOpponentIdMatched: [], lostsigilsMission.level: 0 }
        );
    }

    /// <summary>
    /// Now is noon on 1 May. Three days left is open and in play; exactly two days left is already
    /// out of play, though still open. The minimum date counts as closed.
    /// </summary>
    [Theory]
    [InlineData("2024-05-04 12:00", true, true)]
    [InlineData("2024-05-03 12:00", true, false)]
    [InlineData("0001-01-01", false, false)]
    public void TheKeyTowerStopsDroppingKeysTwoDaysBeforeItCloses(string expiry, bool open, bool inPlay)
    {
        var tower = new EventCollectKey { timeExpired = Utc(expiry) };
        Assert.Equal((open, inPlay), (tower.IsActivating(), tower.IsActivatingAndNotConcluded()));
    }

    /// <summary>
    /// The change comes at midnight into Monday. Dungeon, bounty and clan weeks follow each other,
    /// and the dungeon returns on 4 September.
    /// </summary>
    [Theory]
    [InlineData("2023-08-20 23:59", CircleEventID.Daily_Dungeon)]
    [InlineData("2023-08-21 00:00", CircleEventID.X2_Bounty)]
    [InlineData("2023-09-03 12:00", CircleEventID.X2_Clan)]
    [InlineData("2023-09-04 00:00", CircleEventID.Daily_Dungeon)]
    public void TheWeeklyEventsTakeTurnsFromMondayToSunday(string now, CircleEventID expected)
    {
        SetNow(now);
        Assert.Equal(expected, new AutoWeeklyEvent().GetCurrentEventActive());
    }

    [Fact]
    public void AHiddenChallengeStarCountsOnce()
    {
        var challenge = new EventHiddenChallenge();
        // Stage 1 gets 1 and 3, then 3 again and 2, which makes three distinct stars; stage 2 adds
        // one, for four on the map.
        challenge.IncStars(9, 1, [1, 3]);
        challenge.IncStars(9, 1, [3, 2]);
        challenge.IncStars(9, 2, [1]);

        Assert.Equal((2, 4), (challenge.GetStageMap(9), challenge.GetStars(9)));
        Assert.Equal([3, 1, 0], new[] { 1, 2, 3 }.Select(stage => challenge.GetStarMapStage(9, stage)));
        Assert.True(challenge.SetClaimedReward(9, 3));
        Assert.False(challenge.SetClaimedReward(9, 3));
    }

    [Fact]
    public void AHiddenChallengeMapsFirstStarsAreTheGivenListItself()
    {
        var challenge = new EventHiddenChallenge();
        List<int> stars = [1, 1, 3];
        challenge.IncStars(9, 1, stars);
        Assert.Same(stars, challenge.dataMaps[9].starGot![0]);

        // The record holds the caller's own list, so this call changes it from outside: 3 is
        // already there and 2 is appended. The first list is not checked for duplicates, which is
        // why 1 stays twice.
        challenge.IncStars(9, 1, [3, 2]);
        Assert.Equal([1, 1, 3, 2], stars);

        challenge.dataMaps[4] = new();
        List<int> read = [2];
        challenge.IncStars(4, 1, read);
        Assert.Same(read, challenge.dataMaps[4].starGot![0]);
    }

    [Fact]
    public void FreeRefreshesComeBackDailyUntilTheEventEnds()
    {
        var free = new EventDailyFreeReset
        {
            isActive = true,
            activeDaily = 2,
            endDate = Utc("2024-05-02"),
            listStoreActive = new() { [StoreActive.SHOP_CLAN] = 0, [StoreActive.SHOP_ARENA] = 1 },
        };
        free.Reset();
        Assert.Equal([2, 2], free.listStoreActive.Values);

        free.listStoreActive[StoreActive.SHOP_CLAN] = 0;
        // Neither reset refills the clan shop's 0: the first comes on the same day, the second on
        // a new day but after endDate.
        free.Reset();
        SetNow("2024-05-02 01:00");
        free.Reset();
        Assert.Equal([0, 2], free.listStoreActive.Values);
    }

    [Fact]
    public void OnlyAnOpenAndUnclaimedLoginDayCanBeClaimed()
    {
        var track = new LoginChristmas();
        track.Init(3);
        // Three days were set up and day 3 lies past them, so the call changes nothing and does
        // not throw.
        track.SetClaimable(3, true);
        Assert.False(track.HasClaimable());

        track.SetClaimable(1, true);
        Assert.True(track.IsClaimable(1) && track.HasClaimable());

        track.SetClaimed(1, true);
        Assert.False(track.HasClaimable() || track.IsClaimable(-1) || track.IsAtdefault());
    }
}
