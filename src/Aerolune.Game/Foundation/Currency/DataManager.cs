/*
 * Keeps the player's balances, levels and settings as saved values, held together in one Values
 * object. The three balances are exposed as plain numbers, so other classes change them through
 * the Add methods. Each of these calls Change, which clamps, announces, stores and totals the
 * spending, and then reports the applied amount to AnalyticsHelper. The other values are handed
 * out as saved values that callers can set directly, which writes the preference and raises the
 * event bound to it in Values, if there is one.
 */
using static Aerolune.Game.Packages.SkellanPackagesZundaBridge;

using static Aerolune.Game.Foundation.AnalyticsHelper;

namespace Aerolune.Game.Foundation;

/// <summary>The currency store: coins (soft), gems (hard), skip-it tickets and a few other saved values.</summary>
public static class DataManager
{
    public static readonly AppEvent OnSkipitsChanged = new();
    /// <summary>
    /// Raised before the new balance is stored, so a listener that reads SkipIts still gets the old
    /// number; the event data carries both.
    /// </summary>
    public static readonly AppEvent<CurrencyAnimationData> OnSkipitsChangedWithAnimationRequested = new();
    public static readonly AppEvent OnSoftChanged = new();
    public static readonly AppEvent<CurrencyAnimationData> OnSoftChangedWithAnimationRequested = new();
    public static readonly AppEvent OnHardChanged = new();
    public static readonly AppEvent<CurrencyAnimationData> OnHardChangedWithAnimationRequested = new();
    public static readonly AppEvent OnGameplayLevelChanged = new();
    public static readonly AppEvent OnPlayerLevelChanged = new();
    public static readonly AppEvent OnEnableMusicChanged = new();
    public static readonly AppEvent OnEnableSFXChanged = new();
    public static readonly AppEvent OnEnableHapticChanged = new();

    /// <summary>
    /// Static fields are initialised in the order written, so the events above exist before the
    /// factory can run. Values binds to their Raise methods, and this field has to stay below them.
    /// </summary>
    static readonly AppLocal<Values> Saved = new(() => new Values());

    public static int Soft => Saved.Value._soft;
    public static int Hard => Saved.Value._hard;
    public static int SkipIts => Saved.Value._skipIts;

    /// <summary>The sum of all spending, so zero or negative; likewise the two that follow.</summary>
    public static SavedInt SpentSoft => Saved.Value.SpentSoft;
    public static SavedInt SpentHard => Saved.Value.SpentHard;
    public static SavedInt SpentSkipits => Saved.Value.SpentSkipits;
    public static SavedInt GameplayLevel => Saved.Value.GameplayLevel;
    public static SavedInt PlayerLevel => Saved.Value.PlayerLevel;
    public static SavedString Pseudo => Saved.Value.Pseudo;
    public static SavedBool EnableMusic => Saved.Value.EnableMusic;
    public static SavedBool EnableSFX => Saved.Value.EnableSFX;
    public static SavedBool EnableHaptic => Saved.Value.EnableHaptic;

    /// <summary>Earns or, with a negative amount, spends. The balance stops at zero: checking the price is up to the caller.</summary>
    public static void AddSoft(
        int amount, PlacementEnum placement, CurrencyTransactionType type, bool showAnimation = false, Vector2 animationScreenPoint = default)
    {
        // Null when no animation is wanted, and Change then skips that event.
        var animation = showAnimation ? OnSoftChangedWithAnimationRequested : null;
        var applied = Change(Saved.Value._soft, SpentSoft, amount, animation, animationScreenPoint);
        // The applied change is reported, not the requested one: asking for -50 with a balance of
        // 30 reports -30.
        AnalyticsHelper.TrackCurrencyTransaction(applied, placement, type, ItemTypeBridge.soft_currency);
    }

