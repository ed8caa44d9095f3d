using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.Content.Studio;

/// <summary>Where the part controllers find their shapes. Every piece has them at the same indexes.</summary>
internal static class ShapeMaps
{
    /// <summary>The facial shapes follow one another, in the same order in both enumerations.</summary>
    public static List<FacialBlendShapeNode> Facial =>
    [
        .. from type in Enum.GetValues<FacialBlendShapeType>()
           select new FacialBlendShapeNode(type, (int)EyebrowsHeight + (int)type),
    ];

    public static List<EthnicBlendShapeNode> Ethnic =>
    [
        new() { blendshapeType = EthnicType.African, blendshapeIndex = (int)African },
        new() { blendshapeType = EthnicType.Asian, blendshapeIndex = (int)Asian },
    ];

    public static List<BodyBlendShapeNode> Body =>
    [
        new() { blendshapeType = BodyBlendShapeType.Weight, blendshapeIndex = (int)Fat },
        new() { blendshapeType = BodyBlendShapeType.Muscle, blendshapeIndex = (int)Muscle },
        new() { blendshapeType = BodyBlendShapeType.Breast, blendshapeIndex = (int)Breast },
    ];

    /// <summary>Lets a slot or a piece follow face and build.</summary>
    public static SceneObject Shapeable(this SceneObject part) => part.With(
        new FacialBlendShapeControlledEntity { facialBlendShapeNodes = Facial },
        new EthnicBlendShapeControlledEntity { ethnicBlendShapeNodes = Ethnic },
        new BodyBlendShapeControlledEntity { bodyBlendShapeNodes = Body });
}
