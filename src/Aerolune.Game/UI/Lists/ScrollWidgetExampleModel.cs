namespace Aerolune.Game.UI;

/// <summary>The model of the sample list's rows.</summary>
public sealed record ScrollWidgetExampleModel(Color Color, string LabelText);
