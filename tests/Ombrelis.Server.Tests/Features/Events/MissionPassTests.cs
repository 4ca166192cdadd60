/*
 * Checks, through requests from a scripted client, how the mission pass is paid for, how its
 * levels are claimed and how fights fill it. The constructor puts the clock inside the event's
 * window and raises the player's stage, and the tests share that server and client through the
 * fields, except the fight test, which builds its own arena. Buy produces a purchase the server
 * has validated, and Pass reads the stored mission back. A test therefore acts through requests
 * and then compares the saved state.
 */
using static Ombrelis.Backend.BackendRoutes;

namespace Ombrelis.Server.Tests;

/// <summary>The lost sigils' mission pass through the wire, in the January window of 2027.</summary>
public sealed class MissionPassTests : IDisposable
{
    const string Card = "com.ombrelis.game.lostsigilspass";
    readonly ServerFixture server = new();
    readonly ScriptedClient client;

    public MissionPassTests()
    {
        // The clock is set before Join, so the account begins at noon on 6 January, inside the
        // window. xUnit builds a new instance for each test, so no purchase or claim carries over.
        server.Clock.AdjustTime(new(2027, 1, 6, 12, 0, 0, TimeSpan.Zero));
        client = server.Join();
        server.Change(client, player => player.Statistics[STAT_STAGE] = 400);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The mission is written to JSON and read back inside the callback, so the result is detached
    /// from the player's data. It needs a stored mission: before one exists the result is null and
    /// reading a property of it throws.
    /// </summary>
    LostSigilsMission Pass() =>
        server.Read(
            client,
            player => Json.Read<LostSigilsMission>(Json.Write(player.Blocks.Event.lostSigil.lostsigilsMission))!
        );

    (string TransactionId, string Receipt) Buy(string productId)
    {
        // Both calls are needed before returning: the first issues a signed order, the second has
        // the server validate it. Without the second, activation answers PURCHASE_RECEIPT_INVALID.
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = productId });
        client.Call(ValidateGooglePlayPurchase, new() { ReceiptJson = issued.Json, Signature = issued.Signature });
        return (issued.OrderId, GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature));
    }

    /// <summary>
    /// Sends a real claim and returns its code, so a call that gives SUCCESSFUL has also changed
    /// the claimed list.
    /// </summary>
    int Claim(params int[] levels) =>
        client.Api.ErrorOf(new ClaimLostSigilsMissionRewardRequest("LOSTSIGILS", [.. levels]));

    [Fact]
    public void TheCardIsActivatedOnlyForAValidatedPurchaseAndDeliveredOnce()
    {
        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            client.Api.ErrorOf(new ActiveLostSigilsMissionExtraCardRequest(Card, "local.forged", "{}"))
        );
        // This receipt is properly issued but not sent for validation, which shows that a matching
        // order id and signature are not enough.
        var issued = client.Call(IssuePracticeReceipt, new() { ProductId = Card });
        var unvalidated = GooglePurchase.Write(issued.OrderId, issued.Json, issued.Signature);
        Assert.Equal(
            PURCHASE_RECEIPT_INVALID,
            client.Api.ErrorOf(new ActiveLostSigilsMissionExtraCardRequest(Card, issued.OrderId, unvalidated))
        );
        Assert.Equal(
            IAP_ITEM_NOT_FOUND,
            client.Api.ErrorOf(new ActiveLostSigilsMissionExtraCardRequest("com.ombrelis.game.gems80", "x", "{}"))
        );
        // The mission may still be null here, so null counts as unpaid and Pass is not used.
        Assert.False(server.Read(client, player => player.Blocks.Event.lostSigil.lostsigilsMission?.isPaid ?? false));

        var (transaction, receipt) = Buy(Card);
        // Gems are read after the purchase and before the activation, so the 300 measured comes
        // from the activation alone.
        var gems = server.Read(client, player => player.Wallet[GEM]);
        var card = client.Api.Ask(new ActiveLostSigilsMissionExtraCardRequest(Card, transaction, receipt)).reward!;
        Assert.Equal(300, card.GetPrimitiveInt(GEM));
        Assert.Equal(gems + 300, server.Read(client, player => player.Wallet[GEM]));
        Assert.True(Pass().isPaid);
        Assert.True(
            client.Api.Ask(new ActiveLostSigilsMissionExtraCardRequest(Card, transaction, receipt)).reward!.IsEmpty()
        );
        Assert.Equal(gems + 300, server.Read(client, player => player.Wallet[GEM]));
    }

    [Fact]
    public void ReachedLevelsAreClaimedOnceAndOnlyWithTheCard()
    {
        // Three levels are reached but isPaid is not set, so the refusal of level 1 can only come
        // from the missing card.
        server.Change(
            client,
            player =>
                player.Blocks.Event.lostSigil.lostsigilsMission = new() { lostsigilsMissionPoint = 120, level = 3 }
        );
        Assert.Equal(NOT_PASS_REQUIREMENT, Claim(1));
        var (transaction, receipt) = Buy(Card);
        client.Api.Ask(new ActiveLostSigilsMissionExtraCardRequest(Card, transaction, receipt));

        (int[] Levels, int Error)[] refused =
        [
            ([4], NOT_PASS_REQUIREMENT),
            ([1, 1], PARAM_INVALID),
            ([0], PARAM_INVALID),
            ([99], PARAM_INVALID),
            ([2, 4], NOT_PASS_REQUIREMENT),
        ];
        foreach (var (levels, error) in refused)
            Assert.Equal(error, Claim(levels));
        // The list [2, 4] held one reached level, yet nothing was claimed: one bad level refuses
        // the whole request.
        Assert.Empty(Pass().claimed);
        Assert.Equal(WRONG_REQUEST, client.Api.ErrorOf(new ClaimLostSigilsMissionRewardRequest("LOSTSIGILS", [])));
        Assert.Equal(PARAM_INVALID, client.Api.ErrorOf(new ClaimLostSigilsMissionRewardRequest("CAKE", [1])));

        Assert.Equal(SUCCESSFUL, Claim(1, 3));
        // Level 2 is reached and unclaimed, but 3 was paid just before, so the request fails as a
        // whole and 2 stays out of the list.
        Assert.Equal(ALREADY_CLAIMED_REWARD, Claim(2, 3));
        Assert.Equal([1, 3], Pass().claimed);
    }

    [Fact]
    public void EachFightEarnsPointsAndThePointsRaiseTheLevel()
    {
        using ServerFixture arena = new();
        var fighter = ChallengeTests.Challenger(arena, "fighter");
        var rival = ChallengeTests.Challenger(arena, "rival");
        foreach (var result in new[] { BattleResult.WIN, BattleResult.LOSE, BattleResult.WIN })
        {
            fighter.Api.Ask(ChallengeTests.Forged(rival.PlayerId));
            // Begin opens the battle session and Completed uses it up, so each round has to send
            // them in this order.
            fighter.Api.Ask(new LostSigilBeginRequest());
            fighter.Api.Ask(new LostSigilCompletedRequest(result, null));
            // Each opponent is matched once a day.
            arena.Change(fighter, player => player.Blocks.Event.lostSigil.listOpponentIdMatched.Clear());
        }
        var pass = arena.Read(fighter, player => player.Blocks.Event.lostSigil.lostsigilsMission!);
        Assert.Equal(50, pass.lostsigilsMissionPoint);
        Assert.Equal(1, pass.level);
        // The third fight closed its session, so a further win without a Begin is refused and the
        // points stay at 50.
        Assert.Equal(
            BATTLE_SESSION_IS_NULL,
            fighter.Api.ErrorOf(new LostSigilCompletedRequest(BattleResult.WIN, null))
        );
        Assert.Equal(
            50,
            arena.Read(fighter, player => player.Blocks.Event.lostSigil.lostsigilsMission!.lostsigilsMissionPoint)
        );
    }
}
