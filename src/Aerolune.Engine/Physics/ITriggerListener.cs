namespace Aerolune.Engine.Physics;

/// <summary>A component that hears of the trigger contacts of the colliders on its node, or of those its body carries.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Not called when the contact ends because a collider was disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
