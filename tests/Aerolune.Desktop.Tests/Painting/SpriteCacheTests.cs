/*
 * Checks that the sprite cache keeps an image in use and drops one left undrawn, with EndFrame as
 * its clock.
 */
using Aerolune.Desktop.Painting;
using Aerolune.Engine.UI;

namespace Aerolune.Desktop.Tests.Painting;

public sealed class SpriteCacheTests
{
    [Fact]
    public void AnImageThatIsDrawnStaysAndOneThatIsNoLongerDrawnIsLetGo()
    {
        using var cache = new SpriteCache();
        Sprite Picture(string name) => Sprite.FromPixels(name, 2, 2, new byte[16]);
        var (kept, dropped) = (Picture("kept"), Picture("made anew each time"));
        cache.Get(dropped, 32);
        // Runs 2 * FramesKept + 1 frames, requesting the kept image in each, while the other was
        // requested once before the first.
        for (var frame = 0; frame <= 2 * SpriteCache.FramesKept; frame++)
        {
            cache.Get(kept, 32);
            cache.EndFrame();
        }

        Assert.Equal(1, cache.Count);
        Assert.Same(cache.Get(kept, 32), cache.Get(kept, 32));
    }
}
