/*
 * Sets the Active flags of two nodes to opposite states through Setup, passing over a node that is
 * not assigned.
 */
namespace Aerolune.Game.UI.Kit;

/// <summary>Shows one of two objects, the new one from the start.</summary>
public sealed class UIObjectToggle : Component
{
    public Node? oldObject { get; set; }
    public Node? newObject { get; set; }

    public void Setup(bool isNewObject)
    {
        if (isNewObject)
        {
            Activate(newObject);
            Deactivate(oldObject);
        }
        else
        {
            Activate(oldObject);
            Deactivate(newObject);
        }
    }

    public void Activate(Node? node) => node?.Active = true;

    public void Deactivate(Node? node) => node?.Active = false;

    /// <summary>
    /// Waking picks the new object, whatever an earlier Setup call chose.
    /// </summary>
    protected override void OnAwake() => Setup(true);
}
