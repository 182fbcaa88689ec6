namespace Aerolune.Game.Foundation;

public static partial class AnalyticsHelper
{
    /// <summary>How a currency change came about: by play, a rewarded video, a store purchase or a skip-it ticket.</summary>
    public enum CurrencyTransactionType { Gameplay, RV, IAP, SkipIt }

    /// <summary>Where a currency change happened.</summary>
    public enum PlacementEnum
    {
        Default, Hangar, DailyReward, RankChest, Shop, VictorySurvival, Victory, Revive, Debugger, Upgrade, PassengersBoarded,
        LevelFail, SurvivalTrophyUnlocked, ConversionCompensation, FastForward, SkipIt, Helicopter, CrashMiniGame,
    }
}
