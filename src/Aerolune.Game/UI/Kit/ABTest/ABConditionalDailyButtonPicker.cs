namespace Aerolune.Game.UI.Kit;

/// <summary>Always keeps the new variant.</summary>
public sealed class ABConditionalDailyButtonPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => true;
}
