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
        town.StepSeconds(60);
        photos.Take("citizens-market");
    }

    [Fact]
    public void The_staff_stand_at_their_posts()
    {
        using var town = Town.Hosted();
        using var photos = new Photographer(town.Host);

        foreach (var (index, figure) in town.Host.App.Scenes.FindAll<RolePlayer>().Index())
        {
            var post = figure.Transform;
            town.Host.StandAt(post.TransformPoint(new Vector3(-0.8f, 0, 3)), lookingAt: figure.Pos + Vector3.Up);
            town.StepSeconds(2);
            photos.Take($"citizens-post-{index}", from: post.TransformPoint(new(1, 1.7f, 3.5f)), towards: figure.Pos + Vector3.Up);
        }
    }

    [Fact]
    public void Citizens_sit_quarrel_fight_and_fall()
    {
        using var town = Town.Hosted(new ServerSettings { Citizens = 60 });
        using var photos = new Photographer(town.Host);

        foreach (var doing in new[] { NPCState.Sitting, NPCState.Yelling, NPCState.Boxing })
        {
            Citizen? actor = null;
            town.StepUntil(() => (actor = town.Citizens.Find(citizen => citizen.State == doing)) is not null, seconds: 300);
            Watch(actor!, $"{doing}");
        }

        var victim = town.Citizens[0];
        town.Server.Do(() => victim.Get<NPCHealthView>().DealDamage(100, DamageType.Ranged));
        Watch(victim, "dead");

        void Watch(Citizen citizen, string name)
        {
            town.Host.StandAt(citizen.Transform.TransformPoint(Vector3.Right * 7), lookingAt: citizen.Pos);
            town.StepSeconds(1.5);
            var eye = citizen.Transform.TransformPoint(new Vector3(3.5f, 2, 1));
            photos.Take($"citizens-{name.ToLowerInvariant()}", from: eye, towards: citizen.Pos + Vector3.Up * 0.8f);
        }
    }
}
