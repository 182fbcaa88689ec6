/*
 * Names one plane's model, with a default when none is given.
 */
namespace Aerolune.Game.Foundation;

public sealed class PlaneUpgradeConfig
{
    public string ModelName { get; set; } = "Booing M";
}
