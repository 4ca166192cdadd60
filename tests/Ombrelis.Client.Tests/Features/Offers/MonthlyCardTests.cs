namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class MonthlyCardTests : ClientTest
{
    [Theory]
    [InlineData(null, "4.99$")]
    [InlineData(4.99, "24.95")]
    [InlineData(1.0, "5")]
    public void TheDiscountedCardsOldPriceIsFiveTimesTheStoresAsABareNumber(double? price, string shown)
    {
        var product = price is { } amount
            ? new Product(new("card", ProductType.Consumable, (decimal)amount), (decimal)amount, "USD", "")
            : null;

        Assert.Equal(shown, MonthlyCardSlot.OldPriceOf(product));
    }

    [Fact]
    public void TheCountdownNamesTheTimeLeft() =>
        Assert.Equal(Localization.Format("UI_ENDS_IN", "1h 1m 1s"), MonthlyCardSlot.EndsIn(3661));
}
