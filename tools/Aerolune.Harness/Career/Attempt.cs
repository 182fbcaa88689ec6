namespace Aerolune.Harness.Career;

/// <summary>One try at a campaign level, from its start to the popup that closes it.</summary>
public sealed record Attempt(int Airport, int Level, string Board)
{
    public string Outcome { get; set; } = "playing";
    public float Seconds { get; set; }
    public int Taps { get; set; }
    public int Passengers { get; set; }
    public int Departed { get; set; }
    public int Reward { get; set; }
    public int Coins { get; set; }

    /// <summary>The balance before the fleet popup, and what the player spent in it before this try.</summary>
    public int CoinsBefore { get; set; }
    public int Spent { get; set; }

    /// <summary>The level's take-offs, and the goal its design sets, of planes the level expects to be full.</summary>
    public int TakeOffs { get; set; }
    public int TakeOffGoal { get; set; }

    /// <summary>Seats of the owned planes by number, as the fleet popup showed them before the level.</summary>
    public string Fleet { get; set; } = "";

    /// <summary>Landings of the biggest owned plane, each with the seats its card showed.</summary>
    public int PlanesChecked { get; set; }
}
