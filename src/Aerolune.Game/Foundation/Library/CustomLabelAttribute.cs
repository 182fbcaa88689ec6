namespace Aerolune.Game.Foundation;

/// <summary>The name to show designers for a field.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CustomLabelAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
