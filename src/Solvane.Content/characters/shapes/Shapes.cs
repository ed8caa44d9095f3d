using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>How far a knot moves at a blend shape's full weight.</summary>
internal delegate Vector3 ShapeField(Knot knot, Figure figure);

/// <summary>
/// The blend shapes. Each is a field in space that moves every piece alike, so that clothes, hair and glasses follow the
/// body by construction. Every mesh has them all, in the order of <see cref="OutfitBlendShapeType"/>.
/// </summary>
internal static class Shapes
{
    private const float Unnoticeable = 1e-5f;

    public static readonly OutfitBlendShapeType[] Types = Enum.GetValues<OutfitBlendShapeType>();

    /// <summary>The one shape that follows those of the look.</summary>
    public static int UnderHat => Types.Length;

    public static BlendShape[] Bake(List<Knot> knots, Figure figure)
    {
        int[] all = [.. Enumerable.Range(0, knots.Count)];
        var onHead = Array.FindAll(all, index => knots[index].Position.Y > Face.Chin - 0.03f);
        return
        [
            .. Types.Select(type => BodyShapes.Find(type) is { } field
                ? Bake(type.ToString(), field, all)
                : Bake(type.ToString(), Expressions.Find(type) ?? FaceShapes.Of(type), onHead)),
            Bake(nameof(UnderHat), (knot, _) => HatKit.PressHair(knot), onHead),
        ];

        BlendShape Bake(string name, ShapeField field, int[] candidates)
        {
            var (moved, offsets) = (new List<int>(), new List<Vector3>());
            foreach (var index in candidates)
            {
                var knot = knots[index];
                var offset = field(knot, figure);
                if (offset.Length() < Unnoticeable) continue;

                moved.Add(index);
                offsets.Add((knot with { Position = knot.Position + offset }).Finished - knot.Finished);
            }

            return new BlendShape(name, [.. moved], [.. offsets]);
        }
    }
}
