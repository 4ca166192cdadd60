/*
 * Covers both halves of the magic trick event, the hat (rolls paid in tickets, a chest, a shop)
 * and the circus (daily battles, chests, rankings of players and clans). The constructor gives
 * every test a fresh server and a player inside the window with 1000 gems. Give and Fight bring
 * about a situation through the inventory and the battle requests, and Trick and Count read the
 * result back. The server's judge decides battle damage, so it is set before each fight starts.
 * Several tests then move the clock past the end of play and past the expiry, which close
 * different things.
 */
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Server.Tests;

/// <summary>The magic trick's hat and circus through the wire, in a window of the event calendar.</summary>
public sealed class MagicTrickTests : IDisposable
{
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public MagicTrickTests()
    {
        ConfigTables.Instance.EnsureLoaded();
        // The calendar's window of that February: play concludes on 1 March at 10:00 and the event expires a day later.
        server.Clock.AdjustTime(new(2027, 2, 16, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        server.Change(
            client,
            player =>
            {
                player.Statistics[STAT_STAGE] = 500;
                player.Grant(GEM, 1000);
            }
        );
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A JSON copy of the stored state. It sends no request, so it shows a new day only after some
    /// request has brought the state up to date.
    /// </summary>
    EventMagicTrick Trick() =>
        server.Read(client, player => Json.Read<EventMagicTrick>(Json.Write(player.Blocks.Event.eventMagicTrick))!);

    int Count(string item) => server.Read(client, player => player.Inventory.Count(item));

    void Give(string item, int quantity) => server.Change(client, player => player.Inventory.Add(item, quantity));

    /// <summary>
    /// One whole battle: the judge is set first, then the start spends a chance and the report
    /// closes the session. Damage claimed and damage judged agree here.
    /// </summary>
    void Fight(long damage)
    {
        server.Judge.Deals(damage);
        client.Api.Ask(new MagicianCircusStartBattleRequest());
        client.Api.Ask(new MagicianCircusCompleteBattledRequest(damage, "10000000000001", [], [], null, []));
    }

    [Fact]
    public void RollsCostThirtyTicketsEachAndTenOfThemOpenTheChestOnce()
    {
        // Two rolls cost 60, so 59 tickets are one short, and no single roll is made in their
        // place.
        Give("ITEM_MAGIC_TICKET", 59);
        Assert.Equal(NOT_ENOUGH_ITEM_CONSUMABLE, client.Api.ErrorOf(new MagicianHatRollRequest(2)));
        Assert.Equal(59, Count("ITEM_MAGIC_TICKET"));

        var reward = client.Api.Ask(new MagicianHatRollRequest(1)).reward!;
        Assert.False(reward.IsEmpty());
        Assert.Equal(29, Count("ITEM_MAGIC_TICKET"));
        Assert.Single(Trick().GetHistoryReward());

        // One roll so far; the chest needs ten.
        Assert.Equal(MAGICIAN_TRICK_REWARD_NOT_UNLOCK, client.Api.ErrorOf(new MagicianHatClaimChestRequest()));
        Give("ITEM_MAGIC_TICKET", 300);
        client.Api.Ask(new MagicianHatRollRequest(10));
        Assert.Equal(11, Trick().rollCount);
        // Read after the rolls, so the chest's ten items are measured apart from anything the
        // rolls drew.
        var hall = Count("ITEM_MAGIC_HALL");
        client.Api.Ask(new MagicianHatClaimChestRequest());
        Assert.Equal(hall + 10, Count("ITEM_MAGIC_HALL"));
        // Claiming takes ten off the count instead of clearing it: 11 becomes 1, and the surplus
        // roll counts towards the next chest.
        Assert.Equal(1, Trick().rollCount);
        Assert.Equal(MAGICIAN_TRICK_REWARD_NOT_UNLOCK, client.Api.ErrorOf(new MagicianHatClaimChestRequest()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(-3)]
    public void ARollOutsideOneToTenIsRefused(int rolls)
    {
        // 1000 tickets would pay for 11 rolls at 330, so the refusal is about the range and not
        // the price.
        Give("ITEM_MAGIC_TICKET", 1000);
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new MagicianHatRollRequest(rolls)));
        Assert.Equal(1000, Count("ITEM_MAGIC_TICKET"));
    }

    [Fact]
    public void ACircusBattleCountsTheServersDamageWhateverTheClientClaims()
    {
        // Claimed far above the server's fight, then far below it: both count the server's 4200.
        foreach (var claimed in (long[])[long.MaxValue, 100])
        {
            // The outcome includes hero statistics because the reports below send empty ones; the
            // 4200 found in the log can then only come from the server.
            server.Judge.Decide = fight =>
                new()
                {
                    result = BattleResult.LOSE,
                    damage = 4200,
                    playerStatistics = [new() { heroId = 100, dealDamage = 4200 }],
                };
            client.Api.Ask(new MagicianCircusStartBattleRequest());
            client.Api.Ask(new MagicianCircusCompleteBattledRequest(claimed, "10000000000001", [], [], null, []));
        }

        var board = client.Api.Ask(new MagicianCircusGetLeaderboardRequest());
        Assert.Equal(4200, board.myData!.StatValue);
        var logs = client.Api.Ask(new MagicianCircusGetBattleLogRequest()).data!;
        // Logs are keyed by damage, so two battles of 4200 share one entry, though both are
        // counted in countBattle.
        Assert.Equal([4200d], logs.Keys);
        var log = Json.Read<PFBattleLogInfo>(logs[4200d])!;
        Assert.Equal([4200L], log.playerStatistics!.Select(hero => hero.dealDamage));
        Assert.Equal(2, Trick().countBattle);
        var fought = server.Judge.Fought[0];
        // The start request carries no arguments, so the mode, the level of 240 and the enemies
        // were all filled in by the server.
        Assert.Equal((GameMode.MAGICIAN_TRICK, 240), (fought.mode, fought.players![0].level));
        Assert.NotEmpty(fought.enemies!);
    }

    [Fact]
    public void TheCircusCountsEachBegunBattleOnceAndRanksTheBestDamage()
    {
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new MagicianCircusCompleteBattledRequest(9, "", [], [], null, []))
        );
        Fight(5000);
        Fight(3000);
        // A report without a battle begun, or a second report of one battle, is refused.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            client.Api.ErrorOf(new MagicianCircusCompleteBattledRequest(long.MaxValue, "", [], [], null, []))
        );
        // A battle is started first so that the negative damage is what gets refused, not a
        // missing session.
        client.Api.Ask(new MagicianCircusStartBattleRequest());
        Assert.Equal(
            PARAM_INVALID,
            client.Api.ErrorOf(new MagicianCircusCompleteBattledRequest(-1, "", [], [], null, []))
        );

        var trick = Trick();
        // Three starts used up the three chances, but only the two accepted reports count as
        // battles.
        Assert.Equal((0, 2), (trick.changeBattle, trick.countBattle));
        var board = client.Api.Ask(new MagicianCircusGetLeaderboardRequest());
        // Ranks count from zero, so 0 is first place; -1 means the player has no clan.
        Assert.Equal(0, board.myRank);
        Assert.Equal(5000, board.myData!.StatValue);
        Assert.Equal(-1, board.myClanRank);
        // Sorted before comparing, so the test does not depend on the order in which the log
        // returns its entries.
        Assert.Equal(
            [5000d, 3000d],
            client.Api.Ask(new MagicianCircusGetBattleLogRequest()).data!.Keys.Order().Reverse()
        );
    }

