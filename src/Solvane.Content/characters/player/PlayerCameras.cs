/*
 * Defines two camera templates through one builder, which gives both the local player's layer as
 * subject and a recoil effect.
 */
using Solvane.Weapon;

namespace Solvane.Content;

/// <summary>The views over the player's right shoulder.</summary>
public static class PlayerCameras
{
    public static readonly Template Following = OverTheShoulder("Follow Camera", new Vector3(0.5f, 0.05f, -3.6f), fieldOfView: 58);
    /// <summary>
    /// Closer than the following view (1.5 behind against 3.6) and narrower (45 against 58).
    /// </summary>
    public static readonly Template Aiming = OverTheShoulder("Aim Camera", new Vector3(0.55f, 0.15f, -1.5f), fieldOfView: 45);

    private static Template OverTheShoulder(string name, Vector3 offset, float fieldOfView) => new(name, () =>
        new SceneObject(name,
            new VirtualCamera { Offset = offset, FieldOfView = fieldOfView, Subject = LayerMask.Of(Layers.LocalPlayer) },
            new RecoilEffect()));
}
