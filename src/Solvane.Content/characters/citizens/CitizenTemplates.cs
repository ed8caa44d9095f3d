/*
 * Assembles the citizens from parts: body, brain, navigation agent, animator link and
 * interactions. Two templates roam, one with a networked body and one offline, while the four made
 * by AtPost stand still in a role. All pass through WithBrain, which expects a body whose models
 * are already attached. Population and Staff then hand the templates to the managers that spawn
 * them.
 */
using Solvane.AI;
using Solvane.Engine.Navigation;
using Solvane.Helpers;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>The people of the town whom nobody plays.</summary>
public static class CitizenTemplates
{
    /// <summary>Far enough for a stroll down a street, near enough for each quarter to keep its people.</summary>
    private const float HomeRange = 18;

    /// <summary>Gentle enough that a change of mind is a turn and not a jerk.</summary>
    private const float Acceleration = 7;

    /// <summary>
    /// Pairs of an amount and the chance of payment: the chance falls from 1 at 10 to 0.1 at 200.
    /// Fines start lower, at 0.95, but end higher, at 0.15.
    /// </summary>
    private static readonly Curve PaysForHealing = new((10, 1), (40, 0.8f), (100, 0.4f), (200, 0.1f));
    private static readonly Curve PaysFine = new((10, 0.95f), (50, 0.7f), (100, 0.4f), (200, 0.15f));

    public static Template Networked { get; } = new("Citizen", BuildNetworked);
    public static Template Offline { get; } = new("Offline Citizen", BuildOffline);
    public static Template Seller { get; } = AtPost("Seller", OutfitType.Tourist);
    public static Template Firefighter { get; } = AtPost("Firefighter", OutfitType.Emergency);
    public static Template Medic { get; } = AtPost("Medic", OutfitType.Medic);
    public static Template Officer { get; } = AtPost("Officer", OutfitType.Police);

    /// <summary>
    /// A new manager is made on each call, but all of them share the one Networked template.
    /// </summary>
    public static NPCNetworkManager Population(int size) =>
        new() { NPCTemplate = Networked, NPCSpawnAmount = size, InitialSpawnDummy = true };

    public static NPCClientOnlyManager Staff() => new()
    {
        NPCSeller = Seller,
        RoleplayEmergencyNPC = Firefighter,
        RoleplayMedicNPC = Medic,
        RoleplayPoliceNPC = Officer,
        InitialSpawnDummy = true,
    };

    private static SceneObject BuildNetworked()
    {
        var body = CharacterBody.Networked(new NetworkNPC { MakeServerUnowned = false }, CitizenController.Asset, NPC.Tag);
        // This one instance becomes the brain and is also the npc of the healing and fine
        // interactions; a second Townsperson here would leave those acting on a citizen who is not
        // in the scene object. The health view is shared in the same way.
        var citizen = Townsperson();
        var health = new NPCHealthView();
        var blow = ShotEffects.Blow();
        // The blow is both a child of the body and a reference in CitizenFists. It is attached
        // before WithBrain runs, so that the layer set there reaches it too.
        body.AddChild(blow.Object);
        return WithBrain(body, citizen, Legs()).With(
            new CitizenFists { punchSound = Sounds.Hit, blow = blow },
            new ModObjectView(),
            new InteractableCitizen(),
            health,
            new NPCArrestInteraction(),
            new NPCHealingInteraction { npc = citizen, npcHealth = health, payProbability = PaysForHealing },
            new NPCPayFineInteraction { npc = citizen, payFineProbability = PaysFine });
    }

    private static SceneObject BuildOffline() => WithBrain(OfflineBody(), Townsperson(), Legs()).With(new NPCHealthView());

    // Posts are off the navigation mesh, so that citizens walk round them; an agent that ran would drag the figure onto it.
    private static Template AtPost(string name, OutfitType role) =>
        new(name, () => WithBrain(OfflineBody(), new RolePlayer { roleType = role }, new NavAgent { Enabled = false }));

    private static Citizen Townsperson() => new() { MaxFarPoint = HomeRange };

    /// <summary>
    /// Only roaming citizens get these settings; those at a post carry a disabled agent, because
    /// WithBrain takes one in either case.
    /// </summary>
    private static NavAgent Legs() => new() { Acceleration = Acceleration, Areas = TownGround.CitizensGround };

    private static SceneObject WithBrain(SceneObject body, NPC brain, NavAgent legs)
    {
        // The recursive call reaches just the children present now, so models and effects have to
        // be attached beforehand. The search for an Animator below needs the models as well.
        PhysicsHelpers.SetLayerRecursively(body, Layers.NetworkPlayer);
        return body.With(brain, legs, new NPCAnimator { owner = brain, animator = body.Find<Animator>() });
    }

    private static SceneObject OfflineBody()
    {
        var (male, female) = (Model(CharacterGender.Male), Model(CharacterGender.Female));
        // The same two models are named singly, listed in the array and attached as children, so
        // whichever is chosen is already part of the body.
        var look = new OfflineNPC { maleCharacter = male, femaleCharacter = female, characters = [male, female] };
        return new SceneObject(NPC.Tag, look, new CharacterController()) { Tag = NPC.Tag }.WithChildren(male, female);
    }

    /// <summary>It stays hidden until it has been chosen and dressed.</summary>
    private static SceneObject Model(CharacterGender gender)
    {
        var rig = CharacterRig.Build(gender).With(new Animator { Controller = CitizenController.Asset });
        rig.IsActive = false;
        return rig;
    }
}
