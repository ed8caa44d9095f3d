/*
 * Sets up a scene in which a Gallery shows rows of characters, with a sun, a floor, a camera and a
 * title that follows the row. Rows lists templates whose lambdas create the characters only when a
 * template is built. The Mannequin overload of Row wraps each person in an idle animator and hands
 * over to the public Row, which spaces the exhibits; MotionRows uses that one directly.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using static Solvane.Content.Widgets;
using static Solvane.Player.OutfitBlendShapeType;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Content;

/// <summary>A developer's scene that shows characters in rows: random looks, uniforms, every piece and every shape.</summary>
public static class LineupScene
{
    public static readonly SceneDefinition Definition = new("lineup", Build)
    {
        Description = "random looks, uniforms, every piece of the wardrobe, the extremes of every shape, and every clip",
        Preparations = [Wardrobe.Prepare],
    };

    private const float Spacing = 0.8f;
    private const int Passersby = 12;

    private static readonly CharacterGender[] Genders = Enum.GetValues<CharacterGender>();
    /// <summary>
    /// Must stay above Moods, since static fields are set in textual order and Moods slices this
    /// array. The slices also use enum values as indices, which holds only while the values run
    /// from 0 without gaps.
    /// </summary>
    private static readonly OutfitBlendShapeType[] AllShapes = Enum.GetValues<OutfitBlendShapeType>();
    private static readonly OutfitBlendShapeType[] Moods = AllShapes[(int)Ahegao..];
    private static readonly OutfitType[] Services = [OutfitType.Police, OutfitType.Medic, OutfitType.Emergency];

    private static readonly Lazy<Model> Floor =
        Model.Lazy("Floor", pen => pen.Paint(Palette.Paving).Up(-0.2f).Block(400, 0.2f, 400));

    /// <summary>
    /// Three slices share out the shapes: those before African are builds, those from there up to
    /// Ahegao are faces, and the rest are expressions. A shape added to the enum lands in a row by
    /// its position.
    /// </summary>
    private static Template[] Rows =>
    [
        Row("Looks", () => Enumerable.Range(0, Passersby).Select(place => new Mannequin(Genders[place % 2]).Randomized())),
        Row("Uniforms", () => Services.SelectMany(role => Genders.Select(gender => new Mannequin(gender).Randomized(role)))),
        Pieces("Tops", Body), Pieces("Legs", Legs), Pieces("Shoes", ShoesDown),
        Pieces("Hair", HairsHead), Pieces("Hats", Hat), Pieces("Beards", HairsFacial), Pieces("Glasses", Glasses),
        Row("Head Effector", () => new[] { -50f, 0, 50 }.Select(TurningHead), Spacing),
        Row("Builds", () => Genders.SelectMany(gender => Extremes(gender, AllShapes[..(int)African]))),
        Row("Faces", () => Extremes(CharacterGender.Male, AllShapes[(int)African..(int)Ahegao])),
        Row("Expressions", () => Moods.Select(shape => new Mannequin(CharacterGender.Female).Shaped(shape, 100))),
        .. MotionRows.All,
    ];

    /// <summary>Stands the exhibits side by side, from left to right as the camera sees them.</summary>
    public static Template Row(string name, Func<IEnumerable<SceneObject>> exhibits, float spacing) => new(name, () =>
    {
        // The array fixes the count and keeps the characters from being created twice by a second
        // enumeration.
        var all = exhibits().ToArray();
        // The row is centred on zero and the first exhibit gets the largest x. Five exhibits at a
        // spacing of 0.8 stand at 1.6, 0.8, 0, -0.8 and -1.6; two stand at 0.4 and -0.4.
        var middle = (all.Length - 1) / 2f;
        return new SceneObject(name).WithChildren(all.Select((exhibit, place) => exhibit.At((middle - place) * spacing, 0, 0)));
    });

    private static Template Row(string name, Func<IEnumerable<Mannequin>> people) =>
        Row(name, () => people().Select(person => person.Playing(FittingController.Asset)), Spacing);

    private static Template Pieces(string name, OutfitEntityType slot) => Row(name, () =>
        from gender in Genders
        from piece in AppearanceTemplateLoader.GetFittingTemplates(slot, gender, OutfitType.Tourist)
        select new Mannequin(gender).Wearing(piece));

    /// <summary>
    /// Each shape yields two neighbours, one at -100 and one at 100, so that its ends can be
    /// compared.
    /// </summary>
    private static IEnumerable<Mannequin> Extremes(CharacterGender gender, OutfitBlendShapeType[] shapes) =>
        from shape in shapes
        from weight in new[] { -100, 100 }
        select new Mannequin(gender).Shaped(shape, weight);

    private static SceneObject TurningHead(float yaw)
    {
        var person = new Mannequin(CharacterGender.Male);
        var effector = new SceneObject("Head Effector", new HeadEffector(), new HeadEffectorInitializer()).At(Vector3.Zero, yaw);
        var filler = new CharacterComponentsFiller();
        var exhibit = person.Playing(FittingController.Asset).With(filler).WithChildren(effector);
        // Runs after the effector and the filler have joined the exhibit, and takes the storage
        // from the rig, which Playing has put below the exhibit's root.
        filler.FindAndFillComponents(person.Rig.Get<CharacterComponentsStorage>());
        return exhibit;
    }

    private static void Build(Scene scene)
    {
        var gallery = new Gallery { rows = Rows };
        var title = Title("");
        // The title listens before the gallery enters the scene, so that it is ready for the first
        // row shown.
        gallery.onShown.Add(row => title.Value = row);
        scene.Add(Screen("Lineup", ScreenOrder.Hud, Chip(title, Caption(Gallery.Keys)).Dock(Anchors.TopLeft, 16)));

        var camera = Camera.CreateMain();
        camera.FieldOfView = 40;
        scene.Add(camera.Object);
        scene.Add(new SceneObject("Sun", new Light(), new Sky(), new Atmosphere { ShadowDistance = 25 })
            .At(Vector3.Zero, Quaternion.Euler(35, 205, 0)));
        scene.Add(Floor.Value.NewObject());
        scene.Add(new SceneObject("Gallery", gallery));
    }
}
