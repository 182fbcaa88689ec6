using Aerolune.Engine.UI;

namespace Aerolune.Playtest.Shots;

/// <summary>Finds what a shot taps or scrolls among the widgets on screen.</summary>
static class ShownWidgets
{
    /// <summary>The first shown widget of that type and name, from the back canvas to the front; none when none is.</summary>
    public static T? Find<T>(string name) where T : Widget =>
        UiSystem.Current.Canvases.SelectMany(canvas => canvas.SelfAndDescendants(includeInactive: false)).OfType<T>()
            .FirstOrDefault(widget => widget.Name == name);
}
