using System.Globalization;

namespace Aerolune.Game.Dev;

/// <summary>A label of the smoothed frame rate against the target, and the graphics quality's name.</summary>
public sealed class MeasureFps : Component
{
    /// <summary>
    /// The label's place and size in canvas units from the top left: the margin above the top bar's counters, which in a
    /// level is the sky above the board, so that it covers nothing a player taps or reads. Its font size is in pixels.
    /// </summary>
    static readonly Rect Place = new(16, 4, 240, 46);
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
        label.At(Anchor.TopLeft, Place.X, -Place.Y).Sized(Place.Width, Place.Height);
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
