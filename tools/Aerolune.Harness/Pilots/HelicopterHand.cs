using Aerolune.Engine.UI;
using Aerolune.Game.Boards;
using Aerolune.Game.Economy;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Pilots;

/// <summary>
/// How a careful player uses the helicopter: only towards a gate that no plane is using or heading for, sent off as soon
/// as it is full, and only when the flight is free or the gems are there.
/// </summary>
sealed class HelicopterHand(GameSession game, BoardLayout board)
{
    /// <summary>Gates with fewer passengers are left to the planes.</summary>
    const int WorthAFlight = 5;

    HelicopterPadController? Pad => board.Node.GetInChildren<HelicopterPadController>();

    /// <summary>Taps one control of the helicopter's, if one wants tapping; says whether it did.</summary>
    public bool Play()
    {
        foreach (var gate in board.Node.GetAllInChildren<RoadTilePassengerOnboarding>())
        {
            if (gate.aircraft is HelicopterController && gate.takeoffButton.IsShown) return Tap(gate.takeoffButton.button!);
        }

        if (Pad is not { } pad) return false;
        if (pad.landingButtons.Count > 0) return Land(pad);
        if (!pad.readyForTakeOff || Target(pad) is null) return false;

        var paid = pad.priceInGems == 0 || pad.currentTakeOffIsPaidFor;
        if (!paid && SkellanIAPManager.GetHard() < pad.priceInGems) return false;
        return pad.takeOffButton is { Active: true } button ? Tap(button) : pad.unlockButton is { Active: true } tag && Tap(tag);
    }

    bool Land(HelicopterPadController pad)
    {
        if (Target(pad) is not { } gate) return false;
        var place = gate.Node.Position;
        var button = pad.landingButtons.FirstOrDefault(element =>
            MathF.Abs(element.worldPosition.X - place.X) < 0.01f && MathF.Abs(element.worldPosition.Z - place.Z) < 0.01f);
        return button is not null && Tap(button.uiObject);
    }

    /// <summary>The gate with the most passengers that no plane stands at or is on its way to.</summary>
    RoadTilePassengerOnboarding? Target(HelicopterPadController pad)
    {
        var planes = board.Node.GetAllInChildren<PlaneIA>().Where(plane => plane.roadTile is not null).ToList();
        return board.Node.GetAllInChildren<RoadTilePassengerOnboarding>()
            .Where(gate => gate.aircraft is null && !gate.IsOccupied() && gate.activePassengers.Count >= WorthAFlight)
            .Where(gate => !planes.Any(plane => HeadsFor(plane, gate)))
            .MaxBy(gate => gate.activePassengers.Count);
    }

    /// <summary>Whether the plane is on the gate's tile or on one from which every way leads to it.</summary>
    bool HeadsFor(PlaneIA plane, RoadTilePassengerOnboarding gate)
    {
        var target = board.TileOf(gate);
        var tile = board.TileOf(plane.roadTile!);
        for (var step = 0; step < 4 && tile is not null; step++)
        {
            if (tile == target) return true;
            if (tile.Exits.Count != 1) return tile.Reachable().Contains(target);
            tile = tile.Next(tile.Heading);
        }
        return false;
    }

    bool Tap(Widget widget)
    {
        game.Tap(widget);
        return true;
    }
}
