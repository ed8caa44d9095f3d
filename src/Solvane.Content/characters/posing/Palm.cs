namespace Solvane.Content;

/// <summary>
/// The grip of a hand: the middle of a handle that the fingers close round. Unturned, the knuckles point ahead and the
/// thumb up, as round a pistol's grip.
/// </summary>
public static class Palm
{
    /// <summary>The grip's rotation in the hand bone's space.</summary>
    public static readonly Quaternion Rotation = Quaternion.Euler(90, 0, 0);

    /// <summary>The grip's position in the hand bone's space.</summary>
    public static Vector3 Position(Side side) => side.Of(new Vector3(-0.032f, -0.088f, 0));

    /// <summary>Where the hand bone has to be for its grip to be as given.</summary>
    public static (Vector3 Position, Quaternion Rotation) WristFor(Side side, Vector3 grip, Quaternion gripRotation)
    {
        var hand = gripRotation * Quaternion.Conjugate(Rotation);
        return (grip - hand * Position(side), hand);
    }
}
