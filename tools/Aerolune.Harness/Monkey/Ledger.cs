using Aerolune.Game.Foundation;
using Aerolune.Game.UI.Popups;
using Aerolune.Sdk.Analytics;

namespace Aerolune.Harness.Monkey;

/// <summary>
/// Watches coins, gems and skip-its: a balance moves only by a grant or a spending that the currency store reported, and a
/// reward is paid at most once for each kind of grant on one occasion (one popup, or one stretch between two popups).
/// </summary>
public sealed class Ledger
{
    /// <summary>Where a grant is a reward for something that happened once; shops and hangars may sell again and again.</summary>
    static readonly HashSet<string> OneTimePlacements =
        ["Victory", "LevelFail", "DailyReward", "VictorySurvival", "SurvivalTrophyUnlocked", "CrashMiniGame", "Revive"];

    readonly List<(ItemTransactionParameters Transaction, object Occasion)> pending = [];
    readonly Dictionary<(object Occasion, string Placement, string Kind, string Item, int Amount), int> granted = [];
    readonly Action<string> fault;
    (int Soft, int Hard, int SkipIts) last;
    object occasion = new();

    public Ledger(Action<string> fault) => this.fault = fault;

    public int Grants { get; private set; }

    /// <summary>Follows a newly launched app, whose balances come from the save.</summary>
    public void Attach(int? expectedSoft = null, int? expectedHard = null)
    {
        pending.Clear();
        AnalyticsManager.OnItemTransactionEvent.Subscribe(Note);
        var now = Balances();
        if (expectedSoft is { } soft && now.Soft != soft) fault($"coins went from {soft} to {now.Soft} over a restart");
        if (expectedHard is { } hard && now.Hard != hard) fault($"gems went from {hard} to {now.Hard} over a restart");
        last = now;
        MoveTo(new object());
    }

    public (int Soft, int Hard, int SkipIts) Last => last;

    /// <summary>The occasion is the popup on top when the grant is made, or the stretch since the last popup went.</summary>
    void Note(ItemTransactionParameters transaction)
    {
        var top = PopupManager.InstanceOrNull?.VisiblePopups.LastOrDefault();
        if (top is not null) MoveTo(top);
        else if (occasion is PopupBase) MoveTo(new object());
        pending.Add((transaction, occasion));
    }

    /// <summary>Compares the balances with what was reported since the last check.</summary>
    public void Check()
    {
        var now = Balances();
        var reported = (Soft: 0, Hard: 0, SkipIts: 0);
        foreach (var (transaction, when) in pending)
        {
            var amount = (int)transaction.nbUnits * (transaction.transactionType == TransactionType.In ? 1 : -1);
            switch (transaction.item.itemName)
            {
                case "soft_currency": reported.Soft += amount; break;
                case "hard_currency": reported.Hard += amount; break;
                case "consumable": reported.SkipIts += amount; break;
            }

            if (transaction.transactionType == TransactionType.In && amount > 0) Count(transaction, when, amount);
        }

        pending.Clear();
        Compare("coins", last.Soft, now.Soft, reported.Soft);
        Compare("gems", last.Hard, now.Hard, reported.Hard);
        Compare("skip-its", last.SkipIts, now.SkipIts, reported.SkipIts);
        last = now;
        if (PopupManager.InstanceOrNull?.VisiblePopups.Count is null or 0 && occasion is PopupBase) MoveTo(new object());
    }

    /// <summary>Only the grants of the current occasion are kept.</summary>
    void MoveTo(object next)
    {
        if (ReferenceEquals(next, occasion)) return;
        occasion = next;
        granted.Clear();
    }

    void Count(ItemTransactionParameters transaction, object when, int amount)
    {
        Grants++;
        var placement = transaction.placement ?? "";
        if (!OneTimePlacements.Contains(placement)) return;
        var key = (when, placement, transaction.currencyUsed?.ToString() ?? "", transaction.item.itemName, amount);
        var times = granted[key] = granted.GetValueOrDefault(key) + 1;
        var where = when is PopupBase popup ? popup.GetType().Name : "no popup";
        if (times == 2) fault($"{key.Item3} {placement} grant of {transaction.item.itemName} of {amount} paid twice under {where}");
    }

    void Compare(string what, int before, int after, int reported)
    {
        if (after - before != reported)
            fault($"{what} went from {before} to {after}, but the grants and spendings reported {reported:+0;-0;0}");
    }

    static (int Soft, int Hard, int SkipIts) Balances() => (DataManager.Soft, DataManager.Hard, DataManager.SkipIts);
}
