using System.Globalization;

namespace Aerolune.Game.Dev;

/// <summary>A label of the smoothed frame rate against the target, and the graphics quality's name.</summary>
public sealed class MeasureFps : Component
{
    /// <summary>The label's place and size in screen pixels from the top left, and its font size in pixels.</summary>
    static readonly Rect Place = new(130, 100, 100, 45);
    const float FontPixels = 32;

    Label? label;

    public float fps { get; private set; }
    public int counter { get; private set; }
    public string quality { get; private set; } = "";
    public string output { get; private set; } = "";

    /// <summary>The name of the engine's quality level; "undefined" for a level that is none of the three.</summary>
    public static string QualityName(QualityLevel level) => QualityLevel.All.ToList().IndexOf(level) switch
    {
        0 => "Low",
        1 => "Medium",
        2 => "High",
        _ => "undefined",
    };

    protected override void OnStart()
    {
        fps = App.Current.TargetFrameRate;
        quality = QualityName(RenderWorld.Current.Quality);
        var scale = Canvas.ScreenScale;
        label = new Label("", FontPixels / scale, Color.White)
        {
            Alignment = Anchor.TopLeft, MinScale = 0.3f, IsRich = false, OutlineColor = Color.Hex(0x20304F),
        };
        label.At(Anchor.TopLeft, Place.X / scale, -Place.Y / scale).Sized(Place.Width / scale, Place.Height / scale);
        Node.Add(new Canvas("Frame rate", sortOrder: 19_500).With(label));
    }

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
        {
            output = "0";
            Show();
            return;
        }

        counter++;
        fps = 0.9f * fps + 0.1f * (1 / Time.UnscaledDelta);
        if (counter % 20 == 0)
        {
            output = "FPS: " + fps.ToString("0.0", CultureInfo.InvariantCulture) + "/" + App.Current.TargetFrameRate
                + "\nQuality:" + quality;
        }

        Show();
    }

    void Show()
    {
        if (label is not null && label.Text != output) label.Text = output;
    }
}
