/*
 * Holds the ad fields of one native event, read from its parsed map at construction; a missing
 * text field becomes an empty string and a missing or unreadable revenue becomes 0.
 */
namespace Aerolune.Sdk.AdNetwork;

public sealed class OvkAdInfo(Dictionary<string, object?> map)
{
    public string Name { get; } = OvkSdkUtils.GetStringFromDictionary(map, "name");
    public string Id { get; } = OvkSdkUtils.GetStringFromDictionary(map, "id");
    public string AdFormat { get; } = OvkSdkUtils.GetStringFromDictionary(map, "adFormat");
    public double Revenue { get; } = OvkSdkUtils.GetDoubleFromDictionary(map, "revenue");
    public string CreativeId { get; } = OvkSdkUtils.GetStringFromDictionary(map, "creativeId");

    public override string ToString() =>
        $"[OvkAdInfo: name={Name}, id={Id}, adFormat={AdFormat}, revenue={Revenue}, creativeId={CreativeId}]";
}
