namespace Aerolune.Game.Economy;

/// <summary>
/// The store payments already granted, by transaction id. It lives in the preferences beside the balances, so a grant and
/// its record reach the disk together: a payment the store reports again after a kill or a restore is not granted twice.
/// </summary>
public static class GrantedTransactions
{
    const string Key = "QW_GrantedTransactions";
    const char Separator = '\n';

    public static bool Contains(string? transactionId) =>
        transactionId is not null && Preferences.GetString(Key).Split(Separator).Contains(transactionId);

    public static void Add(string? transactionId)
    {
        if (transactionId is null || Contains(transactionId)) return;
        var saved = Preferences.GetString(Key);
        Preferences.SetString(Key, saved.Length == 0 ? transactionId : saved + Separator + transactionId);
    }
}
