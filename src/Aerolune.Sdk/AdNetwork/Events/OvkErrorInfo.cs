/*
 * Reads the error fields of one native event from its parsed map.
 */
namespace Aerolune.Sdk.AdNetwork;

public sealed class OvkErrorInfo(Dictionary<string, object?> map)
{
    /// <summary>
    /// A missing or non-integer code gives -1, so it differs from a reported 0.
    /// </summary>
    public int Code { get; } = OvkSdkUtils.GetIntFromDictionary(map, "errorCode", -1);
    public string Message { get; } = OvkSdkUtils.GetStringFromDictionary(map, "errorMessage");

    public override string ToString() => $"[ErrorInfo code: {Code}, message: {Message}]";
}
