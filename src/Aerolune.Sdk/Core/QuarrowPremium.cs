namespace Aerolune.Sdk.Core;

/// <summary>Remembers whether the player has paid to be rid of advertising.</summary>
public static class QuarrowPremium
{
    /// <summary>The <see cref="Blackboard"/> flag to watch for changes of premium.</summary>
    public const string ObservedKey = "premium";

    const string NoAdsKey = "QuarrowZunda.Premium";
    const string PeriodKey = "QuarrowZunda.PremiumPeriod";
    const string SuperPremiumKey = "super_premium";

    public static bool IsNoAdsPremium() => ReadFlag(NoAdsKey);

    public static bool HasPremiumPeriod() => ReadFlag(PeriodKey);

    public static bool IsPremium() => IsNoAdsPremium() || HasPremiumPeriod();

    /// <summary>A developer's state in which rewarded videos pay without being shown.</summary>
    public static bool IsSuperPremium() => Blackboard.Get<bool>(SuperPremiumKey);

    public static void Initialize(bool superPremium)
    {
        if (!superPremium)
            return;

        EnablePremium();
        Blackboard.Set(SuperPremiumKey, true);
    }

    public static void EnablePremium()
    {
        if (!IsNoAdsPremium())
            Change(true, "User is now PREMIUM");
    }

    public static void DisablePremium()
    {
        if (IsPremium())
            Change(false, "User isn't PREMIUM.");
    }

    static void Change(bool premium, string message)
    {
        QuarrowLog.LogDebug(Module.IAP, nameof(QuarrowPremium), message);
        Blackboard.SetPersistent(NoAdsKey, premium);
        Blackboard.Set(ObservedKey, premium);
    }

    static bool ReadFlag(string key)
    {
        if (Blackboard.Get<bool>(key))
            return true;
        if (Preferences.GetInt(key, 0) != 1)
            return false;

        Blackboard.SetPersistent(key, true);
        return true;
    }
}
