/*
 * Constants for the signals, such as the divisor from milliseconds to seconds.
 */
namespace Aerolune.Sdk.AdNetwork;

static class OvkSignalsConstants
{
    public const int SESSION_CAPACITY = 20;
    public const int MILLIS_PER_SECOND = 1000;
}
