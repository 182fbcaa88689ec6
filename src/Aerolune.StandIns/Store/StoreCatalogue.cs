/*
 * Turns a settings file of products priced in dollars into the priced list that LocalStore offers.
 * PricedFor picks one currency for the country, and that currency both computes each price and
 * writes it as text. Load may give null, which LocalStore treats as an empty catalogue.
 */
using System.Globalization;
using Aerolune.Sdk.Core;
using Aerolune.Sdk.Purchases;

namespace Aerolune.StandIns.Store;

/// <summary>What the local store sells, and in which currency for which country.</summary>
public sealed class StoreCatalogue
{
    static readonly SdkSettingsFile<StoreCatalogue> Asset = new(nameof(StoreCatalogue));

    /// <summary>The first currency serves every country that no other lists.</summary>
    public required List<Currency> Currencies { get; init; }
    public required List<Product> Products { get; init; }

    public static StoreCatalogue? Load() => Asset.Get();

    public List<ProductReceivedInfo> PricedFor(string appId, string country)
    {
        // The fallback needs at least one currency in the list, and their order matters: the first
        // one that lists the country wins.
        var currency = Currencies.Find(candidate => candidate.Countries.Contains(country)) ?? Currencies[0];
        return Products.ConvertAll(product =>
        {
            var price = currency.PriceOf(product.Usd);
            return new ProductReceivedInfo
            {
                ProductId = $"{appId}.{product.Suffix}",
                ProductName = product.NameKey,
                ProductType = product.Type,
                UsdPrice = (float)product.Usd,
                LocalizedPriceInfo = new LocalizedPriceInfo((double)price, currency.Code),
                PriceText = currency.TextOf(price),
                IsAvailable = true,
            };
        });
    }

    public sealed record Product(string Suffix, string NameKey, decimal Usd, ProductType Type = ProductType.Consumable);

    /// <summary>Prices are a whole number of steps less the discount, which gives the familiar 4.99.</summary>
    public sealed record Currency(
        string Code,
        List<string> Countries,
        decimal PerUsd,
        decimal Step,
        decimal Discount,
        string Format,
        string Separator = ".")
    {
        /// <summary>
        /// With PerUsd 0.9, Step 1 and Discount 0.01, 4.99 dollars become 4.491, round up to 5 and
        /// end as 4.99. Step must not be zero, as it divides.
        /// </summary>
        public decimal PriceOf(decimal usd) => Math.Ceiling(usd * PerUsd / Step) * Step - Discount;

        public string TextOf(decimal price) =>
            string.Format(new NumberFormatInfo { NumberDecimalSeparator = Separator }, Format, price);
    }
}
