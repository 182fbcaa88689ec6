namespace Aerolune.Engine.UI;

/// <summary>What the tags around a piece of text ask for. Without a colour it has its label's.</summary>
public readonly record struct TextStyle(FontWeight Weight, float Scale = 1, Color? Color = null, string? Link = null,
    bool Underline = false, bool Strike = false);
