/*
 * Requires a setup step of derived managers, which must call it themselves.
 */
namespace Aerolune.Game.Foundation;

public abstract class ManagerBase : Component
{
    protected abstract void SetupManager();
}
