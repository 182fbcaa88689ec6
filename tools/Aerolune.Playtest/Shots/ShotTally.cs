/*
 * Counts shots rather than faults: ShotsVerb fills one tally for each language with the shots that
 * were drawn, then prints it as that language's closing line.
 */
namespace Aerolune.Playtest.Shots;

/// <summary>What the shots of one language found, for the line that sums them up.</summary>
sealed class ShotTally
{
    int shots, overflowing, missingGlyphs, missingTexts, inEnglish;

    public void Add(int overflows, int glyphs, int texts, bool fellBackToEnglish)
    {
        shots++;
        // A shot with five overflowing texts still raises this by one.
        overflowing += overflows > 0 ? 1 : 0;
        missingGlyphs += glyphs > 0 ? 1 : 0;
        missingTexts += texts > 0 ? 1 : 0;
        inEnglish += fellBackToEnglish ? 1 : 0;
    }

    public override string ToString() =>
        $"{shots} shots; {overflowing} with overflowing text, {missingGlyphs} with missing glyphs, {missingTexts} with missing texts"
        + (inEnglish > 0 ? $", {inEnglish} shown in English for want of a font" : "");
}
