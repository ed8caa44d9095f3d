/*
 * Builds the yard's movable and reacting things under one parent: crates, a ball, a pendulum, a
 * seesaw, a pressure plate with a gem, and the mill's sails. Each helper returns an object around
 * its own origin, and Build alone decides where it goes. Models are drawn with a pen, and the
 * colliders are given separately from the same measures, so a change of size has to reach both.
 * Loose bodies get a Rigidbody, and those meant to be kicked also a Kickable.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Yard;

namespace Solvane.Content;

/// <summary>All in the yard that tumbles, swings, turns or notices.</summary>
internal static class YardToys
{
    public static readonly Vector3 Pyramid = new(-4.5f, 0, -3);
    public static readonly Vector3 Gallows = new(5.5f, 0, -3);
    public static readonly Vector3 Seesaw = new(9, 0, -9);
    public static readonly Vector3 Plate = new(0, 0, -3.5f);

    private const float GallowsHeight = 3.4f;

    /// <summary>
    /// The sails are an object of their own so that they can turn, while the mill is a fixed part
    /// of the skyline model. Their offset of -2.3 in z puts them on the tower's side towards the
    /// yard, and it follows the mill if that moves.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Toys").WithChildren(
        CratePyramid(rows: 4).At(Pyramid, yaw: -12),
        Crate().At(-8.6f, 2.4f, 9, yaw: 20),
        Crate().At(2.6f, 0.4f, -6.5f, yaw: 35),
        Ball().At(-2.4f, 1, -6.8f),
        Pendulum().At(Gallows),
        Plank().At(Seesaw),
        PlateWithGem().At(Plate),
        YardModels.Sails.Value.NewObject()
            .With(new SimpleAnimationsHelper { rotationSpeed = new Vector3(0, 0, 25) })
            .At(YardSurroundings.Mill + new Vector3(0, 8, -2.3f)));

    /// <summary>
    /// The collider takes its size from YardModels.CrateSize, which CratePyramid also uses for
    /// stacking.
    /// </summary>
    private static SceneObject Crate() => YardModels.Crate.Value.NewObject()
        .With(new BoxCollider { Size = new Vector3(YardModels.CrateSize) }, new Rigidbody { Mass = 12 }, new Kickable());

    private static SceneObject Ball() => YardModels.Ball.Value.NewObject().With(
        new SphereCollider { Radius = YardModels.BallRadius },
        new Rigidbody { Mass = 3, Bounciness = 0.5f, AngularDrag = 1 },
        new Kickable());

    /// <summary>
    /// Row 0 holds as many crates as there are rows, and each row above one fewer, so 4 rows take
    /// 10 crates. Half the row's width is subtracted to centre it: the lowest stands at -1.5, -0.5,
    /// 0.5 and 1.5 times the spacing.
    /// </summary>
    private static SceneObject CratePyramid(int rows)
    {
        // Leaves 0.08 between neighbours so that they do not start in contact. Upwards the step is
        // exactly CrateSize, so each crate rests on those below.
        const float spacing = YardModels.CrateSize + 0.08f;
        return new SceneObject("Pyramid").WithChildren(
            from row in Enumerable.Range(0, rows)
            from place in Enumerable.Range(0, rows - row)
            select Crate().At((place - (rows - row - 1) / 2f) * spacing, (row + 0.5f) * YardModels.CrateSize, 0));
    }

    private static SceneObject Pendulum()
    {
        // The ball hangs with its lowest point at 3.4 - 2.4 - 0.4 = 0.6 above the ground, and
        // halfSpan is the distance from the middle to each post.
        const float rope = 2.4f, radius = 0.4f, halfSpan = 1.8f;
        var frame = Model.Draw("Gallows", pen =>
        {
            var wood = pen.Paint(Palette.DarkWood);
            wood.Up(GallowsHeight).Block(2 * halfSpan + 0.6f, 0.24f, 0.24f, bevel: 0.02f);
            foreach (var side in wood.BothSides())
            {
                side.At(halfSpan, 0, 0).Block(0.22f, GallowsHeight, 0.22f, bevel: 0.02f);
                side.Beam(new Vector3(halfSpan, GallowsHeight - 0.7f, 0), new Vector3(halfSpan - 0.7f, GallowsHeight, 0), 0.12f);
                side.Paint(Palette.Stone).At(halfSpan, 0, 0).Block(0.4f, 0.25f, 0.4f, bevel: 0.04f);
            }
        }).NewObject();
        // Only the two posts get colliders. The crossbeam and the braces are just drawn.
        foreach (var x in (float[])[-halfSpan, halfSpan])
            frame.Add(new CapsuleCollider { Center = new(x, GallowsHeight / 2, 0), Radius = 0.15f, Height = GallowsHeight });

        // The weight's origin is the top of the rope, where it is hung from the beam. Ball and
        // collider are both moved down by rope, so they must change together.
        var weight = Model.Draw("Pendulum", pen =>
        {
            pen.Paint(Palette.Brass).Made(Finish.Metal).Smooth().Up(-rope).Sphere(radius, sides: 16);
            pen.Paint(Palette.Iron).Rod(Vector3.Zero, Vector3.Down * rope, 0.025f);
        }).NewObject().With(
            new SphereCollider { Center = Vector3.Down * rope, Radius = radius },
            new Rigidbody { Mass = 20 },
            new CharacterJoint { Axis = Vector3.Up, SwingAxis = Vector3.Right, Swing1Limit = 80, Swing2Limit = 25 },
            new Kickable());
        // Starting tilted by 45 degrees gives the weight height to fall from, so it swings without
        // a push. The tilt stays below the joint's larger limit of 80.
        return frame.WithChildren(weight.At(Vector3.Up * GallowsHeight, Quaternion.Euler(45, 0, 0)));
    }

    private static SceneObject Plank()
    {
        const float height = 0.5f;
        var size = new Vector3(4.4f, 0.1f, 0.9f);
        var trestle = Model.Draw("Seesaw", pen =>
            pen.Paint(Palette.Iron).Extrude(0.7f, [(-0.35f, 0), (0, height), (0.35f, 0)], bevel: 0.02f));
        // The hinge turns about the z axis, so the ends of the plank, which is long in x, go up
        // and down.
        var plank = Model.Draw("Plank", pen => pen.Paint(Palette.SeaGreen).Box(size.X, size.Y, size.Z, bevel: 0.02f)).NewObject()
            .With(new BoxCollider { Size = size }, new Rigidbody { Mass = 15 }, new HingeJoint { Axis = Vector3.Forward });
        // The plank lies on the trestle's tip. The crate starts above it at x = 1.6, within the
        // half length of 2.2, and so its fall tips that end down.
        return trestle.NewObject().WithChildren(plank.At(0, height, 0), Crate().At(1.6f, 1.2f, 0));
    }

    private static SceneObject PlateWithGem()
    {
        const float radius = 0.9f;
        var gem = YardModels.Gem.Value.NewObject().At(0, 2.6f, 0).With(
            new SimpleAnimationsHelper
            {
                moveSpeed = new Vector3(0, 0.3f, 0), timeToInvertMoving = 1.2f, rotationSpeed = new Vector3(0, 70, 0),
            });

        // A halo that turns and bobs with the gem would leave the ground, so its height is pinned.
        var halo = Model.Draw("Halo", pen =>
        {
            // Twelve sparks at radius 1.2, outside the plate's outer rim of 1.0, so the plate does
            // not hide them.
            foreach (var spark in pen.Paint(Palette.Lamplight).Made(Finish.Luminous).Ring(12, radius + 0.3f))
                spark.Box(0.3f, 0.04f, 0.1f);
        }).NewObject(ShadowCasting.Off).With(new TransformBlocker { fixYPosition = true, fixedYPosition = 0.08f });

        // The same broadcaster goes on the plate, beside the trigger collider, and into
        // PressurePlate. Two separate ones would leave the plate listening to an object without a
        // collider.
        var trigger = new TriggerBroadcaster();
        return Model.Draw("Plate", pen =>
        {
            pen.Paint(Palette.Iron).Cylinder(radius + 0.1f, 0.03f, sides: 24);
            pen.Paint(Palette.Brass).Made(Finish.Metal).Cylinder(radius, 0.05f, sides: 24, bevel: 0.015f);
        }).NewObject(ShadowCasting.Off)
            .With(new SphereCollider { Radius = radius, IsTrigger = true }, trigger)
            .With(new PressurePlate { trigger = trigger, signal = gem.AddChild(halo) })
            .WithChildren(gem);
    }
}
