namespace Aerolune.Engine.Input;

/// <summary>Something the pointer did, in pixels from the top left. A wheel turned away from the user is positive.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0);
