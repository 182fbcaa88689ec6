namespace Aerolune.Game.UI;

/// <summary>The hangar's pooled list; its rows are taller when they carry the golden plane.</summary>
public sealed class HangarScrollController : PoolingScrollController<HangarPlanesDisplay.HangarDisplayData>
{
    public const float GoldRowHeight = 904.6913f, RowHeight = 645.5279f;

    public override float GetContentHeight() => GameplayConfigB.GetConfig().isGoldPlaneEnabled ? GoldRowHeight : RowHeight;
}
