/*
 * Builds the meshes of the airport's buildings and small figures, and wraps them in scene nodes.
 * The meshes in static fields are made once, when the class is first used, and the nodes made from
 * them share them; the name sign's board and the hangar are built again at each call. A factory
 * method makes a new node, adds its moving parts as children and hands those children to the
 * controller or animation that drives them. Height is y, and the ground is at y = 0.
 */
using static Aerolune.Game.Fx.ToyColors;

namespace Aerolune.Game.Fx;

/// <summary>What stands beside the roads. Each fits one square of a board.</summary>
public static class AirportModels
{
    /// <summary>
    /// Has to stay above the meshes: static fields are initialised in textual order, and the tower
    /// and the pump read this colour while they are built.
    /// </summary>
    static readonly Color Paving = Color.Hex(0xE9E4D6);

    /// <summary>
    /// Slabs take a centre and size in x and z, then bottom and top heights; a lathe profile is
    /// radius and height above its base. Glass and stripes are made slightly larger than the wall
    /// behind them, or they would be hidden in it: at height 13 the shaft has narrowed to about
    /// 4.6, and the red band there is 4.8. The upper parts stack without gaps: 34 + 2 = 36, 36 + 7
    /// = 43, 43 + 1.5 = 44.5.
    /// </summary>
    static readonly Mesh TowerMesh = new MeshBuilder()
        .Slab(new(0, -6), new(27, 21), -0.6f, 0, Paving)
        .Slab(new(3, -6), new(17, 12), 0, 6, White)
        .Slab(new(3, -6), new(17.3f, 12.3f), 2, 4.5f, Finish.Glow(Glass))
        .Slab(new(3, -6), new(15, 10), 6, 6.5f, Blue)
        .Lathe(new(-3, 0, -8), [new(5.2f, 0), new(3.8f, 30), new(7, 34)], White, 16, smooth: false)
        .Lathe(new(-3, 0, -8), [new(4.8f, 13), new(4.55f, 18)], Red, 16)
        .Cylinder(new(-3, 34, -8), 7.8f, 2, Navy, 16)
        .Lathe(new(-3, 36, -8), [new(6.6f, 0), new(7.4f, 7)], Finish.Glow(Glass), 16)
        .Cylinder(new(-3, 43, -8), 7.6f, 1.5f, White, 20)
        .Lathe(new(-3, 44.5f, -8), [new(5.8f, 0), new(4, 1.6f), new(0, 2.4f)], Red, 20)
        .Build();

    /// <summary>
    /// Centred on the origin, so that turning its node spins it in place.
    /// </summary>
    static readonly Mesh RadarMesh = new MeshBuilder()
        .Box(default, new(6, 1.4f, 0.9f), White).Sphere(new(0, 1, 0), 0.9f, Finish.Glow(Gold)).Build();

    static readonly Mesh MastMesh = new MeshBuilder()
        .Cylinder(new(0, -0.6f, 0), 5.5f, 0.6f, White, 20).Disc(new(0, 0.1f, 0), 4.3f, Orange, 20)
        .Cylinder(default, 0.55f, 16, White, 8).Sphere(new(0, 16.5f, 0), 0.9f, Finish.Glow(Red)).Build();

    /// <summary>
    /// The dial spans z 2.4 to 2.8 and the red body ends at 2.5, so 0.3 of it shows in front.
    /// </summary>
    static readonly Mesh PumpMesh = new MeshBuilder()
        .Slab(new(0, 0), new(10, 12), -0.6f, 0.3f, Paving)
        .Box(new(0, 5, 0), new(6, 10, 5), Red)
        .Box(new(0, 7, 2.6f), new(4, 2.6f, 0.4f), Finish.Glow(Glass))
        .Box(new(0, 10.6f, 0), new(7, 1.2f, 6), White)
        .Box(new(0, 11.4f, 0), new(5, 0.6f, 4), Red)
        .Box(new(3.4f, 6, 0), new(1, 3, 1.4f), Ink)
        .Cylinder(new(3.4f, 1, 1.2f), 0.5f, 4, Ink, 6)
        .Build();

    static readonly Mesh SockMesh = BuildSock();
    /// <summary>
    /// Select passes each colour's index as the style, so the order here decides both what a style
    /// number means and its shape: blue and orange get the vault, the other two the lookout.
    /// </summary>
    static readonly Mesh[] TerminalMeshes = [.. new[] { Blue, Red, Orange, Color.Hex(0x25B9A5) }.Select(BuildTerminal)];

    public static Node Tower()
    {
        var tower = Props.Of("Tower model", TowerMesh);
        // On the shaft's axis, just clear of the roof, whose peak is at 44.5 + 2.4 = 46.9.
        var radar = tower.Add(Props.Of("Radar", RadarMesh, new Vector3(-3, 48, -8)));
        // One whole turn as t goes from 0 to 1, so the end meets the start and the loop shows no
        // jump.
        radar.Add(new Animator(new AnimationClip("Sweep", 5, t => radar.LocalRotation = Rotations.Yaw(360 * t), Loop: true)));
        return tower;
    }

    public static Node Windsock()
    {
        var mast = Props.Of("Windsock", MastMesh);
        var sock = mast.Add(Props.Of("Sock", SockMesh, new Vector3(0, 14.5f, 0)));
        sock.LocalRotation = Rotations.Yaw(70);
        mast.Add(new WindSockController { sock = sock });
        return mast;
    }

