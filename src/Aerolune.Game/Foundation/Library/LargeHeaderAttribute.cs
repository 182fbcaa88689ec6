namespace Aerolune.Game.Foundation;

/// <summary>A heading to show designers above a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LargeHeaderAttribute(string header, string subHeader = "") : Attribute
{
    public string subHeader { get; } = subHeader;
    public string header { get; } = header;
}
