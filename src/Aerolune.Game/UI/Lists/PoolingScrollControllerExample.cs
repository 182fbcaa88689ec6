namespace Aerolune.Game.UI;

/// <summary>A sample pooled list of coloured rows.</summary>
public sealed class PoolingScrollControllerExample : PoolingScrollController<ScrollWidgetExampleModel>;
