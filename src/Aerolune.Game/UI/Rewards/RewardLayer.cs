/*
 * Builds a full-size layer that ignores the pointer, holding a parent for idle items and the
 * GenericRewardAnimator that uses it.
 */
using Aerolune.Game.UI.Kit;

namespace Aerolune.Game.UI;

/// <summary>Builds the layer that reward bursts fly over, with the animator and its item templates.</summary>
public static class RewardLayer
{
    public static Widget Build()
    {
        var layer = new Widget("Reward bursts") { IgnoresPointer = true }.Stretch();
        var parked = layer.Add(new Widget("Parked rewards") { IgnoresPointer = true }.Stretch());
        // The two templates are never added to the layer; the animator only reads their sprite,
        // font size and colour.
        var icon = new ImageAnimationItem(new Image(Icons.Path(Icons.Coin)) { Name = "Reward icon" });
        var text = new TextAnimatedItem(new Label("", Theme.Type.Heading, Color.White) { Name = "Reward text" });
        layer.Add(new GenericRewardAnimator
        {
            references = new GenericRewardAnimator.EditorReferences { BaseItem = icon, BaseText = text, DefaultLayer = parked },
        });
        return layer;
    }
}
