namespace Solvane.Content;

/// <summary>
/// Draws shapes into a model. A pen never changes: moving or painting it gives another, so a part of a model is a method
/// that takes a pen and draws round its origin. Drawing returns the same pen.
/// </summary>
public readonly partial record struct Pen
{
    private readonly IDraft _draft;

    public Pen(IDraft draft) => _draft = draft;

    /// <summary>From the pen's space into the model's.</summary>
    public Matrix4x4 Frame { get; private init; } = Matrix4x4.Identity;

    public Color Color { get; private init; } = Color.White;

    /// <summary>For scenery that is not missed from afar.</summary>
    public Pen Detail =>
        Style.Prominence == Prominence.Trim ? this : this with { Style = Style with { Prominence = Prominence.Detail } };

    /// <summary>For scenery that is only seen from close by, and is too slight to cast a shadow.</summary>
    public Pen Trim => this with { Style = Style with { Prominence = Prominence.Trim, CastsShadow = false } };

    /// <summary>For scenery that lies on or in something else, whose shadow serves for both.</summary>
    public Pen Shadowless => this with { Style = Style with { CastsShadow = false } };

    /// <summary>A number that depends on where the pen is, so that the same drawing can differ from place to place.</summary>
    public int Seed => (int)Vector3.Dot(Frame.Translation, new Vector3(7919, 3571, 104_729));

    private FaceStyle Style { get; init; } = new(Material.Default);
    private bool IsSmooth { get; init; }
    private GroundShade Shade { get; init; }

    public Pen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pen At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public Pen Up(float height) => At(0, height, 0);

    /// <summary>Turns right, about y.</summary>
    public Pen Yaw(float degrees) => Turned(Quaternion.Euler(0, degrees, 0));

    /// <summary>Tips forward, about x: at 90 the pen's up points along z.</summary>
    public Pen Pitch(float degrees) => Turned(Quaternion.Euler(degrees, 0, 0));

    /// <summary>Leans left, about z: at -90 the pen's up points along x.</summary>
    public Pen Roll(float degrees) => Turned(Quaternion.Euler(0, 0, degrees));

    public Pen Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public Pen Scaled(float factor) => Scaled(factor, factor, factor);

    public Pen Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Pen Within(in Matrix4x4 frame) => this with { Frame = frame * Frame };

    public Pen Paint(Color color) => this with { Color = color };

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public Pen Shaded(float factor) => Paint(Color.Shade(factor));

    /// <summary>The same paint, a little lighter or darker by where the pen is.</summary>
    public Pen Mottled(float amount = 0.06f) => Shaded(1 + Dice().Range(-amount, amount));

    public RandomSource Dice() => new(Seed);

    /// <summary>For gloss, glow or a texture. The paint still gives the colour.</summary>
    public Pen Made(Material material) => this with { Style = Style with { Material = material } };

    /// <summary>Curved shapes are shaded as round rather than faceted. Sharp edges stay sharp.</summary>
    public Pen Smooth(bool isSmooth = true) => this with { IsSmooth = isSmooth };

    /// <summary>Darkens what is drawn from here on as it nears the level of the pen's origin.</summary>
    public Pen Grounded(float height = 1.2f, float darkest = 0.72f) =>
        this with { Shade = new GroundShade(Frame.Translation.Y, height, darkest) };

    /// <summary>This pen and its mirror image in x, for what is the same left and right.</summary>
    public Pen[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>This pen and its mirror image in z.</summary>
    public Pen[] BothEnds() => [this, Scaled(1, 1, -1)];

    /// <summary>Four mirror images, each moved to its corner of a rectangle round the origin.</summary>
    public IEnumerable<Pen> Corners(float width, float depth) =>
        BothSides().SelectMany(side => side.BothEnds()).Select(corner => corner.At(width / 2, 0, depth / 2));

    /// <summary>Pens along x, centred on this one.</summary>
    public IEnumerable<Pen> Row(int count, float spacing)
    {
        for (var i = 0; i < count; i++) yield return At((i - (count - 1) / 2f) * spacing, 0, 0);
    }

    /// <summary>Pens on a level circle round this one, each facing outwards.</summary>
    public IEnumerable<Pen> Ring(int count, float radius = 0)
    {
        for (var i = 0; i < count; i++) yield return Yaw(360f * i / count).At(0, 0, radius);
    }
}
