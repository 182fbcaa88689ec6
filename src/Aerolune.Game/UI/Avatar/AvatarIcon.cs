/*
 * Copies the sprite and colour of each equipped part onto its image on enable, on start and on
 * every avatar change; before the manager has started it does nothing, and the event raised at the
 * end of that start triggers the drawing.
 */
namespace Aerolune.Game.UI.Avatar;

/// <summary>Draws the equipped portrait inside the equipped frame.</summary>
public sealed class AvatarIcon : Component
{
    public required Image PortraitImage { get; init; }
    public required Image FrameImage { get; init; }

    public void OnAvatarChanged()
    {
        if (AvatarManager.InstanceOrNull is not { IsStarted: true } manager) return;
        foreach (var (category, image) in new[] { (AvatarManager.AvatarPart.Portrait, PortraitImage),
            (AvatarManager.AvatarPart.Frame, FrameImage) })
        {
            // A category with nothing equipped leaves its image as it was, and the loop goes on.
            if (manager.GetEquippedPart(category) is not { } part)
            {
                Log.Error("Missing equipped " + category);
                continue;
            }

            (image.Sprite, image.Color) = (part.Image, part.Color);
        }
    }

    protected override void OnEnable()
    {
        ListenWhileEnabled(AvatarManager.OnAvatarChanged, OnAvatarChanged);

        // A change while the icon was hidden went unheard.
        OnAvatarChanged();
    }

    protected override void OnStart() => OnAvatarChanged();
}
