using Aerolune.Game.Boards;
using Aerolune.Game.Simulation;

namespace Aerolune.Harness.Pilots;

/// <summary>A look at everything that moves on a board at one moment, and where it is heading.</summary>
sealed class Traffic(BoardLayout board)
{
    const float TaxiSpeed = 19.5f;
    const float ApproachSpeed = 60;
    const float TakeOffSpeed = 50;
    const float Acceleration = 40;
    const float TouchDownShare = 0.83f;

    /// <summary>How far before and after a runway a flying plane is still low enough to hit something.</summary>
    const float LowFlight = 35;

    /// <summary>How far behind its signal a waiting plane's middle is.</summary>
    const float NoseLength = 9;

    const int LongestRoute = 12;

    /// <summary>The delays, in seconds, by which a plane that has been sent off may be late.</summary>
    static readonly float[] HoldUps = [1, 2];

    public List<PlaneIA> Planes { get; } =
        [.. board.Node.GetAllInChildren<PlaneIA>().Where(plane => plane.roadTile is not null && !HasLeft(plane))];

    public BoardTile TileOf(PlaneIA plane) => board.TileOf(plane.roadTile!);

    /// <summary>Whether the plane waiting at a tile can be sent out of an exit without meeting anything.</summary>
    public bool IsClear(PlaneIA plane, BoardTile tile, Heading exit)
    {
        var route = RouteOf(plane, tile, exit);
        if (!HasRoomBeyondCrossing(plane, route)) return false;

        var others = Planes.Where(other => other != plane).ToList();
        var mine = Follow(plane, route, tile);
        if (others.Select(Foresee).Any(mine.Endangers)) return false;

        // A plane that is sent off may be held up on its way, by a junction or the plane ahead. Nobody can hold up an
        // arrival, so a careful player leaves it room for that.
        var arrivals = others.Where(IsArriving).Select(Foresee).ToList();
        return HoldUps.All(delay => !arrivals.Any(Follow(plane, route, tile, delay).Endangers));
    }

    static bool HasLeft(PlaneIA plane) => plane.planeState is Enums.PlaneState.FlyAway or Enums.PlaneState.Crashed;

    static bool IsArriving(PlaneIA plane) =>
        plane.planeState is Enums.PlaneState.PrepareForLanding or Enums.PlaneState.Landing || plane.recentlyLanded;

    static bool IsDeparting(PlaneIA plane) =>
        plane.planeState is Enums.PlaneState.TakeOff or Enums.PlaneState.Lift or Enums.PlaneState.FlyAwayWithPath;

    /// <summary>A plane must never have to queue on a crossing: there has to be a square for it on the far side.</summary>
    bool HasRoomBeyondCrossing(PlaneIA plane, Route route)
    {
        var tiles = route.Legs.Select(leg => leg.Tile).ToList();
        var crossing = tiles.FindLastIndex(tile => !tile.IsStrip && board.Plan.TilesAt(tile.Cell).Any(other => other.IsStrip));
        if (crossing < 0) return true;

        var stop = tiles.FindIndex(crossing + 1, tile => tile.IsMerge || board.Plan.StopSignal(tile) is not null);
        if (stop < 0) return true;

        var end = tiles[stop].IsStraight ? stop + 1 : stop;
        var waysThere = tiles[..end];
        var onTheWay = Planes.Count(other =>
            other != plane && !other.recentlyLanded && waysThere.Contains(TileOf(other)) && !IsBehind(other, plane));
        return onTheWay < end - crossing - 1;
    }

    /// <summary>A plane that queues behind another on its tile does not take room on the way ahead.</summary>
    bool IsBehind(PlaneIA other, PlaneIA plane) =>
        TileOf(other) == TileOf(plane) && Vector3.Dot(other.Node.Position - plane.Node.Position, plane.Node.Forward) < 0;

    Forecast Foresee(PlaneIA plane)
    {
        var green = plane._greenLightRoadTile is { } road ? board.TileOf(road) : null;
        return Follow(plane, RouteOf(plane, green, green is null ? default : ChosenExit(green)), green);
    }

    Heading ChosenExit(BoardTile tile)
    {
        var road = board.RoadOf(tile);
        return tile.IsFork && road.selectedRoadPath is { } lane ? tile.Exits[road.roadPaths.IndexOf(lane)] : tile.Heading;
    }

    /// <summary>The plane's way up to its next stop or its take-off, given the green light at one tile.</summary>
    Route RouteOf(PlaneIA plane, BoardTile? green, Heading greenExit)
    {
        var route = new Route();
        var tile = TileOf(plane);
        var exit = tile == green ? greenExit : tile.Heading;
        var lane = board.Plan.Lanes(tile).Where(lane => lane.Exit == exit).MinBy(lane => Offset(lane, plane.Node.Position));
        route.Add(tile, lane);

        while (!IsDeparting(plane) && (tile == green || !MayStop(plane, tile)) && route.Legs.Count < LongestRoute)
        {
            var entry = exit;
            tile = tile.Next(entry)!;
            exit = tile == green ? greenExit : tile.Heading;
            route.Add(tile, board.Plan.Lanes(tile).First(lane => lane.Entry == entry && lane.Exit == exit));
            if (tile.IsRunway) break;
        }
        return route;
    }

    static float Offset(Lane lane, Vector3 point) =>
        Enumerable.Range(0, 9).Min(step => Vector3.DistanceSquared(lane.PointAt(step / 8f), point));

    bool MayStop(PlaneIA plane, BoardTile tile) =>
        tile.AwaitsPlayer || board.RoadOf(tile) is RoadTilePassengerOnboarding gate && (gate.aircraft == plane || gate.HasPassengers() && !plane.IsFull());

    Forecast Follow(PlaneIA plane, Route route, BoardTile? green, float delay = 0)
    {
        var (first, last) = (route.Legs[0], route.Legs[^1]);
        var isApproaching = plane.planeState == Enums.PlaneState.PrepareForLanding;
        var touchDown = isApproaching || plane.planeState == Enums.PlaneState.Landing
            ? TouchDownShare * first.Lane.Length
            : float.MinValue;
        var takeOff = last.Tile.IsRunway ? last.Start : float.MaxValue;
        var distance = route.Locate(plane.Node.Position);
        if (isApproaching) distance -= Math.Max(0, plane.prepareLandingTime - Time.Elapsed) * ApproachSpeed;

        var isQueueing = plane.planeState == Enums.PlaneState.WaitingInLine;
        var stop = isQueueing ? distance : last.Tile.IsRunway || last.Tile == green ? float.MaxValue : StopAt(last);
        var speed = plane.speed;
        var forecast = new Forecast();
        for (var moment = 0; moment < Forecast.Moments; moment++)
        {
            if (distance < -LowFlight || distance > route.Length + LowFlight) forecast.AddAirborne();
            else forecast.Add(route.PointAt(distance), route.TileAt(distance).IsRunway);

            var limit = distance >= takeOff ? TakeOffSpeed : TaxiSpeed;
            speed = distance < touchDown ? ApproachSpeed : Math.Min(limit, speed + Acceleration * Forecast.Interval);
            if (moment * Forecast.Interval < delay) speed = plane.speed;
            else if (distance < stop) distance += speed * Forecast.Interval;
        }
        return forecast;
    }

    static float StopAt((BoardTile Tile, Lane Lane, float Start) leg) => leg.Start + (leg.Tile.IsStraight ? Cell.Size / 2 : -NoseLength);
}