    [Fact]
    public void ChancesRunOutAndAreBoughtWithGemsUntilTheCircusCloses()
    {
        for (var i = 0; i < 3; i++)
            Fight(100);
        Assert.Equal(MAGICIAN_TRICK_NOT_ENOUGH_CHANCE, client.Api.ErrorOf(new MagicianCircusStartBattleRequest()));
        client.Api.Ask(new MagicianCircusBuyChangeRequest());
        Assert.Equal(1000 - 50, server.Read(client, player => player.Wallet[GEM]));
        // A purchase adds one chance and takes one from the day's allowance of 99.
        Assert.Equal((1, 98), (Trick().changeBattle, Trick().changeBuy));
        // Spends the bought chance, so the three found the next day are the daily refill and not a
        // leftover.
        Fight(100);

        // The next day brings the daily chances back.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // Sent only to make the server apply the new day before Trick reads the stored state.
        client.Api.Ask(new MagicianCircusGetBattleLogRequest());
        Assert.Equal((3, 99, 0), (Trick().changeBattle, Trick().changeBuy, Trick().countBattle));
    }

    [Fact]
    public void ChestsOpenAtTheirBattleCountsOnceADayAndOnlyWithinBounds()
    {
        // Index 2 is just past the last chest and -1 just before the first.
        Assert.Equal(WRONG_REWARD_INDEX, client.Api.ErrorOf(new MagicianCircusClaimChestRequest(2)));
        Assert.Equal(WRONG_REWARD_INDEX, client.Api.ErrorOf(new MagicianCircusClaimChestRequest(-1)));
        // The chest opens on the number of battles, three for chest 0, so damage of 1 is enough.
        Fight(1);
        Fight(1);
        Assert.Equal(MAGICIAN_TRICK_REWARD_NOT_UNLOCK, client.Api.ErrorOf(new MagicianCircusClaimChestRequest(0)));
        Fight(1);
        var tickets = Count("ITEM_MAGIC_TICKET");
        client.Api.Ask(new MagicianCircusClaimChestRequest(0));
        Assert.Equal(tickets + 60, Count("ITEM_MAGIC_TICKET"));
        Assert.Equal(MAGICIAN_TRICK_REWARD_CLAIMED, client.Api.ErrorOf(new MagicianCircusClaimChestRequest(0)));
        Assert.Equal(tickets + 60, Count("ITEM_MAGIC_TICKET"));
    }

