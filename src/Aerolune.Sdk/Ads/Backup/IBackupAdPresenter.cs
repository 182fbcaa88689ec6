namespace Aerolune.Sdk.Ads;

/// <summary>Shows the publisher's own cross-promotion ads, which need no network.</summary>
public interface IBackupAdPresenter
{
    bool CanShow { get; }

    /// <summary>Covers the game, then calls back once on the main thread with whether the ad was seen to its end.</summary>
    void Show(AdFormat format, Action<bool> onClosed);
}
