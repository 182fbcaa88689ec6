namespace Aerolune.Game.UI.Popups;

/// <summary>The popup templates, in the order that lookups walk them: the first match wins.</summary>
public sealed class PopupCollection
{
    readonly List<PopupBase> templates = [];

    public IReadOnlyList<PopupBase> PopupBases => templates;

    /// <summary>Adds a template made by a factory; the same factory makes each copy that is shown.</summary>
    public PopupCollection Add<T>(Func<T> build) where T : PopupBase
    {
        var template = build();
        template.Factory = build;
        templates.Add(template);
        return this;
    }
}
