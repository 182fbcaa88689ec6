namespace Aerolune.Game.UI.Kit;

/// <summary>Keeps the new information button when the graphics test asks for it.</summary>
public sealed class ABConditionalInfoButtonPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => GraphicsConfig.GetConfig().newInfoButton;

    protected override bool DecidesWhenStarting => true;
}
