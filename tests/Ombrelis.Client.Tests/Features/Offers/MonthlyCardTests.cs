/*
 * Checks how a monthly card shows its time left and its prices, and what a claim reports to its
 * caller. The countdown and table-price tests build a MonthlyCardSlot on a canvas and fill it
 * through Refresh, while the others call static methods directly. xUnit makes a new instance for
 * each case, so the constructor connects before every one.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class MonthlyCardTests : ConnectedTest
{
    public MonthlyCardTests() => Connect();

    // The discounted card's countdown drops a second as it starts, then one a second.
    [Fact]
    public void TheDiscountedCardsCountdownDropsAtOnceThenOnceASecond()
    {
        var comeback = GameManager.PlayerMe!.Data.KeyReward.ComebackLoginReward;
        comeback.boughtOfferPack = false;
        // 3662.5 holds 3662 whole seconds, so the immediate drop gives 3661; the spare half second
        // keeps the start off a whole-second boundary.
        comeback.EventConcludeAt = UtcTime.Now.AddSeconds(3662.5);
        Ui.Canvas("Screen", 0, Ui.View(out MonthlyCardSlot slot)).Build();

        slot.Refresh(
            GameConfigManager.ConfigMonthlyCard.GetConfigRecordByAlias(MonthlyCardSlot.DiscountAlias)!,
            0,
            (_, _, _) => { }
        );
        Host.Step();
        // The expected text comes from EndsIn itself, so this checks only the number of seconds;
        // TheCountdownNamesTheTimeLeft pins the wording.
        Assert.Equal(MonthlyCardSlot.EndsIn(3661), slot.EndsInText);

        Host.Wait(1f);
        Assert.Equal(MonthlyCardSlot.EndsIn(3660), slot.EndsInText);
    }

    /// <summary>
    /// 4.99 × 5 gives 24.95, and 1.0 × 5 gives 5 with no trailing zeros; a null product gives the
    /// fixed text 4.99$, sign included.
    /// </summary>
    [Theory]
    [InlineData(null, "4.99$")]
    [InlineData(4.99, "24.95")]
    [InlineData(1.0, "5")]
    public void TheDiscountedCardsOldPriceIsFiveTimesTheStoresAsABareNumber(double? price, string shown)
    {
        // Attribute arguments cannot be decimal, so the price arrives as a double and is cast
        // here.
        var product = price is { } amount
            ? new Product(new("card", ProductType.Consumable, (decimal)amount), (decimal)amount, "USD", "")
            : null;

        Assert.Equal(shown, MonthlyCardSlot.OldPriceOf(product));
    }

    // Without a store product the price is the table's text as written.
    [Fact]
    public void WithoutTheStoreACardShowsItsTablePriceAsWritten()
    {
        Ui.Canvas("Screen", 0, Ui.View(out MonthlyCardSlot slot)).Build();

        slot.Refresh(
            new ConfigMonthlyCardRecord
            {
                alias = "Large_Monthly_Card",
                productId = "no.such.card",
                price = "19.9",
            },
            0,
            (_, _, _) => { }
        );

        Assert.Contains("19.9", slot.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value));
    }

    // A refusal after which the card can never be delivered is no purchase to the tab; an answer opens the reward
    // dialog, whatever it carries.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.IAP_CLAIMED, false)]
    public void AClaimTellsTheTabOnlyOfADelivery(int error, bool delivered) =>
        Assert.Equal(
            (delivered, delivered),
            Claim<ClaimMonthlyCardRequest>(
                error,
                request => new ClaimMonthlyCardResponse(request),
                (productId, product, callback) =>
                    MonthlyCardTab.RequestClaimReward(
                        productId,
                        new(product, PurchaseState.COMPLETED, PlayFabErrorCode.Success),
                        callback
                    ),
                "com.ombrelis.game.monthlycard",
                4.99m
            )
        );

    /// <summary>
    /// 3661 seconds is 3600 + 60 + 1, so each unit shows a one.
    /// </summary>
    [Fact]
    public void TheCountdownNamesTheTimeLeft() =>
        Assert.Equal(Localization.Get("UI_ENDS_IN") + ": 1h 1m 1s", MonthlyCardSlot.EndsIn(3661));
}
