/*
 * Load states that BaseAd moves a format through; Disabled ignores callbacks until Enable.
 */
namespace Aerolune.Sdk.Ads;

public enum AdLoadingState { NotInitialized, Initialized, Loading, Loaded, Failed, Disabled }
