namespace Aerolune.Game.Economy;

/// <summary>A plane is not yet for sale, for sale, owned, or owned with every upgrade.</summary>
public enum UpgradeState { Locked, Available, Purchased, Maxed }
