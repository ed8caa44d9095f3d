/*
 * Maps roles in a character's rig to scene objects through a list of nodes, which can be filled
 * directly or by linking. Lookups scan the list anew on each call, so changes to it take effect at
 * once. The component lookup builds on the object lookup and searches from the object found.
 */
namespace Solvane.HelpersModule.Scripts;

public enum CharacterComponentType
{
    HeadObject, BaseSkeleton, HandPivot, InteractionSystem, FullBodyIK, AimIK, LookAtIK, HeadBone,
    ForceArmRight, HandsObject, FollowTarget, RagdollObject, LeftFist, RightFist, PocketObject,
}

public sealed class CharacterComponentTypeToObjectNode
{
    public CharacterComponentType componentType;
    public SceneObject? linkedObject;

    public CharacterComponentType ComponentType => componentType;
    public SceneObject? LinkedObject => linkedObject;
}

/// <summary>Finds the parts of a character's rig by what they are for.</summary>
public sealed class CharacterComponentsStorage : Component
{
    public List<CharacterComponentTypeToObjectNode> componentTypeToObjectNodes = [];

    /// <summary>Of several objects linked to one type, the first counts.</summary>
    public void Link(CharacterComponentType componentType, SceneObject linkedObject) =>
        componentTypeToObjectNodes.Add(new() { componentType = componentType, linkedObject = linkedObject });

    public SceneObject? FindObjectByType(CharacterComponentType componentType)
    {
        // The first node of the type ends the search even when its object is null.
        foreach (var node in componentTypeToObjectNodes)
            if (node.ComponentType == componentType) return node.LinkedObject;

        return null;
    }

    public T? FindComponentByType<T>(CharacterComponentType componentType) where T : class =>
        FindObjectByType(componentType)?.Find<T>();
}
