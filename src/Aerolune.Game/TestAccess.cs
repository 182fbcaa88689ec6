using System.Runtime.CompilerServices;

// Fixture boards put planes straight into a state, such as on their approach, instead of flying them there.
[assembly: InternalsVisibleTo("Aerolune.Game.Tests")]
