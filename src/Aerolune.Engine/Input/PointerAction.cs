/*
 * Names the kinds of pointer event; `InputState` changes whether the pointer is down only on
 * `Down` and `Up`.
 */
namespace Aerolune.Engine.Input;

public enum PointerAction { Down, Move, Up, Wheel }
