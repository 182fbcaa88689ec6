namespace Aerolune.Game.Economy;

/// <summary>One plane at one airport: its seats as bought and fully upgraded, and its prices.</summary>
public sealed record PassengerAirplaneData(int minSeats, int maxSeats, int purchasePrice, int upgradePrice, GameCurrency currency);
