namespace Aerolune.Desktop.Graphics;

/// <summary>Everything besides the batches that decides how a frame's still part looks.</summary>
readonly record struct SceneView(
    Matrix4x4 Camera, Color Background, int Width, int Height, int Samples, int ShadowTaps, int ShadowSize,
    Matrix4x4 Shadows, SunLight Sun);
