/*
 * Reads each value by turning it into culture-independent text and parsing that, so the JSON
 * number 3 and the string "3" give the same result.
 */
using System.Globalization;

namespace Aerolune.Sdk.AdNetwork;

/// <summary>Reads the values of a native event; what is missing or unreadable gives the default.</summary>
public static class OvkSdkUtils
{
    public static string ToInvariantString(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A key that is present with a null value counts as missing.
    /// </summary>
    public static string GetStringFromDictionary(Dictionary<string, object?> map, string key, string defaultValue = "") =>
        map.GetValueOrDefault(key) is { } value ? ToInvariantString(value) : defaultValue;

    public static double GetDoubleFromDictionary(Dictionary<string, object?> map, string key, double defaultValue = 0) =>
        Number(GetStringFromDictionary(map, key), defaultValue);

    /// <summary>
    /// "12.0" gives 12, but "12.5" or a number beyond the int range gives the default.
    /// </summary>
    public static int GetIntFromDictionary(Dictionary<string, object?> map, string key, int defaultValue = 0) =>
        Number(GetStringFromDictionary(map, key), defaultValue);

    public static bool GetBoolFromDictionary(Dictionary<string, object?> map, string key, bool defaultValue = false) =>
        bool.TryParse(GetStringFromDictionary(map, key), out var value) ? value : defaultValue;

    /// <summary>
    /// The invariant culture keeps the device's language out of the result: "1.5" is one and a half
    /// everywhere, and the comma in "1,234" is a group separator.
    /// </summary>
    static T Number<T>(string text, T defaultValue) where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
}
