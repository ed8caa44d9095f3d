namespace Solvane.Content;

public enum Side { Right, Left }

/// <summary>Limbs are worked out for the right side; these carry the results over to either side, and back.</summary>
public static class Sides
{
    extension(Side side)
    {
        public Effector Hand => side == Side.Left ? Effector.LeftHand : Effector.RightHand;

        public Bone Of(Bone right) => side == Side.Left ? right.Twin : right;

        public Vector3 Of(Vector3 right) => side == Side.Left ? right with { X = -right.X } : right;

        public Quaternion Of(Quaternion right) => side == Side.Left ? right with { Y = -right.Y, Z = -right.Z } : right;
    }
}
