using System.Text.RegularExpressions;

namespace Aerolune.Game.Foundation;

/// <summary>The parts of a text that every translation keeps as they stand: placeholders such as {0} or {1:F2}, and rich-text tags.</summary>
public static partial class TextTokens
{
    [GeneratedRegex(@"\{\d+(?:,-?\d+)?(?::[^{}]*)?\}|<[^<>]+>")]
    private static partial Regex Token { get; }

    /// <summary>The tokens of a text in the order they stand.</summary>
    public static IEnumerable<string> Of(string text) => Token.Matches(text).Select(match => match.Value);

    /// <summary>The tokens that a translation lacks and those it adds, each as often as it is lacking or added.</summary>
    public static (IReadOnlyList<string> Lacking, IReadOnlyList<string> Added) Compare(string english, string translation)
    {
        var lacking = Of(english).ToList();
        var added = new List<string>();
        foreach (var token in Of(translation))
            if (!lacking.Remove(token)) added.Add(token);
        return (lacking, added);
    }
}
