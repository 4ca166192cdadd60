/*
 * Checks the wish box from naming four wishes to using them and starting over in a later window.
 * The constructor prepares a player at stage 500, and nearly every test first sends the wish list,
 * because no wish can be made without one. Wish 1 is free and takes empty purchase fields, while
 * wish 2 needs the order and receipt that Buy returns. Box reads the stored state, whose flags
 * show which wishes are used.
 */
using Share.APIServer.Data.Entities.Event;
using Share.APIServer.Request.Event;
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

/// <summary>The wish box through the wire: four wishes named once, a free wish and two paid ones, each used once.</summary>
public sealed class WishBoxTests : IDisposable
{
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    /// <summary>
    /// Only the keys count: the server stores its own amounts, so GE sent as 1 is kept as 300. The
    /// dictionary is shared by the tests and must not be changed by one of them.
    /// </summary>
    static readonly Dictionary<string, int> Four = new()
    {
        ["GE"] = 1,
        ["GO"] = 1,
        ["HE"] = 1,
        ["HERO_SCROLL_COMMON"] = 1,
    };

    public WishBoxTests()
    {
        ConfigTables.Instance.EnsureLoaded();
        client = server.Join();
        // Keep this below 510, the stage one of the refused wishes needs, or that case loses its
        // reason to fail.
        server.Change(client, player => player.Statistics[STAT_STAGE] = 500);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Returns a detached copy made through JSON, so call it again after each request to see the
    /// new state.
    /// </summary>
    EventWishBox Box() =>
        server.Read(client, player => Json.Read<EventWishBox>(Json.Write(player.Blocks.Event.eventWishBox))!);

    (string TransactionId, string Receipt) Buy(string productId)
    {
        // Validation has to follow the issue, since a paid wish accepts only an order the server
        // has already validated.
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    [Fact]
    public void FourWishesAreStoredWithTheListsOwnAmountsAndOnlyOnce()
    {
        // Even the free wish is refused until a list is stored.
        Assert.Equal(EVENT_WISH_BOX_NOT_SET_WISH_LIST, client.Api.ErrorOf(new EventWishBoxRequest(1, "", "")));
        client.Api.Ask(new EventWishBoxInitListWishRequest(Four));
        Assert.Equal(
            new Dictionary<string, int>
            {
                ["GE"] = 300,
                ["GO"] = 200000,
                ["HE"] = 2000,
                ["HERO_SCROLL_COMMON"] = 10,
            },
            Box().wishList
        );
        // The list is fixed once stored; sending the very same one again is refused too.
        Assert.Equal(ALREADY_CLAIMED_REWARD, client.Api.ErrorOf(new EventWishBoxInitListWishRequest(Four)));
    }

    /// <summary>
    /// Each dictionary is one run of the theory below. The first fails by its count of three; the
    /// others have four keys, of which only the last is not allowed, so each run has a single
    /// cause.
    /// </summary>
    public static TheoryData<Dictionary<string, int>> Refused =>
        new()
        {
            new()
            {
                ["GE"] = 1,
                ["GO"] = 1,
                ["HE"] = 1,
            },
            new()
            {
                ["GE"] = 1,
                ["GO"] = 1,
                ["HE"] = 1,
                ["ITEM_CROWN"] = 1,
            },
            // Three wishes; one not on offer; one at stage 510; one that asks for an awakened hero.
            new()
            {
                ["GE"] = 1,
                ["GO"] = 1,
                ["HE"] = 1,
                ["HERO_SCROLL_SPECIAL"] = 1,
            },
            new()
            {
                ["GE"] = 1,
                ["GO"] = 1,
                ["HE"] = 1,
                ["AWAKEN_SCROLL"] = 1,
            },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void AListThatIsNotFourAllowedRewardsIsRefused(Dictionary<string, int> wishes)
    {
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new EventWishBoxInitListWishRequest(wishes)));
        // A refused list stores nothing, not even its three allowed wishes.
        Assert.Empty(Box().wishList);
    }

    [Fact]
    public void TheFreeWishGrantsOneWishOnce()
    {
        client.Api.Ask(new EventWishBoxInitListWishRequest(Four));
        var reward = client.Api.Ask(new EventWishBoxRequest(1, "", "")).reward!;
        // The test does not expect a particular wish, only that something was granted.
        Assert.False(reward.IsEmpty());
        Assert.True(Box().freeBuy);
        Assert.Equal(EVENT_WISH_BOX_USED_FREE_WISH_ALREADY, client.Api.ErrorOf(new EventWishBoxRequest(1, "", "")));
    }

    [Fact]
    public void APaidWishNeedsAValidatedPurchaseOfItsOwnProductAndIsDeliveredOnce()
    {
        client.Api.Ask(new EventWishBoxInitListWishRequest(Four));
        Assert.Equal(PURCHASE_RECEIPT_INVALID, client.Api.ErrorOf(new EventWishBoxRequest(2, "", "")));
        // This order is validated but belongs to another product, so validation alone does not
        // open wish 2, and its flag stays false.
        var other = Buy("com.ombrelis.game.wishbox99");
        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            client.Api.ErrorOf(new EventWishBoxRequest(2, other.TransactionId, other.Receipt))
        );
        Assert.False(Box().buyCount14);

        var bought = Buy("com.ombrelis.game.wishbox14");
        // Read after the purchase and before the wish, so the gain below belongs to the wish; more
        // than 300 also passes.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        client.Api.Ask(new EventWishBoxRequest(2, bought.TransactionId, bought.Receipt));
        Assert.True(Box().buyCount14);
        Assert.True(server.Read(client, player => player.Wallet[GEM]) >= gems + 300);
        // The same purchase again is answered as delivered; another one for a used wish is closed without goods.
        Assert.True(client.Api.Ask(new EventWishBoxRequest(2, bought.TransactionId, bought.Receipt)).reward!.IsEmpty());
        // A new order with its own id is not a repeat of the delivered one, so it meets the used
        // wish. The error's name says 30, but it answers for wish 2, whose flag is buyCount14.
        var again = Buy("com.ombrelis.game.wishbox14");
        Assert.Equal(
            EVENT_WISH_BOX_USED_30_WISH_ALREADY,
            client.Api.ErrorOf(new EventWishBoxRequest(2, again.TransactionId, again.Receipt))
        );
    }

    [Fact]
    public void WishesEndWithThePlayersWindowAndTheNextWindowStartsAFreshBox()
    {
        client.Api.Ask(new EventWishBoxInitListWishRequest(Four));
        client.Api.Ask(new EventWishBoxRequest(1, "", ""));
        Assert.True(Box().freeBuy);
        // The player's own window lasts a week and opens again a month after it opened.
        server.Clock.Advance(TimeSpan.FromDays(7));
        // Wish 2 was not used and carries no receipt, yet the answer is END_EVENT: the closed
        // window is what counts.
        Assert.Equal(END_EVENT, client.Api.ErrorOf(new EventWishBoxRequest(2, "", "")));
        // 7 + 23 days make 30 since the window opened, so a new one begins and the old wish list
        // is gone.
        server.Clock.Advance(TimeSpan.FromDays(23));
        Assert.Equal(EVENT_WISH_BOX_NOT_SET_WISH_LIST, client.Api.ErrorOf(new EventWishBoxRequest(1, "", "")));
        client.Api.Ask(new EventWishBoxInitListWishRequest(Four));
        // The used flag was reset with the box, which lets the free wish succeed a second time.
        Assert.False(Box().freeBuy);
        client.Api.Ask(new EventWishBoxRequest(1, "", ""));
    }
}
