namespace Aerolune.Game.UI.Kit;

/// <summary>Always keeps the new variant.</summary>
public sealed class ABNewUIObjectPicker : ABConditionalDestructor
{
    public override bool UseNewCondition() => true;
}
