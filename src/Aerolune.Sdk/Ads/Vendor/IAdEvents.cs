namespace Aerolune.Sdk.Ads;

/// <summary>What any ad of the advertising SDK tells, on the SDK's threads.</summary>
public interface IAdEvents
{
    event Action<AdValue> OnAdPaid;
    event Action OnAdClicked;
    event Action OnAdImpressionRecorded;
    event Action OnAdFullScreenContentOpened;
    event Action OnAdFullScreenContentClosed;

    ResponseInfo? GetResponseInfo();
}
