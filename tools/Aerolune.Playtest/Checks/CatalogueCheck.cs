/*
 * Loads the purchase catalogue and tests its pictures, its items and their ids. The work runs
 * inside one report.Try, so a ContentException from the catalogue or the store's products ends
 * this check with that one problem. SoldProducts gathers the store's ids once, CheckItem tests
 * each item against them according to its kind, and ids shared between items are reported last.
 */
using Aerolune.Game.Economy;
using Aerolune.Sdk.Core;
using Aerolune.StandIns.Store;

namespace Aerolune.Playtest.Checks;

/// <summary>The purchase catalogue loads, its items are sound, and the store sells its in-app items.</summary>
sealed class CatalogueCheck : IContentCheck
{
    const string File = PurchaseCatalogue.FileName;

    public void Check(ContentReport report) => report.Try(() =>
    {
        var catalogue = EconomyJson.Read<PurchaseCatalogue>(File);
        report.RequirePicture(catalogue.SoftIcon, File, "SoftIcon");
        report.RequirePicture(catalogue.HardIcon, File, "HardIcon");
        report.RequirePicture(catalogue.RVIcon, File, "RVIcon");
        var sold = SoldProducts();
        foreach (var (index, item) in catalogue.Items.Index()) CheckItem(item, $"Items[{index}] ({item.ID})", sold, report);
        // Grouping gives one problem for each shared id: three items with the same id are reported
        // once, with the count 3.
        foreach (var duplicate in catalogue.Items.GroupBy(item => item.ID).Where(group => group.Count() > 1))
            report.Add(File, $"{duplicate.Key}: the id is used {duplicate.Count()} times");
    });

    static void CheckItem(PurchaseConfig item, string place, HashSet<string> sold, ContentReport report)
    {
        report.Require(item.ID.Length > 0, File, $"{place}: ID is empty");
        report.RequireText(item.Title, File, place);
        report.RequirePicture(item.Icon, File, $"{place}: Icon");
        report.Require(item.PercentOff is >= 0 and <= 100, File, $"{place}: PercentOff must lie from 0 to 100");
        report.Require(item.SoftQuantity >= 0 && item.HardQuantity >= 0 && item.SkipItQuantity >= 0, File,
            $"{place}: a quantity is negative");
        report.Require(!item.OnlyOnce || item.PlayerPref.Length > 0, File, $"{place}: OnlyOnce needs a PlayerPref for its flag");
        // These needs depend on the kind of purchase; an item of another kind gets only the shared
        // checks above.
        switch (item)
        {
            case CurrencyPurchaseConfig priced:
                report.Require(priced.Price > 0, File, $"{place}: Price must be above 0");
                break;
            case IAPPurchaseConfig:
                report.Require(sold.Contains(item.ID), File, $"{place}: the store sells no such product");
                break;
            case RVPurchaseConfig videos:
                report.Require(videos.RVCount >= 1 && videos.HoursDelay >= 0, File, $"{place}: RVCount must be 1 or more");
                break;
        }
    }

    static HashSet<string> SoldProducts()
    {
        var appId = QuarrowSettings.Get()?.AppId ?? "";
        // A store id is the app id, a dot and the suffix, so "a.b" and "coins" give "a.b.coins",
        // which an item's ID must match exactly. Without a store catalogue the set is empty, and
        // in-app items are reported as not sold.
        return [.. StoreCatalogue.Load()?.Products.Select(product => $"{appId}.{product.Suffix}") ?? []];
    }
}
