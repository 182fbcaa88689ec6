/*
 * Restart plays each loop forwards; Yoyo plays every second one backwards.
 */
namespace Aerolune.Engine.Tweening;

public enum LoopType { Restart, Yoyo }
