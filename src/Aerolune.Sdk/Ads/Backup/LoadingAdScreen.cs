namespace Aerolune.Sdk.Ads;

/// <summary>Switches the host's <see cref="ILoadingAdView"/>, when it has one.</summary>
static class LoadingAdScreen
{
    public static void Show() => App.Current.Find<ILoadingAdView>()?.IsVisible = true;
    public static void Hide() => App.Current.Find<ILoadingAdView>()?.IsVisible = false;
}
