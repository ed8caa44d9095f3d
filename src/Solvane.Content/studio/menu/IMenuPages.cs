using Solvane.Player;

namespace Solvane.Content.Studio;

/// <summary>The controls of each tab of a studio menu. A page is laid out round its middle, which it shrinks towards.</summary>
internal interface IMenuPages
{
    SceneObject Body();
    SceneObject Heritage();
    SceneObject Eyes();
    SceneObject Face();
    SceneObject Outfit(OutfitEntityType slot);
}
