/*
 * Builds random rival names by joining a capitalised adjective and noun, sometimes with a
 * two-digit number. RaceHelper draws its rivals' names from here. A caller that passes its own
 * random source decides the sequence; otherwise Rng.Decor is used.
 */
using System.Globalization;

namespace Aerolune.Game.Economy;

/// <summary>Rival names such as PhantomRaider or BlazeWolf42.</summary>
public static class NicknameGenerator
{
    public static readonly string[] Adjectives =
    [
        "Shadow", "Blaze", "Phantom", "Quantum", "Crimson", "Silent", "Rapid", "Golden", "Iron", "Frost",
        "Thunder", "Lunar", "Solar", "Wild", "Swift", "Stormy", "Electric", "Cosmic", "Silver", "Neon",
        "Brave", "Mighty", "Rogue", "Savage", "Turbo", "Hyper", "Atomic", "Stealth", "Arctic", "Blazing",
        "Scarlet", "Midnight", "Jade", "Cobalt", "Emerald", "Radiant", "Fearless", "Lucky", "Sonic", "Mystic",
        "Crystal", "Velvet", "Amber", "Copper", "Nimble",
    ];

    public static readonly string[] Nouns =
    [
        "Hunter", "Wolf", "Raider", "Phoenix", "Falcon", "Eagle", "Hawk", "Tiger", "Dragon", "Viper",
        "Comet", "Rocket", "Pilot", "Ace", "Captain", "Ranger", "Knight", "Storm", "Jet", "Glider",
        "Condor", "Raven", "Panther", "Cobra", "Shark", "Lynx", "Fox", "Bear", "Titan", "Nomad",
        "Voyager", "Drifter", "Rider", "Racer", "Striker", "Blade", "Arrow", "Bolt", "Spark", "Flash",
        "Wing", "Cloud", "Breeze", "Cyclone", "Meteor", "Orbit", "Navigator", "Skipper", "Marshal", "Scout",
        "James", "Emma", "Oliver", "Sophia", "Liam", "Mia", "Noah", "Ava", "Lucas", "Isla",
        "Ethan", "Grace", "Leo", "Chloe", "Jack", "Lily", "Henry", "Ruby", "Oscar", "Ella",
        "Max", "Zoe", "Sam", "Nora", "Theo", "Ivy", "Finn", "Rosa",
    ];

    /// <summary>Distinct names: an adjective, a noun and, half the time, a number from 10 to 99.</summary>
    public static List<string> GenerateNicknames(int count, Rng? random = null)
    {
        random ??= Rng.Decor;
        var names = new HashSet<string>();
        // A repeated name leaves the set's count unchanged, so the loop draws again until enough
        // distinct names exist. The 45 adjectives and 78 nouns make 3,510 pairs, each bare or with
        // one of 90 numbers, so count must not exceed 319,410. Zero or less gives an empty list.
        while (names.Count < count)
        {
            var number = random.Chance(0.5f) ? random.Range(10, 100).ToString(CultureInfo.InvariantCulture) : "";
            names.Add(random.Pick(Adjectives) + random.Pick(Nouns) + number);
        }

        // A fresh list, so the caller may remove names as it hands them out.
        return [.. names];
    }
}
