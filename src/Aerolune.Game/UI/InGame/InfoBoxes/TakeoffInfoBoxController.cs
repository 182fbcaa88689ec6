/*
 * Hands its base class a card template and a view size; the card's own controller then follows the
 * take-off events by itself.
 */
namespace Aerolune.Game.UI;

/// <summary>An info box with the level's take-off count.</summary>
public sealed class TakeoffInfoBoxController : TakeoffInfoBoxBase
{
    static readonly Vector3 HalfExtents = new(25, 0, 20);

    public Func<Widget> takeOffInfoBoxUIPrefab { get; init; } = InfoBoxTemplates.TakeOffs;

    protected override Func<Widget> Template => takeOffInfoBoxUIPrefab;
    protected override Vector3 ViewHalfExtents => HalfExtents;
}
