/*
 * Decides which SoundEffect subclass SoundLibrary builds and whether its scores must loop.
 */
namespace Aerolune.Game.Audio;

public enum SoundEffectKind { OneShot, Looping }
