namespace Solvane.Player;

/// <summary>Shows a look on the outfit slots of one rig. Every view of a look dresses its rig through one.</summary>
[NotCopied]
public sealed class RigDresser(PlayerAppearanceViewModel look, IReadOnlyList<OutfitEntity> entities)
{
    /// <summary>Hears of a slot that the look names and the rig lacks.</summary>
    public Action<OutfitEntityType>? OnMissingSlot { get; init; }

    /// <summary>Every outfit slot of the rig, also those that are hidden.</summary>
    public static List<OutfitEntity> SlotsOf(SceneObject rig) => rig.FindAllInChildren<OutfitEntity>(includeInactive: true);

    /// <summary>Applies the part of the look that a notification names. Gender and role are the view's own business.</summary>
    public void Apply(string? propertyName)
    {
        switch (propertyName)
        {
            case nameof(look.SkinColor):
                UpdateSkinColor(look.SkinColor);
                break;
            case nameof(look.MeshNodes):
                ResetUnnamedSlots();
                foreach (var (slot, name) in look.MeshNodes) UpdateOutfitEntityMesh(slot, name);
                break;
            case nameof(look.MaterialNodes):
                foreach (var (slot, colors) in look.MaterialNodes)
                    foreach (var (material, color) in colors) UpdateOutfitEntityColors(slot, material, color);
                break;
            case nameof(look.BlendShapeNodes):
                foreach (var (shape, weight) in look.BlendShapeNodes) UpdateBlendShapeValue(shape, weight);
                break;
        }
    }

    public void UpdateOutfitEntityMesh(OutfitEntityType slot, string? name)
    {
        if (string.IsNullOrEmpty(name)) Log.Warning("The outfit piece's name is empty.");
        else if (AppearanceTemplateLoader.GetEntityTemplate(slot, name) is { } template) UpdateOutfitEntityMesh(slot, template);
    }

    public void UpdateOutfitEntityMesh(OutfitEntityType slot, OutfitEntity? template)
    {
        if (template is null)
        {
            Log.Warning("The outfit piece's template is empty.");
            return;
        }

        if (EntityOf(slot) is not { } entity) return;

        entity.ChangeOutfitEntityTemplate(template);
        foreach (var shown in entity.OutfitTypesToActivate) EntityOf(shown)?.Object.IsActive = true;
        if (look.MaterialNodes.TryGetValue(slot, out var colors))
            foreach (var (material, color) in colors) entity.ChangeOutfitEntityColor(material, color);

        entity.ChangeOutfitEntityColor(OutfitMaterialType.Skin, look.SkinColor);
        foreach (var (shape, weight) in look.BlendShapeNodes) entity.ChangeOutfitEntityBlendShape(shape, weight);
        foreach (var hidden in entity.OutfitTypesToDeactivate) EntityOf(hidden)?.Object.IsActive = false;
    }

    public void UpdateOutfitEntityColors(OutfitEntityType slot, OutfitMaterialType material, Color color)
    {
        if (material == OutfitMaterialType.Skin)
            Log.Warning("If you want to change skin color - do it for all objects by calling the ChangeSkinColor function.");
        else
            EntityOf(slot)?.ChangeOutfitEntityColor(material, color);
    }

    public void UpdateSkinColor(Color color)
    {
        foreach (var entity in entities) entity.ChangeOutfitEntityColor(OutfitMaterialType.Skin, color);
    }

    public void UpdateBlendShapeValue(OutfitBlendShapeType shape, float weight)
    {
        foreach (var entity in entities) entity.ChangeOutfitEntityBlendShape(shape, weight);
    }

    // Or a look without a hat would keep the cap of the uniform that was worn before it.
    private void ResetUnnamedSlots()
    {
        foreach (var entity in entities)
            if (entity.IsRedressed && !look.MeshNodes.ContainsKey(entity.OutfitEntityType))
                UpdateOutfitEntityMesh(entity.OutfitEntityType, entity.OriginalPiece);
    }

    private OutfitEntity? EntityOf(OutfitEntityType slot)
    {
        foreach (var entity in entities)
            if (entity.OutfitEntityType == slot) return entity;

        OnMissingSlot?.Invoke(slot);
        return null;
    }
}
