/*
 * Changes the given progress in place and hands back that same object, not a copy.
 */
using static Aerolune.Game.Foundation.JsonClasses;

namespace Aerolune.Game.Tests;

static class RaceProgressEditing
{
    public static RaceProgressData With(this RaceProgressData progress, Action<RaceProgressData> change)
    {
        change(progress);
        return progress;
    }
}
