/*
 * Carries the code and message of an SDK failure to callbacks.
 */
namespace Aerolune.Sdk.Ads;

public sealed record AdError(int Code, string Message);
