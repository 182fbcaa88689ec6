/*
 * Registers a full-screen render pass at start and lets two keys switch its shader's flips while
 * the scene runs. Each flip is held here as 0 or 1 and copied to the material when it changes, and
 * the pass is active only while one of them is 1. If the shader is not found, no material is made,
 * no pass is registered and the keys do nothing.
 */
namespace Aerolune.Game.Dev;

/// <summary>Mirrors the board's picture through a full-screen pass: G flips it left to right, B top to bottom.</summary>
public sealed class MirrorScreenController : Component
{
    public const string ShaderName = "Screen/Mirror";
    public const string HorizontalProperty = "_Horizontal_Flop", VerticalProperty = "_Vertical_Flop";

    public FullScreenPassRendererFeature fullScreenMirror { get; } = new();
    public ShaderMaterial? material { get; private set; }
    public int horizontalFlop { get; private set; }
    public int verticalFlop { get; private set; }

    protected override void OnStart()
    {
        if (Shader.Find(ShaderName) is not { } shader)
        {
            Log.Error($"The mirror's shader {ShaderName} is missing from the content.");
            return;
        }

        material = new ShaderMaterial(shader);
        fullScreenMirror.passMaterial = material;
        (horizontalFlop, verticalFlop) = (0, 0);
        material.SetInt(HorizontalProperty, 0);
        material.SetInt(VerticalProperty, 0);
        // Set before the pass is registered, so that it joins the renderer inactive.
        UpdateActive();
        FullScreenPassRendererFeature.Add(fullScreenMirror);
    }

    protected override void OnFrame()
    {
        if (material is null) return;
        var input = App.Current.Input;
        if (input.WasPressed(Key.G))
        {
            // Subtracting from 1 toggles the value: 0 becomes 1 and 1 becomes 0.
            horizontalFlop = 1 - horizontalFlop;
            material.SetInt(HorizontalProperty, horizontalFlop);
            Log.Info("Horizontal Mirror Changed");
        }

        if (input.WasPressed(Key.B))
        {
            verticalFlop = 1 - verticalFlop;
            material.SetInt(VerticalProperty, verticalFlop);
            Log.Info("Vertical Mirror Changed");
        }

        UpdateActive();
    }

    /// <summary>
    /// The pass is registered through a static call, so it has to be taken out here or it would
    /// outlive the component.
    /// </summary>
    protected override void OnDestroy() => FullScreenPassRendererFeature.Remove(fullScreenMirror);

    // An unflipped mirror copies the picture as it is, so it is left out of the frame.
    void UpdateActive() => fullScreenMirror.isActive = horizontalFlop == 1 || verticalFlop == 1;
}
