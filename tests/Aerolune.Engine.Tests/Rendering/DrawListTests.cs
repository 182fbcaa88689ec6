/*
 * Checks two promises of the draw list: batches that return after a long absence reuse old
 * storage, and transparent batches of equal rank keep their order of arrival. Both tests go
 * through the frame cycle of Clear, then Add, with Sort where order matters, and read the result
 * from Batches.
 */
namespace Aerolune.Engine.Tests;

public sealed class DrawListTests
{
    const int Copies = 300;

    [Fact]
    public void A_batch_that_comes_back_after_it_was_forgotten_reuses_the_room_of_a_forgotten_list()
    {
        var list = new DrawList();
        var (mesh, material) = (UnitMeshes.Cube, Material.Lit());
        // Clear opens the frame, so calling this with 0 copies is an empty frame that merely ages
        // the batches.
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
        // A different batch object proves that the old one really was forgotten, so the low
        // allocation below is not just a batch that had stayed.
        Assert.NotSame(first, back);
        Assert.Equal(Copies, back.Instances.Count);
        // The 300 matrices alone take 300 * 64 = 19,200 bytes, so the limit holds only if existing
        // storage is reused.
        Assert.True(allocated < 1024, $"{allocated} bytes for a batch that came back");
    }

    [Fact]
    public void See_through_batches_that_rank_alike_keep_the_order_they_came_in_whatever_else_the_frame_holds()
    {
        var list = new DrawList();
        var material = Material.Transparent(Color.White);
        // A separate mesh per pane keeps the panes from merging into one batch, and the index in
        // this array records the order of arrival.
        var panes = Enumerable.Range(0, 40).Select(_ => new Mesh(UnitMeshes.Quad.Vertices.ToArray(), UnitMeshes.Quad.Indices.ToArray())).ToArray();
        // Varies the rest of the frame over 0, 7, 14, 21 and 28 cubes, since an unstable sort may
        // keep ties in order for one input size and not for another.
        for (var others = 0; others < 30; others += 7)
        {
            list.Clear();
            for (var i = 0; i < others; i++) list.Add(UnitMeshes.Cube, material, Matrix4x4.CreateTranslation(0, i % 5, 0), Color.White, false);
            foreach (var pane in panes) list.Add(pane, material, Matrix4x4.Identity, Color.White, false);
            list.Sort();

            var order = list.Batches.Where(batch => panes.Contains(batch.Mesh)).Select(batch => Array.IndexOf(panes, batch.Mesh));
            Assert.Equal(Enumerable.Range(0, panes.Length), order);
        }
    }
}
