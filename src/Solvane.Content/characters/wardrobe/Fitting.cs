/*
 * Turns a piece into something the scene can use for one gender. The constructor only stores two
 * delegates: Cast sculpts the piece on that gender's figure and bakes the model, and Build
 * assembles a scene object round it. Build reads Model, so the first build triggers the cast, and
 * later builds take their mesh and materials from the same cached model.
 */
using Solvane.Helpers;
using Solvane.Player;

namespace Solvane.Content.Characters;

/// <summary>A piece made for one gender: its model, cast on first use, and the template that carries it.</summary>
internal sealed class Fitting
{
    private readonly OutfitEntityType _slot;
    private readonly Piece _piece;
    private readonly Lazy<PieceModel> _model;

    public Fitting(OutfitEntityType slot, CharacterGender gender, Piece piece)
    {
        (_slot, Gender, _piece) = (slot, gender, piece);
        Template = new Template($"{gender} {piece.Name}", Build);
        // A cast that throws is not retried: Lazy keeps the exception and throws it again at each
        // later access.
        _model = new Lazy<PieceModel>(Cast);
    }

    public CharacterGender Gender { get; }
    public Template Template { get; }
    public PieceModel Model => _model.Value;
    /// <summary>
    /// Asking this does not start a cast, unlike reading Model.
    /// </summary>
    public bool IsCast => _model.IsValueCreated;

    private static BlendShapeToIndexNodes<OutfitBlendShapeType> IndexShapes()
    {
        var indexes = new BlendShapeToIndexNodes<OutfitBlendShapeType>();
        // The enum value doubles as the mesh's shape index. That holds because Shapes.Bake follows
        // the order of Types, and only while the values run from 0 without gaps.
        foreach (var type in Shapes.Types) indexes[type] = (byte)type;
        return indexes;
    }

    private PieceModel Cast()
    {
        var sculpture = new Sculpture(Figure.Of(Gender));
        _piece.Sculpt(sculpture);
        return PieceModel.Cast(Template.Name, sculpture);
    }

    private SceneObject Build()
    {
        var materialIndexes = new MaterialToIndexNodes<OutfitMaterialType>();
        // A material without a role gets no entry here, but it still counts towards the index of
        // those after it.
        foreach (var (index, role) in Model.Roles.Index())
            if (role is not null) materialIndexes[role.Value] = (byte)index;

        var entity = new OutfitEntity
        {
            outfitEntityType = _slot,
            outfitGender = Gender,
            outfitRoleTypes = [.. _piece.Roles],
            outfitTypesToActivate = [.. _piece.Shows],
            outfitTypesToDeactivate = [.. _piece.Hides],
            clothColorOf = _slot == OutfitEntityType.Body ? Cloth.Dyed : null,
        };
        var part = new SceneObject(Template.Name,
            new SkinnedMeshRenderer { Mesh = Model.Mesh, Materials = Model.Materials },
            new OutfitMeshChanger(),
            new OutfitColorChanger { materialsTypesToIndices = materialIndexes },
            new OutfitBlendShapeChanger { blendShapesTypesToIndexes = IndexShapes() },
            entity);
        // This comes after the scene object is made, when the entity and its changers have been
        // put together.
        entity.InitializeComponents();
        return part;
    }
}