    [Fact]
    public void AfterTheConclusionPlayIsRefusedWhileClaimsStayOpenUntilTheExpiry()
    {
        // Ten rolls cost 300 of the 600 tickets and earn the chest that is claimed after play has
        // ended.
        Give("ITEM_MAGIC_TICKET", 600);
        client.Api.Ask(new MagicianHatRollRequest(10));
        // Lands on 1 March at 12:00, two hours past the end of play; one more day passes the
        // expiry in the same way.
        server.Clock.Advance(TimeSpan.FromDays(13));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new MagicianHatRollRequest(1)));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new MagicianCircusStartBattleRequest()));
        Assert.Equal(EVENT_CONCLUDED, client.Api.ErrorOf(new MagicianCircusBuyChangeRequest()));
        // The 300 tickets left would have covered the refused roll, and none were taken.
        Assert.Equal(300, Count("ITEM_MAGIC_TICKET"));
        client.Api.Ask(new MagicianHatClaimChestRequest());

        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new MagicianCircusGetLeaderboardRequest()));
    }

    [Fact]
    public void TheHatsShopSellsForHallItemsUntilTheExpiryWithinEachOffersLimit()
    {
        Give("ITEM_MAGIC_HALL", 250);
        EventExchangeItemRequest Buy(int offer, int quantity) => new(GameEventType.MagicTrick, offer, quantity);
        var gems = server.Read(client, player => player.Wallet[GEM]);
        // Offer 3: 200 gems for 20 hall items, ten times at most.
        client.Api.Ask(Buy(3, 2));
        Assert.Equal((210, gems + 400), (Count("ITEM_MAGIC_HALL"), server.Read(client, player => player.Wallet[GEM])));
        // Nine more would cost 180 of the 210 held, which is affordable, but 2 + 9 passes the
        // limit of ten. The limit answers with the same code as a shortage.
        Assert.Equal(EVENT_EXCHANGE_NOT_ENOUGH_ITEM, client.Api.ErrorOf(Buy(3, 9)));
        Assert.Equal(EVENT_EXCHANGE_NOT_ENOUGH_ITEM, client.Api.ErrorOf(Buy(2, 2)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Buy(4, 1)));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(Buy(99, 1)));
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(Buy(3, 0)));
        Assert.Equal(210, Count("ITEM_MAGIC_HALL"));

        // Play has ended; the shop stays open until the expiry.
        server.Clock.Advance(TimeSpan.FromDays(13));
        client.Api.Ask(Buy(3, 1));
        // The third purchase of the offer costs 20 more, and the refused ones took nothing: 210
        // becomes 190.
        Assert.Equal(190, Count("ITEM_MAGIC_HALL"));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(END_EVENT, client.Api.ErrorOf(Buy(3, 1)));
    }

    [Fact]
    public void ClansRankByTheirMembersBestBattlesAndEachFighterIsMailedItsClansGemsOnceWhenTheCircusCloses()
    {
        ScriptedClient member = server.Join("member"),
            rival = server.Join("rival");
        foreach (var other in (ScriptedClient[])[member, rival])
            server.Change(
                other,
                player =>
                {
                    player.Statistics[STAT_STAGE] = 500;
                    player.Grant(GEM, 10_000);
                }
            );
        server.Change(client, player => player.Grant(GEM, 10_000));
        // Both clans are complete before the first battle, so every fight below is made by a clan
        // member.
        var owls = Found(client, "Owls");
        member.Api.Ask(new JoinClanRequest(owls, false));
        Found(rival, "Kites");

        Fight(5000);
        Fight(client: member, 3000);
        Fight(client: rival, 6000);
        var board = client.Api.Ask(new MagicianCircusGetLeaderboardRequest());
        Assert.Equal(["Owls", "Kites"], board.dataClan!.ConvertAll(row => row.ClanName));
        // A clan's score adds its members' best battles: 5000 + 3000 puts Owls ahead of Kites,
        // although the rival's 6000 is the best single fight.
        Assert.Equal([8000L, 6000L], board.dataClan.ConvertAll(row => row.StatValue));
        Assert.Equal((0, "Owls"), (board.myClanRank, board.clanMember?.ClanName));
        Assert.Equal(1, rival.Api.Ask(new MagicianCircusGetLeaderboardRequest()).myClanRank);

        // The circus closes two days before the expiry; its clan gems are mailed once, whatever turns follow.
        server.Clock.Advance(TimeSpan.FromDays(12));
        // Several turns pass, each with a request, so that a payout repeated on a later turn would
        // show up in the sums below.
        for (var turn = 0; turn < 3; turn++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(2));
            client.Api.Ask(new MagicianCircusGetLeaderboardRequest());
        }
        // Sums over all mails of that name, so a duplicate mail would double the figure instead of
        // going unnoticed.
        int Gems(ScriptedClient who) =>
            server.Read(
                who,
                player =>
                    player
                        .Blocks.UndefinedMailBox.UndefinedMails.Mails.Where(mail =>
                            mail.Name == "UI_MAIL_MAGICIAN_CIRCUS_CLAN"
                        )
                        .Sum(mail => mail.GetPrimitiveInt(GEM))
            );
        // Each fighter of the first clan gets the full 3000, not a share of it; the second clan's
        // fighter gets 2000.
        Assert.Equal((3000, 3000, 2000), (Gems(client), Gems(member), Gems(rival)));
    }

    /// <summary>
    /// The same battle for a given client. The judge belongs to the server and is shared by all
    /// clients, so its damage is set anew right before each fight.
    /// </summary>
    void Fight(ScriptedClient client, long damage)
    {
        server.Judge.Deals(damage);
        client.Api.Ask(new MagicianCircusStartBattleRequest());
        client.Api.Ask(new MagicianCircusCompleteBattledRequest(damage, "10000000000001", [], [], null, []));
    }

    /// <summary>
    /// Creates an OPEN clan and returns its id, which another player needs in order to join. The
    /// founder must already have the stage and gems set up by the caller.
    /// </summary>
    static string Found(ScriptedClient founder, string name) =>
        founder
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = name,
                        clanBadge = 1,
                        levelRequired = 1,
                        clanVerification = ClanVerificationType.OPEN,
                    }
                )
            )
            .clanId!;
}
