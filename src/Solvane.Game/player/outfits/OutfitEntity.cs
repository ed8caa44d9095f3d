using Solvane.Helpers;

namespace Solvane.Player;

public sealed class OutfitMeshChanger : SkinnedMeshChanger;

public sealed class OutfitColorChanger : MaterialColorChanger<OutfitMaterialType>;

public sealed class OutfitBlendShapeChanger : BlendShapeChanger<OutfitBlendShapeType>;

/// <summary>One slot of a rig, or the template of a piece that a slot can wear.</summary>
public sealed class OutfitEntity : Component
{
    public OutfitEntityType outfitEntityType;
    public CharacterGender outfitGender;
    public List<OutfitEntityType> outfitTypesToDeactivate = [];
    public List<OutfitEntityType> outfitTypesToActivate = [];
    public List<OutfitType> outfitRoleTypes = [];

    /// <summary>How a colour comes out on this slot's cloth; with none, as it is.</summary>
    public Func<Color, Color>? clothColorOf;

    /// <summary>Raised when the slot has put on a piece.</summary>
    public Signal onDressed = new();

    [SceneValue] private SkinnedMeshRenderer _meshRenderer = null!;
    [SceneValue] private OutfitMeshChanger? _meshChanger;
    [SceneValue] private OutfitColorChanger? _colorChanger;
    [SceneValue] private OutfitBlendShapeChanger? _blendShapeChanger;

    public SkinnedMeshRenderer MeshRenderer => _meshRenderer;
    public OutfitMeshChanger? MeshChanger => _meshChanger;
    public OutfitColorChanger? ColorChanger => _colorChanger;
    public OutfitBlendShapeChanger? BlendShapeChanger => _blendShapeChanger;
    public OutfitEntityType OutfitEntityType => outfitEntityType;
    public CharacterGender OutfitGender => outfitGender;
    public List<OutfitEntityType> OutfitTypesToDeactivate => outfitTypesToDeactivate;
    public List<OutfitEntityType> OutfitTypesToActivate => outfitTypesToActivate;

    /// <summary>The piece that the slot was built with.</summary>
    public OutfitEntity? OriginalPiece => Object.Template?.Prototype.Find<OutfitEntity>();

    public bool IsRedressed => OriginalPiece is { } original && original.MeshRenderer.Mesh != _meshRenderer.Mesh;

    /// <summary>Whoever builds a part calls this too, since a rig can be dressed before it was ever active.</summary>
    public void InitializeComponents()
    {
        _meshRenderer = Get<SkinnedMeshRenderer>();
        (_meshChanger = Find<OutfitMeshChanger>())?.InitializeRenderer();
        (_colorChanger = Find<OutfitColorChanger>())?.InitializeRenderer();
        (_blendShapeChanger = Find<OutfitBlendShapeChanger>())?.InitializeRenderer();
    }

    public bool HasRequiredOutfitType(OutfitType type) => outfitRoleTypes.Contains(type);

    /// <summary>Puts the piece on in its own colours and unshaped. The part keeps its slot, gender and roles.</summary>
    public void ChangeOutfitEntityTemplate(OutfitEntity template)
    {
        if (_meshChanger is null)
        {
            Log.Error("Can't change the outfit piece because no mesh changer was set on this object.", this);
            return;
        }

        _meshChanger.ChangeSkinnedMeshRenderer(template.MeshRenderer);
        if (template.ColorChanger is { } colors) _colorChanger?.ReinitializeChanger(colors);
        if (template.BlendShapeChanger is { } shapes) _blendShapeChanger?.ReinitializeChanger(shapes);
        _blendShapeChanger?.ResetBlendShapes();
        outfitTypesToDeactivate = template.outfitTypesToDeactivate;
        outfitTypesToActivate = template.outfitTypesToActivate;
        onDressed.Raise();
    }

    public void ChangeOutfitEntityColor(OutfitMaterialType material, Color color)
    {
        if (clothColorOf is not null && material != OutfitMaterialType.Skin) color = clothColorOf(color);

        if (_colorChanger is not null) _colorChanger.ChangeMaterialColor(material, color);
        else Log.Error("Can't change material color because color change wasn't set on this object.", this);
    }

    public void ChangeOutfitEntityBlendShape(OutfitBlendShapeType shape, float value)
    {
        if (_blendShapeChanger is not null) _blendShapeChanger.ChangeBlendShapeValue(shape, value);
        else Log.Error("Can't change blend shape value because blend shape changer wasn't set on this object.", this);
    }

    protected override void OnCreate() => InitializeComponents();
}
