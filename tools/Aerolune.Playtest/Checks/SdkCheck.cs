/*
 * Loads the SDK's settings files and then reads the shipped remote configuration against the types
 * of the SDK and game assemblies. The three loaders each have their own report.Try, so one that
 * fails does not hide the others.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Aerolune.Game;
using Aerolune.Sdk;
using Aerolune.Sdk.Analytics;
using Aerolune.Sdk.Core;
using Aerolune.Sdk.RemoteConfig;
using Aerolune.StandIns.Store;

namespace Aerolune.Playtest.Checks;

/// <summary>The SDK's settings load, and the shipped remote configuration names only records and fields that exist.</summary>
sealed class SdkCheck : IContentCheck
{
    const string ConfigFile = RemoteConfigSource.ShippedFile;

    /// <summary>
    /// By default the serializer ignores unknown fields; Disallow turns a misspelt one into a
    /// JsonException.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new(SdkJson.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public void Check(ContentReport report)
    {
        report.Try(() => report.Require(QuarrowSettings.Get() is not null, "sdk/QuarrowSettings.json", "the file is missing"));
        report.Try(() => AnalyticsSettings.Load());
        report.Try(() => StoreCatalogue.Load()?.Products.ForEach(
            product => report.RequireText(product.NameKey, "sdk/StoreCatalogue.json", product.Suffix)));

        // Records are matched by bare type name. The SDK's types come first, so they win where
        // both assemblies have the name.
        Type[] types = [.. typeof(QuarrowZunda).Assembly.GetTypes(), .. typeof(AeroluneGame).Assembly.GetTypes()];
        try
        {
            foreach (var (name, items) in new ConfigurationData(Content.ReadText(ConfigFile)).Data)
            {
                // The result is dropped, as only the exception matters. A JsonException leaves the
                // loop, so later records are not read in that run.
                if (Array.Find(types, type => type.Name == name) is { } record) items.Deserialize(record.MakeArrayType(), Strict);
                else report.Add(ConfigFile, $"{name}: there is no such record");
            }
        }
        catch (JsonException error)
        {
            report.Add(ConfigFile, error.Message);
        }
    }
}
