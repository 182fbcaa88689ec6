/*
 * Guards what the graphics card receives: triangle order and the memory layout of a drawn copy.
 * MeshWinding.Outward must return indices whose triangles face the way their normals point, and
 * DrawInstance must read as plain floats in the order the shader expects.
 */
using System.Runtime.InteropServices;
using Aerolune.Desktop.Graphics;
using Aerolune.Game.Fx;

namespace Aerolune.Desktop.Tests.Graphics;

public sealed class MeshLayoutTests
{
    public static TheoryData<string> Meshes => ["cube", "sphere", "plane", "passenger", "mixed turns"];

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_turns_anticlockwise_about_its_normals(string name)
    {
        var mesh = Mesh(name);
        var indices = MeshWinding.Outward(mesh);

        Assert.Equal(mesh.Indices.Length, indices.Length);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(mesh, indices[i]), Corner(mesh, indices[i + 1]), Corner(mesh, indices[i + 2]));
            // The cross product points to the side from which a, b, c run anticlockwise. A
            // triangle without area gives zero, which passes.
            var turn = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(turn, a.Normal + b.Normal + c.Normal) >= 0, $"Triangle {i / 3} of the {name} faces inwards.");
        }
    }

    [Fact]
    public void A_copy_reaches_the_shader_as_a_matrix_by_rows_and_then_its_four_colours()
    {
        var world = Matrix4x4.CreateTranslation(7, 8, 9);
        DrawInstance[] copy =
            [new(world, new Color(1, 2, 3, 4), new Color(5, 6, 7, 8), new Color(9, 10, 11, 12), new Color(13, 14, 15, 16))];
        var floats = MemoryMarshal.Cast<DrawInstance, float>(copy);

        // Sixteen floats of matrix and four colours of four floats each; padding or a new field
        // would change the count.
        Assert.Equal(32, floats.Length);
        // System.Numerics keeps the translation in the fourth row, hence floats 12 to 15.
        Assert.Equal([7, 8, 9, 1], floats[12..16].ToArray());
        Assert.Equal(Enumerable.Range(1, 16).Select(value => (float)value), floats[16..].ToArray());
    }

    static Vertex Corner(Mesh mesh, uint index) => mesh.Vertices[(int)index];

    /// <summary>
    /// The last arm takes "mixed turns" and also any misspelt name.
    /// </summary>
    static Mesh Mesh(string name) => name switch
    {
        "cube" => UnitMeshes.Cube,
        "sphere" => UnitMeshes.Sphere,
        "plane" => PlaneModels.Meshes[3],
        "passenger" => PassengerModels.High,
        _ => MixedTurns(),
    };

    /// <summary>Two upward triangles, one listed clockwise and one anticlockwise seen from above.</summary>
    static Mesh MixedTurns()
    {
        Vertex Up(float x, float z) => new(new Vector3(x, 0, z), Vector3.UnitY, Color.White);
        // For 0, 1, 2 the cross product is (0, -1, 0), against the normals, so that triangle must
        // be turned; for 1, 2, 3 it is (0, 1, 0), so that one must stay.
        return new Mesh([Up(0, 0), Up(1, 0), Up(0, 1), Up(1, 1)], [0, 1, 2, 1, 2, 3]);
    }
}
