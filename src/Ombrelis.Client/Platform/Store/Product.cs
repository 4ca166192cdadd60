using System.Globalization;

namespace Ombrelis.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>What the game offers. A phone's store has prices and periods of its own; the desktop's takes these.</summary>
public sealed record ProductDefinition(string Id, ProductType Type, decimal ListPrice, int SubscriptionDays = 0);

/// <summary>A product as the store sells it, with its purchase while that is open or the product is owned.</summary>
public sealed record Product(ProductDefinition Definition, decimal Price, string CurrencyCode, string PriceText)
{
    public string Id => Definition.Id;
    public string? TransactionId { get; init; }
    public string? Receipt { get; init; }

    /// <summary>When a subscription runs out.</summary>
    public DateTime? Expires { get; init; }

    public static Product InDollars(ProductDefinition definition) =>
        new(definition, definition.ListPrice, "USD", Dollars(definition.ListPrice));

    /// <summary>An amount as the practice store writes prices: the sign first, two places.</summary>
    public static string Dollars(decimal amount) => string.Create(CultureInfo.InvariantCulture, $"${amount:0.00}");

    /// <summary>Another amount in this product's currency, written as its own price is.</summary>
    public string PriceOf(decimal amount) =>
        CurrencyCode == "USD"
            ? Dollars(amount)
            : string.Create(CultureInfo.InvariantCulture, $"{amount:0.00} {CurrencyCode}");
}
