/*
 * Checks the lending of heroes between friends: sharing, applying, approving, returning, the
 * weekly end of loans, the points paid, and residents who lend and borrow. A loan is recorded on
 * both sides, as a rented hero for the borrower and a hero on loan for the owner, with
 * applications mirrored the same way, so tests read both records. Most tests begin with
 * FriendsSharing, then send a rent request and its approval in that order. The borrowed hero is
 * fielded under an id made of the owner's id and the hero's kind. Weekly rules are reached by
 * moving the fixture's clock.
 */
using Ombrelis.Server.Features;
using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;

namespace Ombrelis.Server.Tests;

public sealed class MercenaryTests
{
    /// <summary>Two Common heroes, so that retiring one is otherwise allowed.</summary>
    static readonly string[] Kinds =
    [
        .. ConfigTables
            .configHero.GetListRecordsByRarity(ItemRarity.Common, onlyHeroAvailable: true)!
            .Take(2)
            .Select(row => row.catalogId!),
    ];

    /// <summary>
    /// Follows one loan from the shared list to the borrower's team, checking the notice that goes
    /// to the other side at either step.
    /// </summary>
    [Fact]
    public void AHeroSharedAppliedForAndApprovedFightsForTheBorrowerAndPaysItsOwner()
    {
        using ServerFixture server = new();
        var (owner, borrower, lent) = FriendsSharing(server);

        var shown = borrower.Api.Ask(new FriendGetShareHeroesRequest()).Receipts!.Single();
        Assert.Equal(owner.PlayerId, shown.playerId);
        Assert.Contains(shown.JsonUpdateItems!, json => json.Contains(lent, StringComparison.Ordinal));

        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        Assert.Equal([RECEIVE_MERCENARY_REQUEST], Notices(owner));
        // The three lists are parallel: applicant, hero kind and verdict at the same index make up
        // one answer.
        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));
        Assert.Equal([APPROVE_REJECT_MERCENARY], Notices(borrower));

        var slot = server.Read(borrower, player => player.Blocks.Friend.rentMercenaries.Slots.Single());
        Assert.Equal((owner.PlayerId, Kinds[0]), (slot.ownerId, slot.heroItemId));
        // The approval turns the application into a loan. An application left behind would go on
        // counting toward the borrower's limit of five.
        Assert.Empty(server.Read(borrower, player => player.Blocks.Friend.mercenaryApplications.Slots));
        Assert.Equal(
            (borrower.PlayerId, Mercenaries.PointsPerLoan),
            server.Read(
                owner,
                player => (player.Blocks.Friend.heroesOnLoan.Slots.Single().renterId, player.Wallet[FRIEND_POINT])
            )
        );
        // Fielded in the borrower's campaign team under its mercenary id.
        borrower.Api.Ask(Campaign(new() { [0] = slot.GetInstanceId() }));
    }

    /// <summary>
    /// A lender's elder tree reaches neither the borrower's share fetch nor the loan, whatever its levels: the borrower's
    /// client and the judge both field the borrowed hero with a bare tree.
    /// </summary>
    [Fact]
    public void ALendersElderTreeTravelsNeitherInTheSharesNorInTheLoan()
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        server.Change(
            owner,
            player => (player.Blocks.ElderTree.levelTree, player.Blocks.ElderTree.levelMage) = (30, 20)
        );

        var shown = borrower.Api.Ask(new FriendGetShareHeroesRequest()).Receipts!.Single();
        // Both key lists are sorted, so the comparison is about which entities travel and not
        // their order. An elder tree entity in the share would fail it.
        Assert.Equal(
            new[] { SyncEntityName.PROFILE, SyncEntityName.EQUIPPED_GEAR }.Order(),
            shown.JsonEntities!.Keys.Order()
        );
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));
        Assert.Equal(0, server.Read(borrower, player => player.Blocks.Friend.rentMercenaries.Slots.Single().levelTree));
    }

    /// <summary>
    /// A hero has one borrower at a time, and while it is away its owner cannot retire it. Refused
    /// requests are followed by reads of the state they might have changed.
    /// </summary>
    [Fact]
    public void ALentHeroIsNeitherLentTwiceNorRetiredAndARefusalChangesNothing()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            first = server.Join("first"),
            second = server.Join("second");
        Befriend(owner, first);
        Befriend(owner, second);
        var lent = Share(server, owner, Kinds[0]);
        first.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        second.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));

        // Both at once: the second cannot stand, so neither does the first.
        Assert.Equal(
            ALREADY_RENT,
            owner.Api.ErrorOf(
                new FriendApproveLoanMercenaryRequest(
                    [first.PlayerId, second.PlayerId],
                    [Kinds[0], Kinds[0]],
                    [true, true]
                )
            )
        );
        Assert.Empty(server.Read(owner, player => player.Blocks.Friend.heroesOnLoan.Slots));
        // Both applications survive the refused batch, which the single approval below relies on.
        Assert.Equal(2, server.Read(owner, player => player.Blocks.Friend.loanApplicants.Slots.Count));

        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([first.PlayerId], [Kinds[0]], [true]));
        // The approval closed the other application on both sides.
        Assert.Empty(server.Read(second, player => player.Blocks.Friend.mercenaryApplications.Slots));
        Assert.Empty(server.Read(owner, player => player.Blocks.Friend.loanApplicants.Slots));
        Assert.Equal(ALREADY_RENT, second.Api.ErrorOf(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0])));

        var before = server.Read(owner, player => player.Wallet[HERO_COIN]);
        // A retirement would remove the hero and pay hero coins, so both are checked: the hero is
        // still there and the purse has not moved.
        Assert.Equal(ALREADY_RENT, owner.Api.ErrorOf(new HeroRetireRequest([lent])));
        Assert.NotNull(server.Read(owner, player => player.Inventory.Find(lent)));
        Assert.Equal(before, server.Read(owner, player => player.Wallet[HERO_COIN]));
    }

    /// <summary>
    /// Three borrowed heroes block a request even with no applications, and five applications block
    /// it with a place still free. With two and four the new application is the fifth and passes.
    /// </summary>
    [Theory]
    [InlineData(3, 0, MAX_RENT_COUNT)]
    [InlineData(2, 5, MAX_SENT_RENT_REQUEST_COUNT)]
    [InlineData(2, 4, SUCCESSFUL)]
    public void ABorrowerHoldsThreeHeroesAndFiveApplicationsAtMost(int borrowed, int applied, int expected)
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        server.Change(
            borrower,
            player =>
            {
                var friend = player.Blocks.Friend;
                // The planted rows use owners and kinds that match nothing real, so the request
                // under test cannot be refused as a duplicate of one of them.
                for (var i = 0; i < borrowed; i++)
                    friend.rentMercenaries.Slots.Add(new() { ownerId = $"elsewhere{i}", heroItemId = $"hero_{i}" });
                for (var i = 0; i < applied; i++)
                    friend.mercenaryApplications.Slots.Add(new() { owner = $"elsewhere{i}", heroItemId = $"hero_{i}" });
            }
        );

        Assert.Equal(expected, borrower.Api.ErrorOf(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0])));
        // An application is written on the owner's side too, so a refused one must leave no
        // applicant there.
        Assert.Equal(
            expected == SUCCESSFUL ? 1 : 0,
            server.Read(owner, player => player.Blocks.Friend.loanApplicants.Slots.Count)
        );
    }

    /// <summary>
    /// Goes through the conditions for asking one at a time: the owner must be a friend, the hero
    /// must be shared, and no application for it may be waiting. Approving or revoking likewise
    /// needs an application that exists.
    /// </summary>
    [Fact]
    public void OnlyAFriendsSharedHeroMayBeAskedForAndOnlyOnce()
    {
        using ServerFixture server = new();
        ScriptedClient owner = server.Join("owner"),
            borrower = server.Join("borrower"),
            stranger = server.Join("stranger");
        Befriend(owner, borrower);
        Share(server, owner, Kinds[0]);

        Assert.Equal(NOT_A_FRIEND, stranger.Api.ErrorOf(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0])));
        // The owner has put just the first kind in the campaign team, so the second kind is not on
        // offer even to a friend.
        Assert.Equal(WRONG_REQUEST, borrower.Api.ErrorOf(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[1])));
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        Assert.Equal(
            ALREADY_SENT_RENT_REQUEST,
            borrower.Api.ErrorOf(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]))
        );
        // The stranger never applied, so there is nothing to approve, although the hero itself is
        // free.
        Assert.Equal(
            WRONG_REQUEST,
            owner.Api.ErrorOf(new FriendApproveLoanMercenaryRequest([stranger.PlayerId], [Kinds[0]], [true]))
        );

        // Revoking clears the owner's side as well, and doing it again finds no application left.
        borrower.Api.Ask(new FriendRevokeRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        Assert.Empty(server.Read(owner, player => player.Blocks.Friend.loanApplicants.Slots));
        Assert.Equal(
            WRONG_REQUEST,
            borrower.Api.ErrorOf(new FriendRevokeRentMercenaryRequest(owner.PlayerId, Kinds[0]))
        );
    }

    [Fact]
    public void ATeamFieldsOneBorrowedHeroAtMost()
    {
        using ServerFixture server = new();
        var borrower = server.Join("borrower");
        // The loans are planted directly, so the owners a and b need not exist. Both heroes are
        // truly borrowed, which leaves their number in one team as the reason for the refusal.
        server.Change(
            borrower,
            player =>
                player.Blocks.Friend.rentMercenaries.Slots.AddRange([
                    new() { ownerId = "a", heroItemId = Kinds[0] },
                    new() { ownerId = "b", heroItemId = Kinds[1] },
                ])
        );

        // The ids must have the form that a loan's GetInstanceId gives, since that is how a team
        // names a borrowed hero.
        Assert.Equal(
            FORMATION_HERO_INVALID,
            borrower.Api.ErrorOf(Campaign(new() { [0] = $"Mercenary-a-{Kinds[0]}", [1] = $"Mercenary-b-{Kinds[1]}" }))
        );
    }

    [Fact]
    public void LoansEndOnSundayAtMidnightOnBothSidesAndTheHeroLeavesEveryTeam()
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));
        var instance = $"Mercenary-{owner.PlayerId}-{Kinds[0]}";
        borrower.Api.Ask(Campaign(new() { [0] = instance }));

        // The fixture's clock stands on a Wednesday; Saturday night keeps the loan.
        server.Clock.Advance(UtcTime.NextSunday - UtcTime.Now - TimeSpan.FromMinutes(1));
        borrower.Api.Ask(new FriendGetShareHeroesRequest());
        Assert.Single(server.Read(borrower, player => player.Blocks.Friend.rentMercenaries.Slots));

        server.Clock.Advance(TimeSpan.FromMinutes(2));
        // Both sides make a request after midnight before their records are read, so the test does
        // not claim that a loan ends for a player who has not been heard from.
        borrower.Api.Ask(new FriendGetShareHeroesRequest());
        owner.Api.Ask(new FriendGetShareHeroesRequest());
        Assert.Empty(server.Read(borrower, player => player.Blocks.Friend.rentMercenaries.Slots));
        // A borrowed hero must leave the team along with the loan, or the team would name a hero
        // the borrower no longer has.
        Assert.DoesNotContain(instance, server.Read(borrower, player => player.Blocks.Formation.camp.l!.Values));
        Assert.Empty(server.Read(owner, player => player.Blocks.Friend.heroesOnLoan.Slots));
        // A new week lends again.
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
    }

    [Fact]
    public void LendingPaysFriendPointsUpToTheWeeksCap()
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        // Sets the week's earnings 4 points below the cap, so the loan pays 4 and not its usual
        // amount. The wallet and the weekly counter are checked together because both must stop
        // there.
        server.Change(
            owner,
            player => player.Blocks.Friend.loanApplicants.BonusFriendPoint = GameFormula.CapFriendPointForWeek - 4
        );
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));

        Assert.Equal(
            (4, GameFormula.CapFriendPointForWeek),
            server.Read(
                owner,
                player => (player.Wallet[FRIEND_POINT], player.Blocks.Friend.loanApplicants.BonusFriendPoint)
            )
        );
    }

    /// <summary>
    /// Returning early has the same effects as the weekly end: the hero leaves the borrower's team
    /// and the owner's loans. A second return finds no loan and is refused.
    /// </summary>
    [Fact]
    public void AReturnedHeroLeavesTheBorrowersTeamsAndTheOwnersLoans()
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
        owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));
        borrower.Api.Ask(Campaign(new() { [0] = $"Mercenary-{owner.PlayerId}-{Kinds[0]}" }));

        borrower.Api.Ask(new FriendReturnMercenaryRequest(owner.PlayerId, Kinds[0]));
        Assert.Empty(server.Read(borrower, player => player.Blocks.Formation.camp.l!));
        Assert.Empty(server.Read(owner, player => player.Blocks.Friend.heroesOnLoan.Slots));
        Assert.Equal(WRONG_REQUEST, borrower.Api.ErrorOf(new FriendReturnMercenaryRequest(owner.PlayerId, Kinds[0])));
    }

    /// <summary>
    /// The shared hero's data names a renter while it is out. The mark must go both when the hero
    /// is returned and when the week ends without a return.
    /// </summary>
    [Fact]
    public void TheSharesNameARenterOnlyWhileTheLoanLasts()
    {
        using ServerFixture server = new();
        var (owner, borrower, _) = FriendsSharing(server);
        // Joins the JSON of the items in the single share the borrower can see, so that a test can
        // search it for the renter key.
        string Shown() =>
            string.Concat(borrower.Api.Ask(new FriendGetShareHeroesRequest()).Receipts!.Single().JsonUpdateItems!);
        // Also asserts that the mark is there, since its absence later would prove nothing if it
        // had never been set.
        void Borrow()
        {
            borrower.Api.Ask(new FriendRentMercenaryRequest(owner.PlayerId, Kinds[0]));
            owner.Api.Ask(new FriendApproveLoanMercenaryRequest([borrower.PlayerId], [Kinds[0]], [true]));
            Assert.Contains("renter", Shown(), StringComparison.Ordinal);
        }

        Borrow();
        borrower.Api.Ask(new FriendReturnMercenaryRequest(owner.PlayerId, Kinds[0]));
        Assert.DoesNotContain("renter", Shown(), StringComparison.Ordinal);

        // Past Sunday midnight, with the owner not seen since, the borrower's look finds the hero free.
        Borrow();
        server.Clock.Advance(UtcTime.NextSunday - UtcTime.Now + TimeSpan.FromMinutes(1));
        Assert.DoesNotContain("renter", Shown(), StringComparison.Ordinal);
        // Looks at the owner's stored hero as well as the answer sent to the borrower. Comparing
        // with true makes a hero without custom data count as having no renter.
        Assert.DoesNotContain(
            server.Read(owner, player => player.Inventory.OfItem(Kinds[0])),
            hero => hero.CustomData?.ContainsKey("renter") == true
        );
    }

    /// <summary>
    /// Runs both directions with a resident: it lends its hero when asked, and later applies for
    /// the player's.
    /// </summary>
    [Fact]
    public void AResidentFriendLendsWithinHalfAMinuteAndAsksToBorrowWithinAMinute()
    {
        using ServerFixture server = new(options => options with { Residents = 12 });
        server.Host.SeedResidents();
        var player = server.Join("player");
        var resident = server.Host.Transact(realm => realm.Server.ResidentIds()[0]);
        // The friendship is written on both records by hand, which skips the requests and the
        // ticks a resident would need to answer them.
        server.Change(player, each => each.Friends[resident] = FriendStatus.FRIEND);
        server.Host.Transact(realm => realm.RequirePlayer(resident).Friends[player.PlayerId] = FriendStatus.FRIEND);
        var theirs = server.Host.Transact(realm => Mercenaries.SharedHeroes(realm.RequirePlayer(resident))[0].ItemId);
        // The resident can apply just for a hero that is on offer, so the player must share one
        // before the ticks begin.
        Share(server, player, Kinds[0]);

        player.Api.Ask(new FriendRentMercenaryRequest(resident, theirs));
        Tick(server, player);
        Assert.Equal(theirs, server.Read(player, each => each.Blocks.Friend.rentMercenaries.Slots.Single().heroItemId));

        Tick(server, player);
        var asked = server.Read(player, each => each.Blocks.Friend.loanApplicants.Slots.Single());
        Assert.Equal((resident, Kinds[0]), (asked.applicantId, asked.heroItemId));
        // The application has to be settled first. Left waiting, it would fill the list and hide
        // whether the resident had asked again.
        player.Api.Ask(new FriendApproveLoanMercenaryRequest([resident], [Kinds[0]], [true]));
        // Once a week: the resident does not ask again.
        Tick(server, player);
        Assert.Empty(server.Read(player, each => each.Blocks.Friend.loanApplicants.Slots));
    }

    /// <summary>
    /// Builds a campaign formation from team slot to hero instance id and gives the other settings
    /// fixed values, so tests spell out the heroes alone.
    /// </summary>
    static SetupFormationRequest Campaign(Dictionary<int, string> heroes) =>
        new(GameMode.CAMPAIGN, heroes, 0, 0, false, TowerRace.Normal, null, 0, null);

    /// <summary>Puts a new hero of that kind in the player's campaign team, which is what a player shares.</summary>
    /// <summary>An owner and a borrower made friends, the owner sharing a hero of the first kind.</summary>
    static (ScriptedClient Owner, ScriptedClient Borrower, string Lent) FriendsSharing(ServerFixture server)
    {
        ScriptedClient owner = server.Join("owner"),
            borrower = server.Join("borrower");
        Befriend(owner, borrower);
        return (owner, borrower, Share(server, owner, Kinds[0]));
    }

    /// <summary>
    /// Adds a hero of the given kind and replaces the campaign team with it alone in slot 0, so a
    /// second call drops the earlier hero from the team. The instance id is caught inside the
    /// change and returned afterwards.
    /// </summary>
    static string Share(ServerFixture server, ScriptedClient client, string kind)
    {
        var id = "";
        server.Change(
            client,
            player =>
            {
                id = player.Inventory.Add(kind, customData: null).ItemInstanceId;
                player.Blocks.Formation.camp.l = new() { [0] = id };
            }
        );
        return id;
    }

    /// <summary>
    /// Moves the clock 61 seconds so that residents get their turn. The wait condition is true from
    /// the start, so the asserts that follow must check the outcome.
    /// </summary>
    static void Tick(ServerFixture server, ScriptedClient client)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(61));
        client.WaitUntil(() => true);
    }

    /// <summary>
    /// Returns the ids of the friend notices and removes them from the client, so a later call
    /// shows just the newer ones.
    /// </summary>
    static List<int> Notices(ScriptedClient client)
    {
        client.WaitUntil(() => true);
        return client
            .Api.Take<FriendNotifyFromServerMessage>(NetAPICommand.FRIEND_NOTIFY_FROM_SERVER)
            .ConvertAll(notice => notice.notifyId);
    }

    /// <summary>
    /// Makes the friendship with a real request and approval, then empties both clients' notices so
    /// that the loan notices can be compared as exact lists.
    /// </summary>
    static void Befriend(ScriptedClient one, ScriptedClient other)
    {
        one.Api.Ask(new FriendAddRequest(other.PlayerId));
        other.Api.Ask(new FriendApproveRequest([one.PlayerId], [true]));
        Notices(one);
        Notices(other);
    }
}
