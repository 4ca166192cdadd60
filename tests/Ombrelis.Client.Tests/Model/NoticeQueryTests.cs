/*
 * Checks the queries that tell whether something waits for the player: login gifts, packs, quests,
 * investment steps, friend gifts, VIP rewards, fast rewards and gladiator coins. Each test writes
 * the stored state straight into the player's data or statistics, and where the answer depends on
 * a config table it replaces the one in GameConfigManager with a few rows. Times are set relative
 * to UtcTime, so the tests do not depend on the date they run.
 */
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Model;

public sealed class NoticeQueryTests : PlayerTest
{
    [Fact]
    public void The_second_newcomer_gift_comes_at_midnight()
    {
        GameConfigManager.ConfigNewComerLogin = TableFixture.Load<ConfigNewComerLogin>("id", "1", "2");
        Data.KeyReward.CreatePlayerAt = UtcTime.Now;
        Assert.True(Data.HasClaimableNewComerLoginReward());

        // With gift 1 claimed, the second is refused on the same day. The clock then moves only to
        // the start of the next day, so a full 24 hours since the player's creation is not
        // required.
        Data.KeyReward.NewComerLoginReward.AddClaimed(1);
        Assert.False(Data.HasClaimableNewComerLoginReward());
        Host.Clock.Advance(UtcTime.Tomorrow - UtcTime.Now);

        Assert.True(Data.HasClaimableNewComerLoginReward());
    }

    [Theory, InlineData("co.zelt.ombrelis.eventfrosty", 0), InlineData("com.ombrelis.game.eventfrosty1", 1)]
    public void A_frosty_event_without_its_free_pack_is_a_content_error(string packProduct, int errors)
    {
        GameConfigManager.ConfigIAPPack = TableFixture.Load<ConfigIAPPack>(
            "id, productId, type, price, maxBuyCount",
            $"70, {packProduct}, event, {(errors == 0 ? "FREE" : "$1.99")}, 1"
        );
        // The missing pack is reported as a logged error and a false answer, not an exception, so
        // the host has to be told that errors are expected before the query runs.
        Host.ExpectsErrors = true;

        Assert.Equal(errors == 0, Data.HasClaimAblePackOrItemFrosty(Player));
        Assert.Equal(errors, Host.TakeErrors().Count);
    }

    /// <summary>
    /// With 5.5 days left the day has not begun, with 4.5 it is open, and at -0.5 the camp is over.
    /// </summary>
    [Theory, InlineData(5.5, false), InlineData(4.5, true), InlineData(-0.5, false)]
    public void The_third_boot_camp_day_is_open_from_its_start_to_the_camps_end(double daysLeft, bool isClaimable)
    {
        GameConfigManager.ConfigQuest = TableFixture.Load<ConfigQuest>("id, need, chapter", "9, 2, 1-1");
        var quest = Quest.Make(9);
        // The quest needs 2 and has 2 done, so only the camp's dates decide the answer.
        quest.Done = 2;
        Data.KeyActivity.bootcamp3 = new() { quests = [quest] };
        Data.KeyActivity.bootCampInfo = new() { expiredBootCampAt = UtcTime.Now.AddDays(daysLeft) };

        Assert.Equal(isClaimable, Data.HasClaimableQuestBootCamp(curStage: 9999));
    }

    /// <summary>
    /// With nothing claimed, the first row's chapter 4 is not yet behind at stage 401 but is at
    /// 501. At stage 2201 a step still waits with claimed at 1, and none with claimed at 3.
    /// </summary>
    [Theory, InlineData(401, 0, false), InlineData(501, 0, true), InlineData(2201, 1, true), InlineData(2201, 3, false)]
    public void An_investment_step_is_due_once_its_chapter_is_behind(int stage, int claimed, bool isDue)
    {
        GameConfigManager.ConfigInvestmentPack = TableFixture.Clean<ConfigInvestmentPack>(
            "id, requireChapter",
            "1, 4",
            "2, 20",
            "4, 21"
        );
        Player.Statistic.Stage = stage;
        Data.KeyShop.shopInvestment = new() { bought = true, claimed = claimed };

        Assert.Equal(isDue, Data.HasClaimableInvestmentReward(Player));
    }

