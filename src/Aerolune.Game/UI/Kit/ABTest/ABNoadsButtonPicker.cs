namespace Aerolune.Game.UI.Kit;

/// <summary>Always keeps the new variant.</summary>
public sealed class ABNoadsButtonPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => true;
}
