/*
 * Builds the template for items lying in the world, and the object whose loader and spawner work
 * with it. An item starts without a model: it has a view, a trigger box for touching, and a
 * tooltip made of a stick, a board and a picture. When the view reports that a model was created,
 * the body's Fit runs and the model gets its draw distance. The tooltip meshes are drawn once and
 * shared by all items.
 */
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>The object of which every item that lies in the world is a copy, and the services that make them.</summary>
public static class WorldItem
{
    private const float ModelDistance = 45;
    private const float TooltipDistance = 14;
    private const float BoardRadius = 0.14f;
    private const float StickHeight = 0.2f;

    /// <summary>High enough that aiming at the tooltip is aiming at the item.</summary>
    private static readonly Vector3 TouchMargin = new(0.25f, 0.45f, 0.25f);

    /// <summary>Each tooltip puts its item's icon in place of the blank.</summary>
    private static readonly Material IconMaterial =
        new() { Shading = Shading.Unlit, Blending = Blending.Cutout, Texture = Texture.Filled(1, 1, Color.Clear) };

    /// <summary>
    /// Reaches 0.02 above StickHeight, where the board's lower edge is, so that the two overlap.
    /// </summary>
    private static readonly Lazy<Model> Stick = Model.Lazy("Stick", pen =>
        pen.Paint(Palette.Chalk).Made(Finish.Luminous)
            .Face(new(0, 0.02f, 0), new(0.012f, StickHeight + 0.02f, 0), new(-0.012f, StickHeight + 0.02f, 0)));

    private static readonly Lazy<Model> Board = Model.Lazy("Board", pen =>
    {
        var face = pen.Made(Finish.Luminous).Pitch(90);
        face.Paint(Palette.Chalk).Lathe(20, (BoardRadius, 0), (BoardRadius - 0.01f, 0));
        face.Paint(Palette.PaleBlue.Shade(0.8f)).Disc(BoardRadius - 0.01f, sides: 20);
    });

    /// <summary>
    /// Lies 0.005 off the board so that the two do not flicker. Its side is 0.196, so its corners
    /// are 0.139 from the middle and stay within the board's 0.14.
    /// </summary>
    private static readonly Lazy<Model> Picture =
        Model.Lazy("Icon", pen => pen.Made(IconMaterial).At(0, 0, 0.005f).Panel(1.4f * BoardRadius, 1.4f * BoardRadius));

    public static Template Template { get; } = new("Item", Build);

    public static SceneObject Services()
    {
        // The spawner must get this same loader. The town needs at least one MainSpawn place,
        // since the first is used below.
        var loader = new ModLoader { defaultMod = Template };
        return new SceneObject("Items", new NetworkIdentity(), loader, new ModSpawner { modsLoader = loader }, new ShotsTracker())
            .At(TownPlaces.All(Place.MainSpawn)[0].Position + Vector3.Up);
    }

    private static SceneObject Build()
    {
        var (stick, board, picture) = (TooltipPart(Stick), TooltipPart(Board), TooltipPart(Picture));
        // The picture is the board's child, so moving or turning iconObj takes the icon along.
        board.At(0, StickHeight + BoardRadius, 0).WithChildren(picture);
        var tooltip = new SceneObject("Tooltip").WithChildren(stick, board);

        var view = new ModObjectView();
        var touchArea = new BoxCollider { IsTrigger = true, Size = new Vector3(0.3f) };
        // The body gets the very collider that is added to the item below; another one would leave
        // the item's own box untouched.
        var body = new WorldItemBody { touchArea = touchArea, touchMargin = TouchMargin, tooltip = tooltip.Transform };
        view.onModelCreated.Add(body.Fit);
        // A model without a MeshRenderer is passed over, because the assignment is skipped on
        // null.
        view.onModelCreated.Add(model => model.Find<MeshRenderer>()?.DrawDistance = ModelDistance);

        return new SceneObject("Item") { Layer = Layers.Item }
            .With(
                new NetworkIdentity(),
                view,
                touchArea,
                body,
                new InteractableObject(),
                new ItemTooltip { stickObj = stick, iconObj = board, icon = picture.Get<MeshRenderer>() })
            .WithChildren(tooltip);
    }

    private static SceneObject TooltipPart(Lazy<Model> model)
    {
        var part = model.Value.NewObject(ShadowCasting.Off);
        part.Get<MeshRenderer>().DrawDistance = TooltipDistance;
        return part;
    }
}
