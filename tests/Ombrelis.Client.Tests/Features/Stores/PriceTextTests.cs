/*
 * Checks how prices are written, both from a table's text and from an amount in a product's
 * currency.
 */
namespace Ombrelis.Client.Tests.Features.Stores;

public sealed class PriceTextTests
{
    /// <summary>
    /// Numbers are trimmed and given two decimals, so " 10 " becomes "$10.00"; text that is no
    /// number stays as it is.
    /// </summary>
    [Theory]
    [InlineData("1.99", "$1.99")]
    [InlineData("$4.99", "$4.99")]
    [InlineData(" 10 ", "$10.00")]
    [InlineData("FREE", "FREE")]
    [InlineData("", "")]
    public void ATablesPriceReadsAsTheStoreWritesIt(string table, string shown) =>
        Assert.Equal(shown, PurchaseManager.ListPriceText(table));

    /// <summary>
    /// 4.99 times 5 is 24.95.
    /// </summary>
    [Theory]
    [InlineData("USD", "$24.95")]
    [InlineData("EUR", "24.95 EUR")]
    public void AnotherAmountIsWrittenInTheProductsCurrency(string currency, string shown)
    {
        var product = new Product(new("card", ProductType.Consumable, 4.99m), 4.99m, currency, "");

        Assert.Equal(shown, product.PriceOf(product.Price * 5));
    }
}
