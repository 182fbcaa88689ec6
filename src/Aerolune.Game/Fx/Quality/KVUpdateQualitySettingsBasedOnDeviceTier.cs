namespace Aerolune.Game.Fx;

/// <summary>Picks the graphics quality and the frame rate from the device's memory, once at start-up.</summary>
public sealed class KVUpdateQualitySettingsBasedOnDeviceTier : Component
{
    /// <summary>The engine's quality levels by index.</summary>
    public enum Quality { Low = 0, Medium = 1, High = 2 }

    static readonly AppLocal<Quality> chosen = new(() => Quality.High);

    /// <summary>The level chosen at start-up.</summary>
    public static Quality currentQuality
    {
        get => chosen.Value;
        private set => chosen.Value = value;
    }

    /// <summary>1 for the roomiest devices to 5 for the tightest.</summary>
    public static int GetDeviceTier()
    {
        var memory = App.Current.Platform.SystemMemoryMb;
        return memory switch
        {
            > 8192 => 1,
            > 4096 => 2,
            > 3072 => 3,
            <= 2048 => 5,
            _ => 4,
        };
    }

    public static Quality GetRecommendedQualityBasedOnDeviceTier() => GetDeviceTier() switch
    {
        >= 4 => Quality.Low,
        1 => Quality.High,
        _ => Quality.Medium,
    };

    protected override void OnAwake()
    {
        currentQuality = GetRecommendedQualityBasedOnDeviceTier();
        RenderWorld.Current.Quality = QualityLevel.All[(int)currentQuality];
        App.Current.TargetFrameRate = currentQuality == Quality.High ? 60 : 30;
    }
}
