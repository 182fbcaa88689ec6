namespace Aerolune.Playtest.Monkey;

/// <summary>One monkey run: its seed, the airport its save has reached and its remote configuration.</summary>
public sealed record MonkeyPlan(int Seed, int Airport, string Config);
