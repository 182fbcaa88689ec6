namespace Aerolune.Game.Economy;

/// <summary>What a plane's prices are paid in.</summary>
public enum GameCurrency { coins, gems, energy }
