/*
 * Groups the upgrade pictures, any of which may be null.
 */
namespace Aerolune.Game.Foundation;

public sealed record UpgradeIconData(Sprite? RefuelIcon, Sprite? SpeedIcon, Sprite? BrakeIcon, Sprite? PlaneModelsIcon);
