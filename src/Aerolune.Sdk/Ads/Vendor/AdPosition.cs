/*
 * Names the screen edges to which a BannerPlacement can attach a banner.
 */
namespace Aerolune.Sdk.Ads;

public enum AdPosition { Top, Bottom }
