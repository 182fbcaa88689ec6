namespace Aerolune.Game.Boards;

/// <summary>Puts a helicopter pad on each helipad square, its price tag at the square's near edge.</summary>
static class PadBuilder
{
    /// <summary>How far towards the bottom of the screen the price tag stands from the pad's middle.</summary>
    const float TagOffset = 19;

    /// <summary>Seconds of game time before the first helicopter comes in, and between one and the next.</summary>
    const float FirstHelicopter = 6;
    const float Interval = 20;

    public static void Add(Node level, BoardPlan plan)
    {
        foreach (var (cell, _) in plan.Props.Where(prop => prop.Value == PropKind.Helipad))
        {
            var centre = plan.Centre(cell);
            var pad = level.Mark("Helicopter pad", centre);
            var green = pad.Add(HelicopterModels.Pad(green: true));
            var grey = pad.Add(HelicopterModels.Pad(green: false));
            pad.Add(new HelicopterPadController
            {
                greenPad = green,
                greyPad = grey,
                unlockButtonPosition = pad.Mark("Unlock button", centre - TagOffset * Vector3.UnitZ),
                waitFirstSpawn = FirstHelicopter,
                spawnInterval = Interval,
            });
        }
    }
}
