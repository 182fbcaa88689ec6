namespace Aerolune.Sdk.Core;

/// <summary>The parts of the SDK whose log lines can be filtered.</summary>
[Flags]
public enum Module
{
    NONE = 0,
    ADS = 1,
    ANALYTICS = 2,
    APP_RATER = 4,
    CROSS_PROMO = 8,
    PRIVACY = 16,
    PELLORY = 32,
    IAP = 64,
    COMMON = 128,
    ALL_MODULES = 255,
}
