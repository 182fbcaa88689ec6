namespace Aerolune.Game.UI.Kit;

/// <summary>Keeps the new home-screen background when the graphics test asks for its new colour.</summary>
public sealed class ABConditionalHomeScreenBackgroundPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => GraphicsConfig.GetConfig().newHomeScreenBackgroundColor;

    protected override bool DecidesWhenStarting => true;
}
