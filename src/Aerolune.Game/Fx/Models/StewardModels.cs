/*
 * Builds two stewards from one body shape and one arm mesh, differing in coat, hat and a small
 * extra. Each figure gets its own arm nodes and an animator, whose clips call a shared pose
 * function with the lift of both arms and the height of a hop.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>The two stewards, who face down the screen and answer the triggers "Throw" and "WaveDance".</summary>
static class StewardModels
{
    static readonly Mesh MarshallerBody = Body(Gold, Orange).Cylinder(new(0, 4, 0), 1.66f, 0.6f, White).Build();
    static readonly Mesh AttendantBody = Body(Blue, Navy).Sphere(new(0, 5.7f, -1), 0.7f, Red, 6).Build();
    /// <summary>
    /// Reaches along +x from the shoulder at the origin, so that turning the node swings the arm
    /// from the shoulder.
    /// </summary>
    static readonly Mesh Arm = new MeshBuilder()
        .Sphere(new(1.2f, 0, 0), new Vector3(1.5f, 0.55f, 0.55f), White, 8).Sphere(new(2.6f, 0, 0), 0.55f, Skin, 6)
        .Sphere(new(4, 0, 0), new Vector3(1.4f, 0.5f, 0.5f), Finish.Glow(Orange), 8).Build();

    public static Node Marshaller() => Figure("Marshaller", MarshallerBody);
    public static Node Attendant() => Figure("Attendant", AttendantBody);

    static MeshBuilder Body(Color coat, Color hat)
    {
        var mesh = new MeshBuilder()
            .Lathe(new(0, 2.4f, 0), [new(1.5f, 0), new(1.6f, 2.4f), new(1.2f, 3.3f), new(0, 3.7f)], coat)
            .Sphere(new(0, 7.2f, 0), 1.35f, Skin).Sphere(new(0, 8, 0.35f), new Vector3(1.3f, 0.9f, 1.2f), hat);
        // Legs and eyes are given for one side and mirrored; the eyes at negative z make that the
        // front.
        return mesh.Mirrored(() => mesh.Cylinder(new(0.7f, -0.4f, 0), 0.6f, 3, Ink, 8).Sphere(new(0.45f, 7.4f, -1.2f), 0.2f, Ink, 6));
    }

    static Node Figure(string name, Mesh body)
    {
        var figure = Props.Of(name, body);
        var left = figure.Add(Props.Of("Left arm", Arm, new Vector3(-1.3f, 5.2f, 0)));
        var right = figure.Add(Props.Of("Right arm", Arm, new Vector3(1.3f, 5.2f, 0)));
        // As t goes from 0 to 1, a throw lifts the left arm once, from -35 to 5, and the right one
        // twice, to 75. Both end at -35, where the idle clip begins.
        figure.Add(new Animator(
            new AnimationClip("Idle", 2.4f, t => Pose(-35 + 6 * Wave(t), -35 + 6 * Wave(t), 0), Loop: true),
            new AnimationClip("Throw", 0.8f, t => Pose(-35 + 40 * Wave(t / 2), -35 + 110 * MathF.Abs(Wave(t)), 0)),
            new AnimationClip("WaveDance", 0.8f, t => Pose(40 + 35 * Wave(t), 40 - 35 * Wave(t), 3 * MathF.Abs(Wave(t))), Loop: true)));
        return figure;

        // Arms swing up the screen as they rise, so that the movement shows from above.
        void Pose(float leftLift, float rightLift, float hop)
        {
            // The half turn points the shared arm mesh to the left.
            left.LocalRotation = Rotations.Euler(0, 180 + leftLift * 0.7f, leftLift * 0.6f);
            right.LocalRotation = Rotations.Euler(0, -rightLift * 0.7f, rightLift * 0.6f);
            // Each pose overwrites the figure's own position and rotation, so a steward has to be
            // placed through a parent node.
            figure.LocalPosition = new Vector3(0, hop, 0);
            figure.LocalRotation = Rotations.Euler(35, 0, 0);
        }
    }

    static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
