namespace Aerolune.Sdk.Ads;

/// <summary>A format that covers the game and owes its caller exactly one answer.</summary>
public abstract class FullscreenAd : BaseAd
{
    protected const string SecondAdTag = "two_ads_in_a_row";

    // The player waits behind the loading screen, so a remote wait longer than this is cut short.
    const float LongestSecondAdWait = 15;

    Action<bool>? _callback;
    bool _firstOfTwoSeen;
    float _dismissDelay;
    long shownAt;
    int showNumber;

    private protected FullscreenAd(AdFormat format) : base(format)
    {
    }

    /// <summary>Raised just before an ad of the network goes on screen.</summary>
    public event Action? OnShow;

    /// <summary>True from a request until its answer.</summary>
    protected bool IsPending => _callback != null;
    protected static TwoAdsInARow TwoAdsConfig => QuarrowZunda.GetItemOrDefault<TwoAdsInARow>();

    /// <summary>Gives the waiting caller its answer.</summary>
    public virtual void TriggerCallback(bool result) => Answer(result);

    public void OnFailedToShow(QuarrowErrorAdInfo error)
    {
        var failure = Describe(new AdShowFailedEventAnalyticsInfo
        {
            ErrorMessage = error.Message,
            NetworkErrorMessage = error.NetworkMessage,
        });
        EndShowLifecycle();
        TriggerCallback(false);
        ReportShowFailed(failure);
        CrashReporter.SetCustomValue("error_message", error.Message);
        CrashReporter.SetCustomValue("ad_network_error_message", error.NetworkMessage);
    }

    protected abstract void ReportShowFailed(AdShowFailedEventAnalyticsInfo failure);

    /// <summary>
    /// Keeps the caller's callback. False when a show is already under way: the new caller then takes it over, and the one
    /// it replaces is told no.
    /// </summary>
    protected bool Keep(Action<bool>? onComplete)
    {
        var replaced = _callback;
        _callback = onComplete ?? (_ => { });
        if (replaced == null) return true;

        // A caller whose first of two ads was seen keeps what it earned.
        var earned = _firstOfTwoSeen;
        (_firstOfTwoSeen, showNumber) = (false, showNumber + 1);
        Guard.Run(GetType().Name, () => replaced(earned));
        return false;
    }

    /// <summary>
    /// Calls back and forgets the callback first, so that the caller may ask for another ad from inside it. Once the first
    /// of two ads was seen, the answer is yes whatever becomes of the second one.
    /// </summary>
    protected virtual void Answer(bool result)
    {
        var callback = _callback;
        result |= _firstOfTwoSeen;
        (_callback, _firstOfTwoSeen) = (null, false);
        showNumber++;
        if (callback != null) Guard.Run(GetType().Name, () => callback(result));
    }

    /// <summary>Whether the answer is already yes because the first of two ads was seen.</summary>
    protected bool IsFirstOfTwoSeen => _firstOfTwoSeen;

    /// <summary>Puts an ad on screen; when the adapter cannot, the caller is answered no.</summary>
    protected bool TryDisplay(Func<IMediationAdapter, bool> show)
    {
        var number = showNumber;
        StartShowLifecycle();
        shownAt = App.Current.Clock.GetTimestamp();
        OnShow?.Invoke();
        if (MediationAdapter is { } adapter && show(adapter))
        {
            AnalyticsStorageHelper.Instance.IncrementShowCount(Format);
            return true;
        }

        // An adapter that reported its failure has answered already, and a newer request may be waiting by now.
        if (number == showNumber) Abandon();
        return false;
    }

    protected void Abandon()
    {
        EndShowLifecycle();
        TriggerCallback(false);
    }

    protected AdClosedEventAnalyticsInfo DescribeClose(bool? rewarded) => Describe(new AdClosedEventAnalyticsInfo
    {
        Rewarded = rewarded,
        DisplayedAdId = DisplayedAdId,
        Duration = (int)App.Current.Clock.GetElapsedTime(shownAt).TotalMilliseconds,
    }) with { AdInfo = ImpressionInfo ?? new() };

    /// <summary>
    /// Measures how long the game runs before it hears of the close, which counts against the second ad's wait.
    /// </summary>
    protected void MeasureDismissDelay(string label)
    {
        if (!App.Current.IsDeveloperRun) QuarrowZundaBehaviour.InvokeCoroutine(Measure());

        IEnumerable<Wait> Measure()
        {
            for (_dismissDelay = 0; IsDisplayed;)
            {
                yield return Wait.NextFrame;
                if (IsDisplayed && Time.UnscaledDelta < 1) _dismissDelay += Time.UnscaledDelta;
            }

            Logger.Warning($"{label} dismiss delay: {_dismissDelay}s");
        }
    }

    /// <summary>Shows a second ad as soon as there is one; when none comes in time, the first one is enough.</summary>
    protected void StartSecondAd(string label, Func<bool> isAvailable, Action show, Action giveUp)
    {
        _firstOfTwoSeen = true;
        QuarrowZundaBehaviour.InvokeCoroutine(AwaitSecondAd(label, isAvailable, show, giveUp));
    }

    IEnumerable<Wait> AwaitSecondAd(string label, Func<bool> isAvailable, Action show, Action giveUp)
    {
        var timeOut = Math.Min(TwoAdsConfig.timeOut, LongestSecondAdWait);
        var elapsed = 0f;
        var number = showNumber;
        do
        {
            yield return Wait.NextFrame;

            // A newer request took the caller's place and has been answered.
            if (number != showNumber) yield break;
            elapsed += Time.UnscaledDelta;
            if (!isAvailable()) continue;

            Logger.Warning($"Second {label} loaded in: {elapsed}s");
            show();
            yield break;
        }
        while (elapsed + _dismissDelay <= timeOut);

        Logger.Warning($"Second {label} loading timeout");
        giveUp();
    }
}
