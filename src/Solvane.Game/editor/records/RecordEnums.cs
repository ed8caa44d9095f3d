namespace Solvane.CharacterEditorModule.Scripts;

// The records hold these by name.

public enum BodyBlendShapeType { Weight, Muscle, Breast }

public enum BodySkinType { White, Black, Asian, Mixed }

public enum EthnicType { African, Asian }

public enum FacialBlendShapeType
{
    EyebrowsHeight, EyebrowsFat, EyebrowsThin, EyebrowsWidth,
    EyeOpen, EyeClose, EyelipsFat,
    NoseFat, NoseThin, NoseHeight, NoseDepth, NoseHump,
    CheeksThin,
    LipsFat, LipsThin, LipsWidth, LipsNarrowness,
    ChinWidth, ChinNarrowness,
}

/// <summary>The service suits that a user can own.</summary>
public enum OutfitServiceType
{
    Tourist, Emergency, SWAT, Military, Paramedic, Police, RoadWorker, FastFoodWorker, TovikCatGirl,
}
