/*
 * Tells IAdPreloader which ad unit to buffer, how deeply and with which request.
 */
namespace Aerolune.Sdk.Ads;

public sealed record PreloadConfiguration(string AdUnitId, uint BufferSize, AdRequest Request);