    /// <summary>
    /// A list that only shrank, from 4 to 2, shows nothing; one that shrank to none, from 3 to 0,
    /// does. An empty list that was already seen empty stays quiet.
    /// </summary>
    [Theory, InlineData(4, 2, false), InlineData(2, 4, true), InlineData(3, 0, true), InlineData(0, 0, false)]
    public void The_mercenary_dot_shows_when_the_list_grew_or_emptied(int seen, int count, bool shows)
    {
        Data.KeyFriend.rentMercenaries = new()
        {
            lastSeemNumOfMercenary = seen,
            Slots = [.. Enumerable.Repeat(new RentMercenarySlot(), count)],
        };

        Assert.Equal(shows, Data.HasNotifyInMercenaryTab());
    }

    [Theory, InlineData("friend", 19, true), InlineData("friend", 20, false), InlineData("stranger", 0, false)]
    public void A_gift_waits_if_it_is_a_friends_and_the_day_has_room(string sender, int received, bool waits)
    {
        // The friend is already in todaySent, so the sending half of the query is false and only
        // the waiting gift can make it true. The day's room ends at 20 received.
        Data.KeyFriend.friendReward = new()
        {
            todaySent = ["friend"],
            todayGiftsFromFriends = [sender],
            todayReceived = [.. Enumerable.Repeat("other", received)],
        };

        Assert.Equal(waits, Data.CanSendOrCanReceiveFriendGift([new() { FriendPlayFabId = "friend" }]));
    }

    /// <summary>
    /// Claims are bits numbered by level: 14 is 2 + 4 + 8, so levels 1 to 3 are claimed, while 6 is
    /// 2 + 4 and leaves level 3 waiting.
    /// </summary>
    [Theory, InlineData(0, 0, false), InlineData(3, 14, false), InlineData(3, 6, true)]
    public void A_vip_reward_waits_for_each_level_reached(int level, int claimedBits, bool waits)
    {
        (Player.Statistic.VipLevel, Player.Statistic.VipReward) = (level, claimedBits);

        Assert.Equal(waits, Player.Statistic.HasClaimableVipReward());
    }

    // The daily query counts any use left, paid or not; only the dot (the notice tests) waits for a free one.
    [
        Theory,
        InlineData(0, 0, 5, true),
        InlineData(1, 1, 5, true),
        InlineData(5, 5, 5, false),
        InlineData(99, 3, 5, true)
    ]
    public void A_fast_reward_is_free_on_a_free_row_or_while_uses_are_left(int index, int taken, int max, bool free)
    {
        var today = Player.Data.KeyReward.FastReward;
        (today.CurrentIndex, today.CountClaim, today.MaxDailyClaim) = (index, taken, max);

        Assert.Equal(free, Player.Data.HasFreeFastReward());
    }

    /// <summary>
    /// Two hours at 100 points add 200 to the 40 already gathered, which is 100 an hour. A time
    /// before the last gathering leaves the 40 untouched, and 1000 hours would give 100,040 but
    /// stop at 10,000.
    /// </summary>
    [Theory, InlineData(-1, 40), InlineData(2, 240), InlineData(1000, 10_000)]
    public void Gladiator_coins_gather_up_to_a_cap(int hours, int coins)
    {
        Data.KeyReward.TournamentReward = new()
        {
            initialized = true,
            lastTimeCumulativeGladiatorCoin = UtcTime.Now,
            cumulativeGladiatorCoin = 40,
        };

        Assert.Equal(coins, Data.GetCumGladiatorCoin(UtcTime.Now.AddHours(hours), curTournamentPoint: 100));
    }

    [Fact]
    public void A_player_who_never_entered_the_tournament_has_no_coins_waiting()
    {
        // The chest's start is unset, which would otherwise count as years of coins up to the cap.
        Data.KeyReward.TournamentReward = new();

        Assert.Equal(0, Data.GetCumGladiatorCoin(UtcTime.Now, curTournamentPoint: 100));
    }
}
