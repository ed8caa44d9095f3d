/*
 * Sews a garment and then lays patches, badges, collars and rolls on it, in a chain of calls that
 * each return the same object. Flat pieces come down to Patch or Badge, and both place their
 * points with On, which lifts them off the cloth by a number of layers. Collar and Roll shape
 * themselves round the neck from the trunk instead. Pieces that overlap need different layers
 * unless they share a dye.
 */
namespace Solvane.Content.Characters;

/// <summary>Sews a top, and then what goes on it. Places are as seen from the front, or from behind.</summary>
internal sealed class Trimmings
{
    /// <summary>
    /// Layer is the gap between one layer and the next. LongestEdge limits the steps of a patch, so
    /// that it bends with the trunk rather than cutting through it.
    /// </summary>
    private const float Layer = 0.002f, LongestEdge = 0.04f;

    private readonly Sculpture _piece;
    private readonly Top _top;

    /// <summary>
    /// Sewing happens here, so a caller must not call Sew on the same top as well, or the garment
    /// would be modelled twice.
    /// </summary>
    public Trimmings(Sculpture piece, Top top)
    {
        (_piece, _top) = (piece, top);
        top.Sew(piece);
    }

    private Figure Figure => _piece.Figure;

    /// <summary>A patch between two level edges, each given by its height and the x of its ends.</summary>
    public Trimmings Patch(
        Dye dye, (float Y, float From, float To) bottom, (float Y, float From, float To) top, int layer = 1, bool isBack = false)
    {
        // Adding 2 gives at least two rows, so the division by rows - 1 below can't be by zero. A
        // height of 0.11 gives 2 + 2 = 4 rows, or three steps of about 0.037.
        var rows = (int)((top.Y - bottom.Y) / LongestEdge) + 2;
        var columns = (int)(MathF.Max(top.To - top.From, bottom.To - bottom.From) / LongestEdge) + 2;
        _piece.Sheet(rows, columns, (row, column) =>
        {
            var (up, across) = (row / (rows - 1f), column / (columns - 1f));
            // Goes along both edges first and then between them, so the edges may differ in width;
            // one without width makes a triangle.
            var x = Maths.Blend(Maths.Blend(bottom.From, bottom.To, across), Maths.Blend(top.From, top.To, across), up);
            return On(isBack ? -x : x, Maths.Blend(bottom.Y, top.Y, up), layer, isBack);
        }, (_, _) => dye);
        return this;
    }

    public Trimmings Label(Dye dye, float x, float y, float width, float height, int layer = 1, bool isBack = false)
    {
        var (from, to) = (x - width / 2, x + width / 2);
        return Patch(dye, (y - height / 2, from, to), (y + height / 2, from, to), layer, isBack);
    }

    /// <summary>
    /// Both bars lie on the same layer, which doesn't show where they cross because they have the
    /// same dye.
    /// </summary>
    public Trimmings Cross(Dye dye, float x, float y, float size, bool isBack = false) =>
        Label(dye, x, y, size, size / 3, layer: 2, isBack).Label(dye, x, y, size / 3, size, layer: 2, isBack);

    /// <summary>A disc, or a star if its every other corner is drawn in.</summary>
    public Trimmings Badge(
        Dye dye, float x, float y, float radius, int corners = 6, float notch = 1, int layer = 2, bool isBack = false)
    {
        // Row 0 is the rim, and row 1 gathers all its corners in the centre, which fills the disc.
        _piece.Loft(2, corners, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / corners);
            // Odd corners are drawn in, so a star needs an even count, or two long corners would
            // meet where the ring closes. Ten corners make five points; a plain disc may have any
            // count from three.
            var reach = row == 1 ? 0 : column % 2 == 0 ? radius : radius * notch;
            // The corners run the other way round on the back, because the surface there faces the
            // opposite way.
            return On(x + sin * (isBack ? reach : -reach), y + cos * reach, layer, isBack);
        }, (_, _) => dye);
        return this;
    }

    public Trimmings Placket(Dye cloth, Dye buttons, float from, int count)
    {
        const float top = 1.44f;
        Patch(cloth, (from, -0.011f, 0.011f), (top, -0.011f, 0.011f));
        // The 0.6 keeps buttons off both ends: four of them sit at 0.15, 0.4, 0.65 and 0.9 of the
        // way up.
        for (var i = 0; i < count; i++) Badge(buttons, 0, Maths.Blend(from, top, (i + 0.6f) / count), 0.006f, corners: 5);
        return this;
    }

    /// <summary>
    /// The flap is centred on the pocket's top edge, a little wider and one layer higher, so it
    /// covers that edge.
    /// </summary>
    public Trimmings Pocket(Dye cloth, float x, float y, float width = 0.062f) =>
        Label(cloth.Shade(0.9f), x, y, width, width)
            .Label(cloth.Shade(0.76f), x, y + width / 2, width + 0.004f, 0.018f, layer: 2);

    public Trimmings OnBothSides(Action<Trimmings> sewRightSide)
    {
        _piece.BothSides(() => sewRightSide(this));
        return this;
    }

    /// <summary>A folded collar that comes to two points.</summary>
    public Trimmings Collar(Dye dye, float points = 0.035f)
    {
        // Starts at 7 degrees rather than 0, which leaves a gap between the two points at the
        // front, while the halves meet at 180 behind.
        float[] around = [7, 30, 60, 90, 135, 180];
        _piece.BothSides(() => _piece.Sheet(3, around.Length, (row, column) =>
        {
            var front = Falloff.Ramp(around[column], 85, 0);
            // The fold drops at the front by the neckline's dip and 0.02 more, and stays level
            // from 85 degrees to the back. The outer edge below uses the same dip, so a deeper
            // neckline takes the whole collar down.
            var fold = 1.522f - (0.02f + _top.Dip) * front;
            return row switch
            {
                0 => Figure.OnTrunk(around[column] + 16 * front, 1.478f - (points + _top.Dip) * front, _top.Ease + 0.008f),
                1 => Figure.OnTrunk(around[column], fold, _top.Ease + 0.008f),
                _ => new Knot(Figure.OnTrunk(around[column], fold - 0.008f, -0.002f)).Shaded(0.7f),
            };
        }, (_, _) => dye));
        return this;
    }

    /// <summary>A thick roll of cloth round the neck, which for a hood grows into a heap at the back.</summary>
    public Trimmings Roll(Dye dye, float radius, float heap = 0)
    {
        const int steps = 12;
        // One knot more than there are steps, so that the last falls on the first and closes the
        // ring.
        _piece.Strand(dye, sides: 6, [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var back = Angles.FromFront(step * 360f / steps) / 180;
            var thickness = radius + heap * back;
            // The heap sinks as it thickens: with 0.03 the back sits at 1.48 instead of 1.504, and
            // the thickness there is 0.044 for a radius of 0.014.
            var y = 1.486f + 0.018f * Ease.InOut(back) - heap * back * 0.8f;
            var centre = Figure.OnTrunk(step * 360f / steps, 1.5f, lift: thickness * 0.75f + heap * back * 0.4f);
            return (new Knot(centre with { Y = y }), thickness);
        })], flatness: 1.15f, outward: _ => Vector3.Up);
        return this;
    }

    /// <summary>
    /// Starts from the garment's own lift at that height, so trimmings follow the flare at the hem.
    /// On a top with an ease of 0.005, layer 2 at 1.3 lies 0.009 from the skin.
    /// </summary>
    private Vector3 On(float x, float y, int layer, bool isBack = false) =>
        Figure.OverTrunk(x, y, _top.LiftAt(y) + layer * Layer, isBack);
}
