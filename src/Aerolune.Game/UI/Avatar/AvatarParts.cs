namespace Aerolune.Game.UI.Avatar;

/// <summary>The parts an avatar can wear: a dozen pilots' portraits and four frames. Nothing in the game unlocks a part, so all
/// ship unlocked.</summary>
public static class AvatarParts
{
    public static List<AvatarPartData?> All()
    {
        var parts = new List<AvatarPartData?>();
        for (var k = 1; k <= 12; k++)
        {
            parts.Add(new AvatarPartData
            {
                Id = $"portrait_{k:00}", name = $"Portrait {k}", PartCategory = AvatarManager.AvatarPart.Portrait,
                Image = new Sprite($"avatars/portrait_{k:00}"), IsUnlockedByDefault = true, IsEquippedByDefault = k == 1,
            });
        }

        var frames = new[] { ("frame_gold", "frame_ring", 0xFFC531u), ("frame_blue", "frame_ring", 0x2F9BF5u),
            ("frame_green", "frame_wings", 0x4CCB4Au), ("frame_purple", "frame_wings", 0xB45CF0u) };
        foreach (var (index, (id, picture, color)) in frames.Index())
        {
            parts.Add(new AvatarPartData
            {
                Id = id, name = id, PartCategory = AvatarManager.AvatarPart.Frame, Image = new Sprite($"avatars/{picture}"),
                Color = Color.Hex(color), IsUnlockedByDefault = true, IsEquippedByDefault = index == 0,
            });
        }

        return parts;
    }
}
