using Aerolune.Engine.UI;
using Aerolune.Game.Foundation;
using SkiaSharp;

namespace Aerolune.Desktop.Painting;

/// <summary>Draws the shown canvases of the current app.</summary>
public sealed class UiPainter : IDisposable
{
    readonly FontLibrary fonts = new();
    readonly ImagePainter images = new();
    readonly PanelPainter panels = new();
    readonly LabelPainter labels;
    readonly List<string> overflows = [];

    public UiPainter() => labels = new LabelPainter(fonts, images);

    /// <summary>The texts that did not fit their labels in the last frame painted.</summary>
    public IReadOnlyCollection<string> Overflows => overflows;

    /// <summary>The fonts these labels are drawn with, which the game asks before it chooses its language.</summary>
    public IGlyphCoverage Glyphs => fonts;

    /// <summary>Sprite images kept for drawing.</summary>
    public int Images => images.Kept;

    /// <summary>The characters met so far that no font has.</summary>
    public IReadOnlyCollection<string> MissingGlyphs => labels.MissingGlyphs;

    /// <summary>Paints over what the canvas holds, in screen pixels from the top left.</summary>
    public void Paint(SKCanvas canvas)
    {
        if (App.Current.Find<IFontMetrics>() != fonts) AdoptApp();
        var ui = UiSystem.Current;
        ui.OnLayout();
        overflows.Clear();
        for (var i = 0; i < ui.Canvases.Count; i++) PaintTree(canvas, ui.Canvases[i], 1);
        images.EndFrame();
    }

    public void Dispose()
    {
        labels.Dispose();
        panels.Dispose();
        images.Dispose();
        fonts.Dispose();
    }

    static void ClipToFill(SKCanvas canvas, Graphic graphic, Vector2 size)
    {
        var filled = size * graphic.FillAmount;
        if (graphic.FillMethod != FillMethod.Radial)
        {
            var horizontal = graphic.FillMethod == FillMethod.Horizontal;
            canvas.ClipRect(new SKRect(0, horizontal ? 0 : size.Y - filled.Y, horizontal ? filled.X : size.X, size.Y), antialias: true);
            return;
        }

        using var outline = new SKPathBuilder();
        outline.MoveTo(size.X / 2, size.Y / 2);
        outline.ArcTo(new SKRect(-size.X, -size.Y, 2 * size.X, 2 * size.Y), -90, 360 * graphic.FillAmount, false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    // Labels laid out before now were measured with estimated widths; asking for their layout measures them again.
    void AdoptApp()
    {
        App.Current.Provide<IFontMetrics>(fonts);
        foreach (var label in UiSystem.Current.FindAll<Label>()) _ = label.Layout;
    }

    void PaintTree(SKCanvas canvas, Node node, float alpha)
    {
        var widget = node as Widget;
        alpha *= widget?.Alpha ?? 1;
        if (!node.ActiveInHierarchy || alpha <= 0) return;
        if (widget is Graphic graphic) PaintGraphic(canvas, graphic, alpha);
        var depth = canvas.SaveCount;
        if (widget is { ClipsChildren: true, ScreenRect: var clip })
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
        }

        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is not Canvas) PaintTree(canvas, node.Children[i], alpha);
        canvas.RestoreToCount(depth);
    }

    void PaintGraphic(SKCanvas canvas, Graphic graphic, float alpha)
    {
        // The painters work from the widget's top left corner with y down.
        var rect = graphic.Rect;
        var matrix = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * graphic.ScreenMatrix;
        var pixelsPerUnit = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        if (!(pixelsPerUnit > 0) || graphic.FillAmount <= 0) return;
        canvas.Save();
        canvas.Concat(matrix.ToSkia());
        if (graphic.FillAmount < 1) ClipToFill(canvas, graphic, rect.Size);
        switch (graphic)
        {
            case Panel panel: panels.Paint(canvas, panel, rect.Size, alpha); break;
            case Image { Sprite: { } sprite } image: images.Paint(canvas, image, sprite, rect.Size, pixelsPerUnit, alpha); break;
            case Label label:
                labels.Paint(canvas, label, pixelsPerUnit, alpha);
                if (label.Layout.Overflows) overflows.Add(label.Text);
                break;
            default: panels.PaintFace(canvas, graphic, SKRect.Create(rect.Width, rect.Height), 0, alpha); break;
        }

        canvas.Restore();
    }
}
