/*
 * Numbers the mediations; stored pins keep these numbers, so order matters.
 */
namespace Aerolune.Sdk.Ads;

public enum MediationType { Fake, MaxAds, IronSource, AdMob }
