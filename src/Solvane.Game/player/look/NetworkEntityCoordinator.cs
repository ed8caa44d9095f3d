using Solvane.HelpersModule.Scripts;
using Solvane.Player;

/// <summary>Shows the characters near the local player, hides the others, and rebuilds changed looks one at a time.</summary>
public sealed class NetworkEntityCoordinator : NetworkComponent
{
    private const float SecondsBetweenRebuilds = 1;

    /// <summary>A character is hidden a little farther out than it is shown, so that one on the line does not flicker.</summary>
    private const double HidingSlack = 0.2;

    private static readonly AppLocal<List<PlayerAppearanceView>> Entities = new(() => []);

    public float AllowingRenderDistance = 50;
    public float UpdatePlayersFrequencySec = 0.25f;

    private float _updateViewNextTime;
    private float _lastBakeTime;

    /// <summary>Every character on this client but the local player.</summary>
    public static List<PlayerAppearanceView> PlayerEntities => Entities.Value;

    protected override void OnUpdate()
    {
        if (!IsClient || Time.SinceSceneLoad <= _updateViewNextTime) return;

        _updateViewNextTime = Time.SinceSceneLoad + UpdatePlayersFrequencySec;
        if (PlayerManager.Instance?.PlayerTransform is not { } viewer) return;

        PlayerEntities.RemoveAll(static entity => !entity.Exists());
        foreach (var entity in PlayerEntities)
            Review(entity, MathHelpers.SqrDistance(viewer.Position, entity.Transform.Position));
    }

    private void Review(PlayerAppearanceView entity, double distanceSquared)
    {
        var rangeSquared = AllowingRenderDistance * AllowingRenderDistance;
        if (distanceSquared < rangeSquared)
        {
            RebuildIfDue(entity);
            entity.CurrentCharacter.IsActive = true;
        }
        else if (distanceSquared > rangeSquared + HidingSlack * AllowingRenderDistance && entity.Object.IsActive)
        {
            entity.CurrentCharacter.IsActive = false;
        }
    }

    private void RebuildIfDue(PlayerAppearanceView entity)
    {
        if (!entity.IsDirtySkin || Time.SinceSceneLoad - _lastBakeTime <= SecondsBetweenRebuilds) return;

        entity.IsDirtySkin = false;
        _lastBakeTime = Time.SinceSceneLoad;
        entity.TryLoadLook(entity.AppearanceJson);
    }
}
