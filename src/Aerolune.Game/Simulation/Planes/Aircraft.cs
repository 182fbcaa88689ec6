namespace Aerolune.Game.Simulation;

/// <summary>Something that carries passengers away: its seats and who sits in them.</summary>
public class Aircraft : Component
{
    public PassengerMeter? passengerMeter { get; init; }
    public int currentSeatCapacity { get; private set; }
    public int freeSeats { get; private set; }

    /// <summary>In boarding order.</summary>
    public List<PassengerController> boardedPassengers { get; private set; } = [];

    /// <summary>The gate at which this aircraft is boarding.</summary>
    public RoadTilePassengerOnboarding? BoardingAt { get => field.OrNull(); internal set; }

    public virtual void SetupWithSeatCapacity(int seatCapacity)
    {
        ChangeSeatCapacity(seatCapacity);
        boardedPassengers = [];
        passengerMeter?.UpdateBar(0);
        passengerMeter?.Node.Active = false;
    }

    /// <summary>Returns the boarded passengers to the pool.</summary>
    public virtual void CleanUp()
    {
        foreach (var passenger in boardedPassengers)
            passenger.OrNull()?.Release();
        boardedPassengers.Clear();
    }

    public virtual void PassengerDidBoard(PassengerController passenger)
    {
        freeSeats--;
        boardedPassengers.Add(passenger);
        passengerMeter?.Node.Active = true;
        passengerMeter?.UpdateBar(boardedPassengers.Count / (float)currentSeatCapacity);
    }

    public virtual bool IsFull() => freeSeats == 0;

    public void ChangeSeatCapacity(int newSeats) => currentSeatCapacity = freeSeats = newSeats;

    /// <summary>Rises in pitch as the seats fill. Large aircraft skip some passengers, or it would be a buzz.</summary>
    protected void PlayBoardingSound(OneShotSoundEffect? sound)
    {
        var everyNth = currentSeatCapacity switch { >= 150 => 5, >= 50 => 3, _ => 1 };
        if (freeSeats % everyNth == 0)
            BoardSounds.Play(sound, pitch: 1 + (currentSeatCapacity - freeSeats) / (float)currentSeatCapacity);
    }
}
