namespace Aerolune.Game.UI.Kit;

/// <summary>Always keeps the new level-picker background.</summary>
public sealed class ABConditionalLevelPickerBackgroundPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => true;

    protected override bool DecidesWhenStarting => true;
}
