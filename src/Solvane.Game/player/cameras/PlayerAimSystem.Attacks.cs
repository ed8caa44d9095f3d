namespace Solvane.Player;

// Where a shot, a swing or a punch goes.
public sealed partial class PlayerAimSystem
{
    private const float ChestHeight = 1.35f;

    /// <summary>Long enough for a swing to land.</summary>
    private const float FacingSeconds = 0.8f;

    /// <summary>What was under the player's crosshair at the latest attack.</summary>
    public Vector3 AimedPoint { get; private set; }

    private Vector3 Chest => Transform.Position + Vector3.Up * ChestHeight;

    /// <summary>The line of an attack, from the chest. The owner tells the others, who then see the same shot.</summary>
    public Ray TakeAim()
    {
        if (IsLocalPlayer)
        {
            // The camera is behind the player, and so may be something that it looks at.
            var ahead = _mainCamera!.Transform.Forward;
            var isAhead = Vector3.Dot(targetTransform.Position - Chest, ahead) > 0;
            AimedPoint = isAhead ? targetTransform.Position : Chest + ahead * cameraRayDistance;
            CmdAttackAt(AimedPoint);
            FaceAim();
        }

        return new Ray(Chest, AimedPoint - Chest);
    }

    /// <summary>Turns the local player the way that the camera looks, for the length of an attack.</summary>
    public void FaceAim()
    {
        if (!IsLocalPlayer) return;

        Get<PlayerMovement>().FaceCameraFor(FacingSeconds);
        ReportPitch();
    }

    [Command] private partial void CmdAttackAt(Vector3 point);

    private void OnCmdAttackAt(NetworkConnection sender, Vector3 point) => RpcAttackAt(point);

    [ClientCall(ExceptOwner = true)] private partial void RpcAttackAt(Vector3 point);

    private void OnRpcAttackAt(Vector3 point) => AimedPoint = point;
}
