namespace Aerolune.Sdk.Ads;

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdValue(AdValue.PrecisionType Precision, long Value, string CurrencyCode)
{
    public enum PrecisionType { Unknown, Estimated, PublisherProvided, Precise }
}
