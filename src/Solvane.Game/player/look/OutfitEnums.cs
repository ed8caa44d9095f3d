namespace Solvane.Player;

/// <summary>The role that an outfit shows.</summary>
public enum OutfitType { Default, Tourist, Medic, Police, Emergency }

/// <summary>The slots of a character, each of which wears one piece.</summary>
public enum OutfitEntityType
{
    Hat, HairsHead, Glasses, HairsFacial, Head, NeckPlate, Body, Hands, Legs, ShoesUp, ShoesDown, Mouth,
}

/// <summary>The materials of a piece that can be coloured.</summary>
public enum OutfitMaterialType { Skin, General, AdditionalFirst, AdditionalSecond, AdditionalThird }

public enum OutfitBlendShapeType
{
    Muscle, Fat, Breast, African, Asian,
    EyebrowsHeight, EyebrowsFat, EyebrowsThin, EyebrowsWidth,
    EyesOpen, EyesClose, EyeLipsFat,
    NoseFat, NoseThin, NoseHeight, NoseDepth, NoseHump,
    CheeksThin,
    LipsFat, LipsThin, LipsWidth, LipsNarrowness,
    ChinWidth, ChinNarrowness, ScullHeight, ScullDepth,
    Ahegao, Sad, Smile, Angry, Scared, Blink,
    A, O, E, F,
}
