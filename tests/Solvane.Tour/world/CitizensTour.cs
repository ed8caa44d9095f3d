/*
 * Pictures the town's citizens in three settings: strolling near a new arrival, standing at their
 * posts, and fighting. The staff test finds its figures in the scene and frames each in the same
 * way, while the fight is staged step by step with citizens spawned for it.
 */
using Modules.Modding;
using Solvane.AI;
using Solvane.Player;

namespace Solvane.Tour;

public sealed class CitizensTour
{
    [Fact]
    public void A_newcomer_finds_the_town_alive()
    {
        using var town = Town.Dedicated(new ServerSettings());
        var player = town.Join();
        town.StepSeconds(2);

        using var photos = new Photographer(player);
        photos.Take("citizens-square");
        player.StandAt(new Vector3(17, 0, 0), lookingAt: new Vector3(40, 1.5f, 0));
        town.StepSeconds(4);
        photos.Take("citizens-market");
    }

    [Fact]
    public void The_staff_stand_at_their_posts()
    {
        using var town = Town.Hosted();
        using var photos = new Photographer(town.Host);

        // Each is seen as those whom it serves see it: across a counter, or from its station's door.
        foreach (var (index, figure) in town.Host.App.Scenes.FindAll<RolePlayer>().Index())
        {
            // Offsets go through the post's own transform, so the same numbers give the same view
            // whichever way the figure faces.
            var post = figure.Transform;
            town.Host.StandAt(post.TransformPoint(new Vector3(-0.8f, 0, 3)), lookingAt: figure.Pos + Vector3.Up);
            town.StepSeconds(2);
            var eye = post.TransformPoint(new Vector3(1, 1.7f, 3.5f));
            photos.Take($"citizens-post-{index}", from: eye, towards: figure.Pos + Vector3.Up);
            // A figure with the tourist outfit gets just the near view; the others are also seen
            // from the forecourt.
            if (figure.roleType == OutfitType.Tourist) continue;

            town.Host.StandAt(post.TransformPoint(new Vector3(-9, 0, -3)), lookingAt: figure.Pos);
            photos.Take($"citizens-post-{index}-forecourt", from: post.TransformPoint(new Vector3(-7, 3, -6)),
                towards: figure.Pos + new Vector3(0, 1, 4));
        }
    }

    [Fact]
    public void Citizens_quarrel_fight_and_fall()
    {
        var quay = new Vector3(10, 0, -56);
        using var town = Town.Dedicated();
        var player = town.Join();
        player.StandAt(quay + new Vector3(-6, 0, -1), lookingAt: quay);
        var victim = town.SpawnCitizen(quay);
        // Placed 0.9 ahead of the victim, face to face, for the quarrel.
        var passer = town.SpawnCitizen(victim.Pos + victim.Transform.Forward * 0.9f);
        using var photos = new Photographer(player);

        town.StepSeconds(1.5);
        Watch("citizens-quarrel");

        // The passer is removed on the server before the bully appears, so the fight picture holds
        // only the two who fight.
        town.Server.Do(() => town.Server.The<NPCNetworkManager>().DestroyNPC(passer.Object));
        var bully = town.SpawnCitizen(victim.Pos + Vector3.UnitX * 0.8f, aggressive: true);
        town.StepUntil(() => bully.State == NPCState.Boxing);
        town.StepSeconds(1.2);
        Watch("citizens-fight");

        // The fall is brought about by direct damage, so it does not depend on how the fight goes.
        town.Server.Do(() => victim.Get<NPCHealthView>().DealDamage(100, DamageType.Fists));
        town.StepSeconds(2);
        Watch("citizens-fallen");

        // Reads the victim's position at each call, so the camera follows if the fight has moved.
        void Watch(string name) => photos.Take(name, from: victim.Pos + new Vector3(1, 2, -4), towards: victim.Pos + Vector3.Up);
    }
}
