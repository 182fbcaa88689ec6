namespace Aerolune.Game.UI.Kit;

/// <summary>Keeps one of two variants of an object by a remote A/B flag, once, and destroys the other.</summary>
public abstract class ABConditionalDestructor : Component
{
    public Node? newObject { get; set; }
    public Node? oldObject { get; set; }
    public bool forceNewInEditor { get; set; }

    /// <summary>Whether the new variant is wanted.</summary>
    public virtual bool UseNewCondition() => false;

    /// <summary>Pickers that read a flag of the remote configuration decide when they start rather than when they wake.</summary>
    protected virtual bool DecidesWhenStarting => false;

    protected override void OnAwake()
    {
        if (!DecidesWhenStarting) Decide();
    }

    protected override void OnStart()
    {
        if (DecidesWhenStarting) Decide();
    }

    void Decide()
    {
        if (UseNewCondition() || ABVariants.ForcedNew(forceNewInEditor)) ABVariants.Keep(newObject, oldObject);
        else ABVariants.Keep(oldObject, newObject);
    }
}
