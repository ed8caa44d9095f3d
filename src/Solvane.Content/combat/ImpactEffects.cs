using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Content;

/// <summary>Shows, and lets be heard, where an executor's attack lands.</summary>
public sealed class ImpactEffects : Component
{
    public DamageExecutor executor = null!;
    public ParticleSystem onPeople = null!;

    /// <summary>On barrels, and on scenery too if the attack <see cref="marksScenery"/>.</summary>
    public ParticleSystem onThings = null!;

    public bool marksScenery;

    protected override void OnCreate() => executor.onImpact.Add(Play);

    private void Play(SceneObject struck, Ray surface)
    {
        if (!marksScenery && struck.Find<IDamageable>() is null) return;

        var effect = struck.Find<CharacterHealthView>() is null ? onThings : onPeople;
        effect.Transform.SetPose(surface.Origin, Quaternion.LookAlong(surface.Direction));
        effect.Play();
        if (effect == onPeople || !marksScenery) Sounds.Hit.Post(effect.Object);
    }
}
