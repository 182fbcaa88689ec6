namespace Aerolune.Game.UI.Popups;

/// <summary>The canvas that popups are made on, above every screen.</summary>
public sealed class PopupCanvas : Component
{
    public const string Name = "PopupCanvas";

    /// <summary>Above the screens and the top bar; below the banner and the developer's tools.</summary>
    public const int SortOrder = 5000;

    static readonly AppLocal<PopupCanvas?> Claimed = new();

    public static PopupCanvas? InstanceOrNull => Claimed.Value.OrNull();
    public const string Missing = "There's no PopupCanvas in the scene";

    public static PopupCanvas Instance => InstanceOrNull ?? throw new InvalidOperationException(Missing);

    /// <summary>The node under which every popup copy is placed.</summary>
    public Widget Canvas { get; private set; } = null!;

    /// <summary>The template of the canvas.</summary>
    public static Engine.UI.Canvas Build() => new Engine.UI.Canvas(Name, SortOrder).With(new PopupCanvas());

    public void Setup()
    {
        Claimed.Value = this;
        Canvas = (Widget)Node;
    }
}
