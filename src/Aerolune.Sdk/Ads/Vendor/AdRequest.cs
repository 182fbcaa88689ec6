/*
 * Carries extra key-value pairs with an ad request; adding to either map returns a new map.
 */
using System.Collections.Immutable;

namespace Aerolune.Sdk.Ads;

public sealed record AdRequest
{
    public ImmutableDictionary<string, string> Extras { get; init; } = ImmutableDictionary<string, string>.Empty;
    public ImmutableDictionary<string, string> CustomTargeting { get; init; } = ImmutableDictionary<string, string>.Empty;
}
