namespace Solvane.Helpers;

public static class CameraHelpers
{
    /// <summary>
    /// What the camera looks at, or else the end of its ray. Asked for all layers, it takes an object that ignores rays
    /// only when nothing else is in line.
    /// </summary>
    public static (Vector3 Point, RaycastHit Hit) GetCameraRaycast(Camera camera, float cameraRayDistance, LayerMask layerMask)
    {
        var physics = camera.App.Physics;
        var ray = new Ray(camera.Transform.Position, camera.Transform.Forward);
        if (layerMask == LayerMask.All && physics.Raycast(ray, out var usual, cameraRayDistance)) return (usual.Point, usual);

        return (physics.Raycast(ray, out var hit, cameraRayDistance, layerMask) ? hit.Point : ray.At(cameraRayDistance), hit);
    }
}
