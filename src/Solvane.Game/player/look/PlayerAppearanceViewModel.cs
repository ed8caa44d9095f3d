/*
 * Wraps one look model for the views. The Change methods write to the model and then raise the
 * name of the property touched, which the views answer by dressing the rig; RaiseModelChanges does
 * so for the whole look after a load or a connection. The model object stays the same, while a
 * load swaps the tables inside it.
 */
using Solvane.Helpers;

namespace Solvane.Player;

/// <summary>Changes a look, and tells its views which part of it changed.</summary>
public sealed class PlayerAppearanceViewModel(PlayerAppearanceModel model) : BaseViewModel
{
    private readonly PlayerAppearanceModel _playerAppearanceModel = model;

    public PlayerAppearanceViewModel() : this(new PlayerAppearanceModel()) { }

    public PlayerAppearanceModel PlayerAppearanceModel => _playerAppearanceModel;

    public CharacterGender Gender
    {
        get => _playerAppearanceModel.gender;
        set => Set(ref _playerAppearanceModel.gender, value);
    }

    public Color SkinColor
    {
        get => _playerAppearanceModel.skinColor;
        set => Set(ref _playerAppearanceModel.skinColor, value);
    }

    public OutfitType OutfitType
    {
        get => _playerAppearanceModel.outfitType;
        set => Set(ref _playerAppearanceModel.outfitType, value);
    }

    /// <summary>
    /// Read through the model on each use, since a load replaces the tables; a reference kept from
    /// before would point at the old one.
    /// </summary>
    public OutfitMeshNodes MeshNodes => _playerAppearanceModel.meshNodes;
    public OutfitMaterialsNodes MaterialNodes => _playerAppearanceModel.materialNodes;
    public OutfitBlendShapesNodes BlendShapeNodes => _playerAppearanceModel.blendShapeNodes;
    public float MusclePower => _playerAppearanceModel.musclePower;

    public void ChangeSkinColor(Color color)
    {
        SkinColor = color;
        OnPropertyChanged(nameof(SkinColor));
    }

    public void ChangeMesh(OutfitEntityType slot, OutfitEntity piece)
    {
        MeshNodes[slot] = piece.Object.Name;
        OnPropertyChanged(nameof(MeshNodes));
    }

    public void ChangeColor(OutfitEntityType slot, OutfitMaterialType material, Color color)
    {
        // A slot's first colour needs its table made, and the same new table goes into
        // MaterialNodes and into colors.
        if (!MaterialNodes.TryGetValue(slot, out var colors)) MaterialNodes[slot] = colors = [];
        colors[material] = color;
        OnPropertyChanged(nameof(MaterialNodes));
    }

    public void ChangeBlendShape(OutfitBlendShapeType shape, float weight)
    {
        // Kept as given: 150 stays 150 here and becomes 100 only when the look is loaded from
        // JSON.
        BlendShapeNodes[shape] = weight;
        OnPropertyChanged(nameof(BlendShapeNodes));
    }

    /// <summary>Makes the views apply the whole look again.</summary>
    public void RaiseModelChanges(bool ignoreGender)
    {
        // The order matters. PlayerEditorView stores the look on OutfitType and may reload that
        // stored look on Gender, so the new type has to be in it by then. Gender rebuilds the
        // dresser that the changes after it are applied with.
        OnPropertyChanged(nameof(OutfitType));
        if (!ignoreGender) OnPropertyChanged(nameof(Gender));
        OnPropertyChanged(nameof(SkinColor));
        OnPropertyChanged(nameof(MeshNodes));
        OnPropertyChanged(nameof(MaterialNodes));
        OnPropertyChanged(nameof(BlendShapeNodes));
    }

    /// <inheritdoc cref="PlayerAppearanceModel.LoadFromJson"/>
    public void LoadModelByJson(string? json, bool ignoreGender)
    {
        _playerAppearanceModel.LoadFromJson(json);
        RaiseModelChanges(ignoreGender);
    }

    public string GetJsonFromModel() => _playerAppearanceModel.SaveToJson();

    public override void OnNetworkConnected()
    {
        base.OnNetworkConnected();
        RaiseModelChanges(ignoreGender: false);
    }
}
