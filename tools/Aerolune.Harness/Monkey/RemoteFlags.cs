using System.Reflection;
using System.Text.Json.Nodes;
using Kovrin.ABTest;

namespace Aerolune.Harness.Monkey;

/// <summary>Remote configurations for the monkey: every boolean flag of every record, each set at random.</summary>
public static class RemoteFlags
{
    /// <summary>Each record class with its boolean flags, in a fixed order.</summary>
    public static IReadOnlyList<(string Record, string[] Flags)> All { get; } = [.. typeof(GameplayConfig).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition().Name.StartsWith("ConfigBase", StringComparison.Ordinal))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (type.Name, type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.PropertyType == typeof(bool) && property.CanWrite)
            .Select(property => property.Name).Order(StringComparer.Ordinal).ToArray()))
        .Where(record => record.Item2.Length > 0)];

    /// <summary>A configuration with each flag on or off by chance.</summary>
    public static string Mix(Rng chance)
    {
        var root = new JsonObject();
        foreach (var (record, flags) in All)
        {
            var item = new JsonObject();
            foreach (var flag in flags) item[flag] = chance.Chance(0.5f);
            root[record] = new JsonArray(item);
        }

        return root.ToJsonString();
    }
}
