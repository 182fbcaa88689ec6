/*
 * Appends a short word to the caller's list for each engine callback, so a test can compare the
 * order of calls with a plain list.
 */
namespace Aerolune.Engine.Tests;

/// <summary>Writes down what the engine calls on it.</summary>
sealed class Probe(List<string> calls) : Component, ITriggerListener
{
    /// <summary>
    /// Runs after "frame" is recorded, so a handler that throws still leaves the entry and one that
    /// clears the list removes it.
    /// </summary>
    public Action? EachFrame { get; init; }

    public void OnTriggerEnter(Collider other) => calls.Add($"enter {other.Node}");
    public void OnTriggerExit(Collider other) => calls.Add($"exit {other.Node}");

    protected override void OnAwake() => calls.Add("awake");
    protected override void OnStart() => calls.Add("start");
    protected override void OnFixedStep() => calls.Add("fixed");
    protected override void OnLateFrame() => calls.Add("late");
    protected override void OnDestroy() => calls.Add("destroy");

    protected override void OnFrame()
    {
        calls.Add("frame");
        EachFrame?.Invoke();
    }
}
