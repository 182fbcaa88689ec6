namespace Aerolune.Sdk.AdNetwork;

sealed record OvkAdsAmount
{
    public double FsAmount { get; init; }
    public double RvAmount { get; init; }
}
