namespace Aerolune.Game.UI.Avatar;

/// <summary>One part an avatar can wear: a portrait or a frame.</summary>
public sealed class AvatarPartData
{
    public required string Id { get; init; }
    public AvatarManager.AvatarPart PartCategory { get; init; }
    public Sprite? Image { get; init; }
    public Color Color { get; init; } = new(1, 1, 1, 1);
    public bool IsSelectable { get; init; } = true;
    public bool IsUnlockedByDefault { get; init; }
    public bool IsEquippedByDefault { get; init; }

    /// <summary>For the logs.</summary>
    public string name { get; init; } = "";
}
