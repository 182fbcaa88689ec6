/*
 * Boots headless sessions with a given amount of system memory and checks what follows from it,
 * from the device tier down to the mesh a passenger is drawn with. The memory enters through the
 * platform option when the session is made, and the outcome is read back from static state, the
 * render world and the spawned nodes.
 */
using Aerolune.Game.Fx;
using Aerolune.Game.Simulation;
using Aerolune.Harness;
using static Aerolune.Game.Fx.KVUpdateQualitySettingsBasedOnDeviceTier;

namespace Aerolune.Game.Tests.Fx;

public sealed class QualityTests
{
    [Theory]
    [InlineData(12288, 1, Quality.High, 60)]
    [InlineData(8192, 2, Quality.Medium, 30)]
    [InlineData(4096, 3, Quality.Medium, 30)]
    [InlineData(3072, 4, Quality.Low, 30)]
    [InlineData(2500, 4, Quality.Low, 30)]
    [InlineData(2048, 5, Quality.Low, 30)]
    public void The_device_memory_sets_the_quality_and_the_frame_rate(int memory, int tier, Quality quality, int frameRate)
    {
        using var game = new GameSession(options => options with { Platform = new HeadlessPlatform { SystemMemoryMb = memory } });
        game.Step();

        Assert.Equal(tier, GetDeviceTier());
        Assert.Equal(quality, currentQuality);
        // The enum value doubles as the index into QualityLevel.All, so both have to keep the same
        // order.
        Assert.Same(QualityLevel.All[(int)quality], RenderWorld.Current.Quality);
        Assert.Equal(frameRate, game.App.TargetFrameRate);
    }

    [Theory]
    [InlineData(12288, Quality.High)]
    [InlineData(8192, Quality.Medium)]
    [InlineData(2048, Quality.Low)]
    public void A_levels_passengers_are_drawn_in_the_detail_of_the_quality(int memory, Quality quality)
    {
        using var run = new LevelRun(1, 2,
            options => options with { Platform = new HeadlessPlatform { SystemMemoryMb = memory } });
        var expected = quality switch
        {
            Quality.High => PassengerModels.High, Quality.Medium => PassengerModels.Medium, _ => PassengerModels.Low,
        };
        var passengers = SceneManager.FindAll<PassengerController>();
        // Assert.All passes on an empty list, so this makes sure there is a passenger to check.
        Assert.NotEmpty(passengers);
        Assert.All(passengers, passenger => Assert.Same(expected, passenger.Node.Get<MeshRenderer>()!.Mesh));
    }
}
