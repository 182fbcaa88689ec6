namespace Aerolune.Engine.Tests;

public sealed class DrawListTests
{
    const int Copies = 300;

    [Fact]
    public void A_batch_that_comes_back_after_it_was_forgotten_reuses_the_room_of_a_forgotten_list()
    {
        var list = new DrawList();
        var (mesh, material) = (UnitMeshes.Cube, Material.Lit());
        void Frame(int copies)
        {
            list.Clear();
            for (var i = 0; i < copies; i++) list.Add(mesh, material, Matrix4x4.CreateTranslation(i, 0, 0), Color.White, true);
        }

        Frame(Copies);
        var first = list.Batches.Single();

        // Long enough unseen for the list to forget the batch.
        for (var i = 0; i <= 601; i++) Frame(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(Copies);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var back = list.Batches.Single();
        Assert.NotSame(first, back);
        Assert.Equal(Copies, back.Instances.Count);
        Assert.True(allocated < 1024, $"{allocated} bytes for a batch that came back");
    }
}
