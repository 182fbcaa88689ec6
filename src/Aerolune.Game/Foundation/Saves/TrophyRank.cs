/*
 * Runs from lowest to highest, so an unset value is None.
 */
namespace Aerolune.Game.Foundation;

public enum TrophyRank { None, Bronze, Silver, Gold }
