/*
 * Holds one fixed palette that the model classes read while they build meshes and liveries, so
 * changing a value here recolours every model that names it.
 */
namespace Aerolune.Game.Fx;

/// <summary>The colours that the models share.</summary>
static class ToyColors
{
    public static readonly Color White = Color.Hex(0xFBFCFF), Wing = Color.Hex(0xE6EDF8), Steel = Color.Hex(0xB9C4D6);
    public static readonly Color Ink = Color.Hex(0x20304F), Navy = Color.Hex(0x27508F), Glass = Color.Hex(0x6FD0F6);
    public static readonly Color Red = Color.Hex(0xF4564A), Blue = Color.Hex(0x2F9BF5), Green = Color.Hex(0x4CCB4A);
    public static readonly Color Gold = Color.Hex(0xFFC531), Orange = Color.Hex(0xFF8A3D), Purple = Color.Hex(0xB45CF0);
    public static readonly Color Skin = Color.Hex(0xF7C59A), Wood = Color.Hex(0x8A5A36), Lamp = Color.Hex(0xFFF0B3);
}
