/*
 * Keeps the payments in memory and rewrites the whole list to a JSON file after each change.
 * LocalStore calls Pay when the player confirms and Finish when the game has dealt with the
 * transaction; both end in Save.
 */
using System.Text.Json;
using Aerolune.Sdk.Core;
using Aerolune.Sdk.Purchases;

namespace Aerolune.StandIns.Store;

/// <summary>The local store's record of every payment. A change is on the disk before its call returns.</summary>
sealed class StoreLedger
{
    /// <summary>
    /// The check given to SafeFile is the same Parse that the constructor uses, so the two agree on
    /// what a readable ledger is.
    /// </summary>
    readonly SafeFile _file = SafeFile.Open("store-ledger.json", text => Parse(text) is not null);
    readonly List<StoreTransaction> _transactions;

    public StoreLedger() => _transactions = Parse(_file.Text ?? "[]")!;

    public IReadOnlyList<StoreTransaction> Transactions => _transactions;

    public StoreTransaction Pay(string productId)
    {
        var transaction = new StoreTransaction(Guid.NewGuid().ToString(), productId);
        _transactions.Add(transaction);
        Save();
        return transaction;
    }

    public void Finish(string transactionId)
    {
        var index = _transactions.FindIndex(transaction => transaction.Id == transactionId);
        // The id must be in the ledger: an unknown one gives index -1, and the indexer throws.
        _transactions[index] = _transactions[index] with { IsFinished = true };
        Save();
    }

    void Save()
    {
        _file.Write(JsonSerializer.Serialize(_transactions, SdkJson.Options));
        SafeFile.FlushAll();
    }

    static List<StoreTransaction>? Parse(string text)
    {
        try
        {
            var list = JsonSerializer.Deserialize<List<StoreTransaction>>(text, SdkJson.Options);
            // One entry without an id or a product rejects the whole list. An empty list passes.
            return list?.TrueForAll(entry => entry is { Id: not null, ProductId: not null }) == true ? list : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
