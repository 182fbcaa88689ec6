namespace Aerolune.Game.Foundation;

/// <summary>The text keys and the picture of a plain information popup.</summary>
public sealed class GenericPopupInfo
{
    /// <summary>Stands for this popup in the saved list of popups still to show.</summary>
    public string Name { get; set; } = "";
    public string HeaderKey { get; set; } = "";
    public string MessageKey { get; set; } = "";
    public string ButtonKey { get; set; } = "";
    public Sprite? Sprite { get; set; }
}
