using System.Runtime.CompilerServices;

// The renderer's pure arithmetic is tested without a graphics card.
[assembly: InternalsVisibleTo("Aerolune.Desktop.Tests")]
