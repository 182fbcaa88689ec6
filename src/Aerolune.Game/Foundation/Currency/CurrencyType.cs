/*
 * Names the currencies, for example the one that a failed payment lacked.
 */
namespace Aerolune.Game.Foundation;

public enum CurrencyType { Coins, Gems, Energy, SkipIts }
