using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Content;

/// <summary>Shows, and lets be heard, where an executor's attack lands.</summary>
public sealed class ImpactEffects : Component
{
    /// <summary>A person's collider is this much wider than the body.</summary>
    private const float ColliderSlack = 0.13f;

    public DamageExecutor executor = null!;
    public ParticleSystem onPeople = null!;

    /// <summary>On barrels, and on scenery too if the attack <see cref="marksScenery"/>.</summary>
    public ParticleSystem onThings = null!;

    public bool marksScenery;

    protected override void OnCreate() => executor.onImpact.Add(Play);

    private void Play(SceneObject struck, Ray surface)
    {
        if (!marksScenery && struck.Find<IDamageable>() is null) return;

        var isPerson = struck.Find<CharacterHealthView>() is not null;
        var effect = isPerson ? onPeople : onThings;
        effect.Transform.SetPose(surface.At(isPerson ? -ColliderSlack : 0), Quaternion.LookAlong(surface.Direction));
        effect.Play();
        if (isPerson || !marksScenery) Sounds.Hit.Post(effect.Object);
    }
}
