namespace Aerolune.Game.Audio.Synthesis;

/// <summary>A soft feedback delay over the whole clip. The delay is in seconds.</summary>
public sealed record EchoSettings(float Delay, float Feedback, float Mix);
