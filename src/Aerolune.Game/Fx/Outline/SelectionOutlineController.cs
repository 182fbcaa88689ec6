/*
 * While the pointer is down, a ray from it picks a physics body, and the renderer on the hit node
 * becomes the target. SetTarget records a cleared mask and the draws of the target, and of its
 * children if wanted, into one command buffer that is also attached to the camera. OnRenderImage
 * then makes an outline texture from the mask and lays it over the picture. Nothing is drawn until
 * Inital has succeeded, so SetTarget, ClearTarget, OnValidate and OnRenderImage call it on demand.
 * Instance holds the first controller to start.
 */
namespace Aerolune.Game.Fx;

/// <summary>
/// A camera effect that outlines what the player presses on, its children too when asked, and can tint the parts of it
/// that something hides. The pressed renderers are drawn into a mask with the target shader; a full-screen pass turns
/// the mask into an outline over the camera's picture.
/// </summary>
public sealed partial class SelectionOutlineController : ImageEffect
{
    public const string OutlineShaderName = "Outline/PostprocessOutline";
    public const string TargetShaderName = "Outline/Target";
    public const string MissingShaders =
        "Can't find the outline shaders,please check the Always Included Shaders in Graphics settings.";
    public const string NoRenderer = "No renderer provided for outline.";
    /// <summary>
    /// Whole turns both keywords off, ColorizeOccluded turns on _COLORIZE alone, and OnlyVisible
    /// turns on both. They are set on Shader, not on one material, so the mask and outline shaders
    /// see the same mode.
    /// </summary>
    const string OccludedKeyword = "_OCCLUDED", ColorizeKeyword = "_COLORIZE";
    static readonly Color Opaque = new(0, 0, 0, 1);

    /// <summary>The board's invisible rule volumes stand in front of what they belong to and are nothing to point at.</summary>
    const int Pickable = ~(1 << BoardLayers.CrashVolumes | 1 << BoardLayers.PassengerWalls | 1 << BoardLayers.CriticalZones
        | 1 << BoardLayers.StopSignals | 1 << BoardLayers.GiveWaySignals | 1 << BoardLayers.Gates);

    static readonly AppLocal<SelectionOutlineController?> instance = new();

    public static SelectionOutlineController? Instance
    {
        get => instance.Value.OrNull();
        private set => instance.Value = value;
    }

    public ShaderMaterial? OutlineMat { get; private set; }
    public Shader? OutlineShader { get; private set; }
    public Shader? TargetShader { get; private set; }
    public EffectTexture? Mask { get; private set; }
    public EffectTexture? Outline { get; private set; }
    public Camera? cam { get; private set; }
    public CommandBuffer? cmd { get; private set; }
    public bool Ini { get; private set; }
    /// <summary>
    /// True from a SetTarget that had a renderer until ClearTarget; while false, the next press
    /// draws even if it hits the same renderer.
    /// </summary>
    public bool Selected { get; private set; }

    public SelMode SelectionMode { get; set; } = SelMode.AndChildren;
    public OutlineMode OutlineType { get; set; } = OutlineMode.ColorizeOccluded;
    public AlphaType AlphaMode { get; set; } = AlphaType.KeepHoles;

    public Renderer? TargetRenderer { get; set; }
    public Renderer? lastTarget { get; set; }
    public Renderer[] ChildrenRenderers { get; set; } = [];

    public Color OutlineColor { get; set; } = new(1, 0.55f, 0, 1);
    public Color OccludedColor { get; set; } = new(0.5f, 0.9f, 0.3f, 1);
    public float OutlineWidth { get; set; } = 0.2f;
    public float OutlineHardness { get; set; } = 0.85f;

    /// <summary>A layer mask that nothing reads.</summary>
    public int layer { get; set; }

    public void Inital()
    {
        OutlineShader = Shader.Find(OutlineShaderName);
        TargetShader = Shader.Find(TargetShaderName);
        // Returning before Ini is set leaves the controller not set up, so the next caller tries
        // again.
        if (OutlineShader is null || TargetShader is null)
        {
            Log.Error(MissingShaders);
            return;
        }

        cam = Node.Get<Camera>();
        OutlineMat = new ShaderMaterial(OutlineShader);
        var size = cam?.PixelSize ?? App.Current.ScreenSize;
        // A texture needs at least one pixel each way, so a size of 0 becomes 1.
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        // Whole needs only one 8-bit channel for inside or outside; the other modes use a float
        // mask and a two-channel outline.
        if (OutlineType == OutlineMode.Whole)
        {
            (Mask, Outline) = (new(width, height, EffectTextureFormat.R8), new(width, height, EffectTextureFormat.R8));
            Shader.DisableKeyword(OccludedKeyword);
            Shader.DisableKeyword(ColorizeKeyword);
        }
        else
        {
            (Mask, Outline) = (new(width, height, EffectTextureFormat.RFloat), new(width, height, EffectTextureFormat.Rg16));
            Shader.EnableKeyword(ColorizeKeyword);
            if (OutlineType == OutlineMode.OnlyVisible) Shader.EnableKeyword(OccludedKeyword);
            else Shader.DisableKeyword(OccludedKeyword);
        }

        // Removing first keeps a repeated set-up from leaving the former buffer attached beside
        // the new one.
        if (cam is not null) CameraCommandBuffers.RemoveAll(cam);
        cmd = new CommandBuffer("Outline Command Buffer");
        cmd.SetRenderTarget(Mask);
        if (cam is not null) CameraCommandBuffers.Add(cam, CameraEvent.BeforeImageEffects, cmd);
        Ini = true;
    }