    /// <inheritdoc cref="AddSoft"/>
    public static void AddHard(
        int amount, PlacementEnum placement, CurrencyTransactionType type, bool showAnimation = false, Vector2 animationScreenPoint = default)
    {
        var animation = showAnimation ? OnHardChangedWithAnimationRequested : null;
        var applied = Change(Saved.Value._hard, SpentHard, amount, animation, animationScreenPoint);
        AnalyticsHelper.TrackCurrencyTransaction(applied, placement, type, ItemTypeBridge.hard_currency);
    }

    /// <inheritdoc cref="AddSoft"/>
    public static void AddSkipIts(
        int amount, PlacementEnum placement, CurrencyTransactionType type, bool showAnimation = false, Vector2 animationScreenPoint = default)
    {
        var animation = showAnimation ? OnSkipitsChangedWithAnimationRequested : null;
        var applied = Change(Saved.Value._skipIts, SpentSkipits, amount, animation, animationScreenPoint);
        AnalyticsHelper.TrackCurrencyTransaction(applied, placement, type, ItemTypeBridge.consumable);
    }

    /// <returns>The change that was applied.</returns>
    static int Change(SavedInt balance, SavedInt spent, int amount, AppEvent<CurrencyAnimationData>? animation, Vector2 origin)
    {
        var before = balance.Value;
        // Added as long, because an int sum would wrap: 2,000,000,000 plus 500,000,000 stops at
        // 2,147,483,647 instead of turning negative.
        var after = (int)Math.Clamp((long)before + amount, 0, int.MaxValue);
        // From a balance of zero or more the difference fits an int. Saturation matters if a
        // negative balance was stored, say -5 raised to int.MaxValue.
        var applied = int.CreateSaturating((long)after - before);
        // Goes before the store, whose setter raises the plain changed event, so listeners get the
        // animation request first. It is raised even when the applied change is 0.
        animation?.Raise(new CurrencyAnimationData(before, after, applied, origin));
        balance.Value = after;
        // Spending is added with its sign, so 30 and then 20 spent leave -50. Earnings do not
        // touch the total, and it stops at int.MinValue instead of wrapping.
        if (applied < 0) spent.Value = int.CreateSaturating((long)spent.Value + applied);
        return applied;
    }

    /// <summary>
    /// Stored values are found by these keys, so renaming one makes the value fall back to its
    /// default. The flag true writes each change at once, and the spending totals have no callback.
    /// </summary>
    sealed class Values
    {
        public SavedInt _skipIts { get; } = new("QW_Cur_Skipits", 0, true, OnSkipitsChanged.Raise);
        public SavedInt _soft { get; } = new(PlayerPrefsData.SoftCurrencyKey, 0, true, OnSoftChanged.Raise);
        /// <summary>
        /// The configured gems are the fallback for a player without a stored balance; once a
        /// balance is written, changing the configuration no longer affects it.
        /// </summary>
        public SavedInt _hard { get; } = new("QW_Cur_Hard", GameplayConfigB.GetConfig().gemsFromStart, true, OnHardChanged.Raise);
        public SavedInt SpentSoft { get; } = new("QW_SpentSoft", 0, true);
        public SavedInt SpentHard { get; } = new("QW_SpentHard", 0, true);
        public SavedInt SpentSkipits { get; } = new("QW_SpentSkipits", 0, true);
        public SavedInt GameplayLevel { get; } = new("QW_GameplayLevel", 0, true, OnGameplayLevelChanged.Raise);
        public SavedInt PlayerLevel { get; } = new("QW_PlayerLevel", 0, true, OnPlayerLevelChanged.Raise);
        /// <summary>
        /// Reading does not write the drawn name; it is stored when the name is set or Save is
        /// called.
        /// </summary>
        public SavedString Pseudo { get; } = new("QW_PlayerPseudo", $"Player#{Rng.Decor.Range(10, 9999)}", true);
        public SavedBool EnableMusic { get; } = new("QW_EnableMusic", true, true, OnEnableMusicChanged.Raise);
        public SavedBool EnableSFX { get; } = new("QW_EnableSFX", true, true, OnEnableSFXChanged.Raise);
        public SavedBool EnableHaptic { get; } = new("QW_EnableHaptic", true, true, OnEnableHapticChanged.Raise);
    }
}
