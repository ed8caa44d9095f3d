namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A part of a character that can give itself a random look.</summary>
public interface IRandomizable
{
    void Randomize(RandomParameters randomParameters);
}

/// <summary>A designer's preset: the bounds within which a character is randomised.</summary>
public sealed record RandomParameters(
    BodySkinType skinType,
    IReadOnlyList<EthnicBlendshapesRandomParameters> ethnicBlendshapesRandomParameters,
    HairColorRandomParameters hairColorRandomParameters) : IAsset;

public sealed record EthnicBlendshapesRandomParameters(
    EthnicType ethnicType, int minRandomBlendshapeValue, int maxRandomBlendshapeValue);

/// <param name="hairColorPercent">The chance of the most likely colour.</param>
public sealed record HairColorRandomParameters(float hairColorPercent, uint mostLikelyHairColorIndex);