    /// <summary>After a developer changes the modes: set up when not yet done, then the mode's shader keywords.</summary>
    public void OnValidate()
    {
        if (!Ini) Inital();
        if (OutlineType == OutlineMode.Whole)
        {
            Shader.DisableKeyword(OccludedKeyword);
            Shader.DisableKeyword(ColorizeKeyword);
            return;
        }

        Shader.EnableKeyword(ColorizeKeyword);
        if (OutlineType == OutlineMode.OnlyVisible) Shader.EnableKeyword(OccludedKeyword);
        else Shader.DisableKeyword(OccludedKeyword);
    }

    public void SetTarget()
    {
        if (!Ini) Inital();
        if (cmd is null || Mask is null) return;
        // ClearTarget empties the buffer, its render target included, so the target is recorded
        // anew before the clear.
        cmd.SetRenderTarget(Mask);
        cmd.ClearRenderTarget(true, true, Opaque);
        Selected = true;
        if (TargetRenderer is null)
        {
            // The mask is only cleared, so nothing is selected; else the next press on a real object would count as
            // the same selection and never be drawn.
            Log.Warning(NoRenderer);
            Selected = false;
            return;
        }

        RenderTarget(TargetRenderer);
        if (SelectionMode != SelMode.AndChildren) return;
        // The children's list can hold the target itself, which is already drawn.
        foreach (var child in ChildrenRenderers)
            if (child != TargetRenderer) RenderTarget(child);
    }

    public void RenderTarget(Renderer target)
    {
        if (cmd is null || TargetShader is null) return;
        // Each renderer gets its own material, so that one draw's texture does not replace
        // another's.
        var material = new ShaderMaterial(TargetShader);
        if (MainTextureOf(target) is { } texture && AlphaMode == AlphaType.KeepHoles)
            material.SetTexture(ShaderMaterial.MainTexture, texture);
        cmd.DrawRenderer(target, material);
        // Runs all that is recorded so far, not just this draw. With a target and two children the
        // buffer runs three times; the clear comes before the draws, so each run rebuilds the mask
        // with one renderer more.
        Graphics.ExecuteCommandBuffer(cmd);
    }

    public void ClearTarget()
    {
        if (!Ini) Inital();
        Selected = false;
        if (cmd is null) return;
        // This clear reaches the mask through the render target recorded earlier in the buffer. It
        // must run before Clear, which would drop it unexecuted.
        cmd.ClearRenderTarget(true, true, Opaque);
        Graphics.ExecuteCommandBuffer(cmd);
        cmd.Clear();
    }

    public void ClearSelection()
    {
        // Both are forgotten, so that the next press starts afresh whatever it hits.
        TargetRenderer = lastTarget = null;
        if (Selected) ClearTarget();
    }

    public override void OnRenderImage(EffectTexture source, EffectTexture destination)
    {
        if (OutlineMat is null) Inital();
        // Without shaders the picture is copied unchanged; skipping the copy would leave the
        // destination unwritten.
        if (OutlineMat is null || Mask is null || Outline is null)
        {
            Graphics.Blit(source, destination);
            return;
        }

        OutlineMat.SetFloat("_OutlineWidth", OutlineWidth * 10);
        // Hardness 1 gives 0.01 and 0 gives 9, so the shader's value falls as hardness rises and
        // stays above zero in that range; the default 0.85 gives about 1.36.
        OutlineMat.SetFloat("_OutlineHardness", (1 - OutlineHardness) * 8.99f + 0.01f);
        OutlineMat.SetColor("_OutlineColor", OutlineColor);
        OutlineMat.SetColor("_OccludedColor", OccludedColor);
        OutlineMat.SetTexture("_Mask", Mask);
        // Pass 0 has to fill Outline before pass 1 reads it as _Outline.
        Graphics.Blit(source, Outline, OutlineMat, 0);
        OutlineMat.SetTexture("_Outline", Outline);
        Graphics.Blit(source, destination, OutlineMat, 1);
    }

    protected override void OnStart()
    {
        if (Instance is { } other && other != this)
        {
            Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnFrame() => SelectByPointer();

    protected override void OnDestroy()
    {
        if (cam is not null) CameraCommandBuffers.RemoveAll(cam);
        // A duplicate that destroyed itself in OnStart must not unregister the controller that
        // stays.
        if (Instance == this) Instance = null;
    }

    void SelectByPointer()
    {
        var input = App.Current.Input;
        // cam is null until Inital has run, so the node's own camera serves the first press.
        if (!input.IsPointerDown || cam is null && Node.Get<Camera>() is null) return;
        var pointer = input.PointerPosition;
        if (UiSystem.Current.HitTest(pointer) is not null) return;
        var camera = cam ?? Node.Get<Camera>()!;
        var (origin, direction) = camera.ScreenToRay(pointer);
        // A press that hits nothing, like one on the interface, leaves the present selection as it
        // is.
        if (PhysicsWorld.Current.Raycast(origin, direction, mask: Pickable) is not { } hit) return;

        TargetRenderer = hit.Node.Get<Renderer>();
        // On a first press this makes both equal, and the Selected test below is what causes the
        // draw. Holding on the same object then changes nothing, while moving to another differs
        // from lastTarget and draws again.
        lastTarget ??= TargetRenderer;
        if (SelectionMode == SelMode.AndChildren) ChildrenRenderers = [.. hit.Node.GetAllInChildren<Renderer>()];
        if (TargetRenderer != lastTarget || !Selected) SetTarget();
        lastTarget = TargetRenderer;
    }

    static Texture? MainTextureOf(Renderer renderer) => renderer switch
    {
        MeshRenderer mesh => mesh.SharedMaterial.MainTexture,
        LineRenderer line => line.Material.MainTexture,
        _ => null,
    };
}
