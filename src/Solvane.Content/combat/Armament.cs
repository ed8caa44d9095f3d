/*
 * Arms a model by adding components and effect objects to it, and returns it so that calls can be
 * chained. Guns go through Gun, which fills in a shot, has Firing hang the projectile and the
 * discharge on the muzzle, and then ties impact effects to the executor that Firing made. The
 * extinguisher calls Firing directly and so shows no impacts. Batons, bats and knives go through
 * Swinging, while WithFists sets up blows without a weapon. Firing needs ItemHoldingSettings, with
 * its aimTransform set, to be on the model already.
 */
using Modules.Modding;
using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Content;

/// <summary>Makes weapons of models that can be held: how hard and how far each hits, and how that looks and sounds.</summary>
public static class Armament
{
    private static readonly LayerMask Targets = LayerMask.Of(Layers.Default, Layers.LocalPlayer, Layers.NetworkPlayer);

    extension(SceneObject model)
    {
        public SceneObject ArmedAsPistol() => model.Gun(Sounds.Pistol, damage: 20, range: 60, flash: 0.17f, climb: 11);

        public SceneObject ArmedAsRifle() => model.Gun(Sounds.Rifle, damage: 14, range: 100, flash: 0.24f, climb: 4);

        public SceneObject ArmedAsSniperRifle() =>
            model.Gun(Sounds.Sniper, damage: 90, range: 200, flash: 0.34f, climb: 13, CrosshairMode.SniperOptical);

        // The mask names the layer that Hazards.Fire puts its object on, so the shot is meant for
        // fires and not for people or scenery.
        public SceneObject ArmedAsExtinguisher() => model.Firing(Sounds.Extinguisher, ShotEffects.SprayCore(range: 4.5f), new()
        {
            damage = 2,
            damageType = DamageType.Extinguisher,
            weaponHittableMask = LayerMask.Of(Layers.Fire),
            useRecoil = false,
            discharge = ShotEffects.Spray(),
        });

        public SceneObject ArmedAsBaton() =>
            model.Swinging(Sounds.Baton, damage: 30, new AreaDamageExecutor { reach = 0.9f, radius = 0.6f }, ShotEffects.Blow());

        public SceneObject ArmedAsBat() =>
            model.Swinging(Sounds.Bat, damage: 40, new AreaDamageExecutor { reach = 1 }, ShotEffects.Blow());

        public SceneObject ArmedAsKnife() =>
            model.Swinging(Sounds.Knife, damage: 45, new ForwardLineDamageExecutor { distance = 1.1f }, ShotEffects.Wound());

        public SceneObject WithFists()
        {
            // The fight system and the impact effects must share this one executor, or blows would
            // land without being shown.
            var fists = model.AddChild(new SceneObject("Fists")).Add(new AreaDamageExecutor { reach = 0.75f, radius = 0.5f });
            return model.With(new PlayerFightSystem { hittableMask = Targets, damageExecutor = fists })
                .ShowingImpacts(fists, ShotEffects.Blow());
        }

        private SceneObject Gun(
            SoundSwitch sound, int damage, float range, float flash, float climb, CrosshairMode sight = default)
        {
            var shot = new WeaponEffectLogic
            {
                damage = damage,
                weaponHittableMask = Targets,
                crosshairMode = sight,
                muzzleClimb = climb,
                discharge = ShotEffects.MuzzleFlash(flash),
            };
            // This has to come first: Firing sets shot.damageExecutor, which the next line reads.
            model.Firing(sound, ShotEffects.Bullet(range), shot);
            return model.ShowingImpacts(shot.damageExecutor, ShotEffects.Wound(), marksScenery: true);
        }

        private SceneObject Firing(SoundSwitch sound, ParticleSystem projectile, WeaponEffectLogic shot)
        {
            var muzzle = model.Get<ItemHoldingSettings>().aimTransform!;
            // Both effects move with the muzzle as its children, so the caller must have set the
            // shot's discharge by now.
            muzzle.Object.WithChildren(shot.discharge.Object, projectile.Object);
            projectile.Object.Add(new ShootingParticlesTransformFollower { requiredTransform = muzzle });
            shot.damageExecutor = projectile.Object.Add<ShootingParticleDamageExecutor>();
            // Targets contains Default, so guns get false here; the extinguisher's mask lacks it
            // and gets true.
            shot.damageExecutor.needsClearView = !shot.weaponHittableMask.Contains(Layers.Default);
            (shot.WeaponShotEvent, shot.WeaponShotSwitch) = (Sounds.Shot, sound);
            return model.With(shot, new WeaponReloadingLogic { WeaponReloadEvent = Sounds.Reload, WeaponReloadSwitch = sound });
        }

        private SceneObject Swinging(SoundSwitch sound, int damage, DamageExecutor executor, ParticleSystem onPeople)
        {
            model.AddChild(new SceneObject("Strike", executor));
            return model.ShowingImpacts(executor, onPeople).With(new MeleeEffectLogic
            {
                damage = damage,
                damageExecutor = executor,
                meleeHittableMask = Targets,
                MeleeSwingEvent = Sounds.Swing,
                MeleeSwingSwitch = sound,
            });
        }

        // Each weapon gets effects of its own, because ImpactEffects moves and replays them at
        // every hit it shows. Unless marksScenery is set, struck objects without an IDamageable
        // show nothing.
        private SceneObject ShowingImpacts(DamageExecutor executor, ParticleSystem onPeople, bool marksScenery = false)
        {
            var onThings = ShotEffects.Ricochet();
            return model.WithChildren(onPeople.Object, onThings.Object).With(new ImpactEffects
            {
                executor = executor, onPeople = onPeople, onThings = onThings, marksScenery = marksScenery,
            });
        }
    }
}
