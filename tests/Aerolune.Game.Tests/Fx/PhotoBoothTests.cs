/*
 * Checks that the start-up takes one picture of each plane in each airport's livery and that later
 * requests reuse them. Darkroom takes the place of the graphics device and notes the model, paint
 * and background of each shot, so no real drawing is needed. The test boots a game with it,
 * compares the shots in order, then asks the booth for pictures and adds a second booth.
 */
using Aerolune.Game.Foundation;
using Aerolune.Game.Fx;
using Aerolune.Harness;

namespace Aerolune.Game.Tests.Fx;

public sealed class PhotoBoothTests
{
    /// <summary>Stands for the graphics card: notes what each shot shows and hands back a picture of its own.</summary>
    sealed class Darkroom : IGraphicsDevice
    {
        public List<(Mesh? Plane, Color Livery, Color Background)> Shots { get; } = [];

        public Texture Render(Camera camera, int width, int height)
        {
            // Single fails if the stage holds no plane or more than one, so each shot must show
            // exactly one.
            var model = camera.Stage!.GetAllInChildren<AirplaneModel>().Single().Node.Get<MeshRenderer>()!;
            Shots.Add((model.Mesh, model.Material.Primary, camera.Background));
            // Each shot returns a new object, so a picture found to be the same one was not taken
            // again. The buffer holds four bytes per pixel.
            return new Texture(width, height, new byte[width * height * 4]);
        }
    }

    [Fact]
    public void The_start_up_photographs_every_plane_in_every_livery_once_on_a_clear_background_and_the_menus_reuse_them()
    {
        var darkroom = new Darkroom();
        // The device is provided in the prepare step so that it is in place before the boot takes
        // its pictures.
        using var game = new GameSession(prepare: app =>
        {
            app.Provide<IGraphicsDevice>(darkroom);
            AirportHelper.SetAirportAndLevel(1, 2);
        });
        game.FinishBoot();
        game.Run(0.5f);

        var airports = AirportSettings.Instance.AirportDatasRefined;
        Assert.Equal(airports.Count * 3, darkroom.Shots.Count);
        for (var airport = 0; airport < airports.Count; airport++)
        for (var plane = 0; plane < 3; plane++)
        {
            // Shots run airport by airport, three planes each: airport 2, plane 1 is shot 3 * 2 +
            // 1 = 7.
            var shot = darkroom.Shots[3 * airport + plane];
            Assert.Equal(airports[airport].airplaneColorConfig.primaryColor, shot.Livery);
            // The planes count from 0 here, but their meshes start at 1.
            Assert.Equal(PlaneModels.Meshes[plane + 1], shot.Plane);
            Assert.Equal(0, shot.Background.A);
        }

        var picture = PhotoBooth.Instance.GetUpgradeSpriteFromIndex(2, 1);
        Assert.NotNull(picture);
        Assert.Same(picture, PhotoBooth.Instance.GetUpgradeSpriteFromIndex(2, 1));
        // The airport count is the first index past the end and gives no picture, not an error.
        Assert.Null(PhotoBooth.Instance.GetUpgradeSpriteFromIndex(airports.Count, 0));

        // A booth in a later scene gives way to the first, which keeps its pictures.
        var first = PhotoBooth.Instance;
        SceneManager.Spawn(new Node("Second booth") { new PhotoBooth() });
        // The second booth needs a frame to notice the first and remove itself.
        game.Step();
        Assert.Same(first, PhotoBooth.Instance);
        Assert.Same(picture, PhotoBooth.Instance.GetUpgradeSpriteFromIndex(2, 1));
        Assert.Equal(airports.Count * 3, darkroom.Shots.Count);
        Assert.Equal([first], SceneManager.FindAll<PhotoBooth>());
    }
}