    public static Node NameSign()
    {
        var sign = new Node("Name sign") { LocalScale = new Vector3(3.6f) };
        // The navy box is smaller but 0.05 higher than the white one, which leaves a white rim
        // around it. Its top is at 0.9, below the text at 1.
        var board = new MeshBuilder()
            .Box(new(0, 0.6f, 0), new(1, 0.5f, 3.9f), White).Box(new(0, 0.65f, 0), new(0.96f, 0.5f, 3.5f), Navy)
            .Box(new(-0.35f, 0, -1.7f), new(0.06f, 1, 0.4f), Steel).Box(new(0.35f, 0, -1.7f), new(0.06f, 1, 0.4f), Steel);
        var text = sign.Add(new Node("Text") { LocalPosition = new Vector3(0, 1, 0) }).Add(new SignText());
        sign.Add(new DynamicSignScaler { textMesh = text, model = sign.Add(Props.Of("Board", board.Build())), widthPadding = 1.4f });
        return sign;
    }

    public static Node Steward()
    {
        var steward = new Node("Steward") { LocalScale = new Vector3(1.5f) };
        steward.Add(new CharacterIA
        {
            oldSteward = steward.Add(StewardModels.Marshaller()),
            newSteward = steward.Add(StewardModels.Attendant()),
        });
        return steward;
    }

    /// <summary>An arched shed, its doorway towards +z.</summary>
    public static Node Hangar()
    {
        var mesh = new MeshBuilder();
        // Turns the builder's y axis to +z, so that the ribs follow one another from the back at z
        // = -16 to the front. The cylinders are whole, and their lower halves lie below the
        // ground.
        using (mesh.At(new Vector3(0, 0, -16), Rotations.Euler(90, 0, 0)))
        {
            for (var rib = 0; rib < 7; rib++) mesh.Cylinder(new(0, rib * 4.5f, 0), 16 + rib % 2 * 0.4f, 4.5f, rib % 2 == 0 ? White : Blue, 20);
            // Seven ribs of 4.5 end at 31.5; the dark doorway lies 0.1 in front of that, so that
            // the two surfaces don't coincide.
            mesh.Disc(new(0, 31.6f, 0), 13.5f, Ink, 20);
            // Flipping y turns the disc round, so that it closes the back and faces outwards.
            using (mesh.At(default, scale: new Vector3(1, -1, 1))) mesh.Disc(default, 16, Steel, 20);
        }

        return Props.Of("Hangar model", mesh.Build());
    }

    /// <summary>A fuel pump, its dial towards +z.</summary>
    public static Node Pump() => Props.Of("Pump model", PumpMesh);

    /// <summary>One of the four terminals, its door towards +z.</summary>
    public static Node Terminal(int style) => Props.Of("Terminal model", TerminalMeshes[style]);

    static Mesh BuildSock()
    {
        var mesh = new MeshBuilder();
        // 90 degrees would lay the sock level along +z; the other 8 let its far end droop.
        using var level = mesh.At(default, Rotations.Euler(98, 0, 0));
        // Each band starts at the radius where the last one ended: 2.2 to 1.92, then 1.92 to 1.64,
        // down to 0.8.
        for (var band = 0; band < 5; band++)
            mesh.Lathe(new(0, band * 2.4f, 0), [new(2.2f - band * 0.28f, 0), new(1.92f - band * 0.28f, 2.4f)], band % 2 == 0 ? Red : White);
        return mesh.Build();
    }

    /// <summary>White walls, a band of windows and a coloured roof; half under a glass vault, half with a lookout.</summary>
    static Mesh BuildTerminal(Color roof, int style)
    {
        var mesh = new MeshBuilder()
            .Slab(new(0, -2), new(27, 21), -0.5f, 9, White)
            .Slab(new(0, -2), new(27.3f, 21.3f), 2.5f, 7, Finish.Glow(Glass))
            .Slab(new(0, -2), new(25, 19), 9, 9.6f, roof)
            .Slab(new(0, 9.6f), new(12, 6), 5.6f, 6.4f, Gold)
            .Box(new(-7.5f, 10.3f, -8), new(3, 1.4f, 2.6f), Steel).Box(new(-3.5f, 10.3f, -8), new(3, 1.4f, 2.6f), Steel);
        if (style % 2 == 0)
        {
            // Lays the vault along x with its axis just under the roof's top at 9.6, so that only
            // its upper half shows.
            using (mesh.At(new Vector3(0, 9.4f, 0), Rotations.Euler(0, 0, 90)))
            {
                mesh.Cylinder(new(0, -10.5f, 0), 4.6f, 21, Glass, 16);
                // Half the ring's width is taken off, which centres the rings on -7, 0 and 7.
                for (var rib = -1; rib <= 1; rib++) mesh.Cylinder(new(0, rib * 7 - 0.5f, 0), 4.8f, 1, White, 16);
            }
        }
        else
        {
            mesh.Slab(new(6, -5), new(9, 9), 9.6f, 14, White).Slab(new(6, -5), new(9.3f, 9.3f), 11.5f, 13.5f, Finish.Glow(Glass))
                .Slab(new(6, -5), new(8, 8), 14, 14.6f, roof);
        }

        return mesh.Build();
    }
}
