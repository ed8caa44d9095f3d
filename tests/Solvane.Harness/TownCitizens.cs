using Solvane.AI;
using Solvane.Engine.Navigation;
using Solvane.Modding;

namespace Solvane.Harness;

/// <summary>The town's citizens, as the server has them.</summary>
public static class TownCitizens
{
    extension(Town town)
    {
        public List<Citizen> Citizens =>
            [.. town.Server.App.Scenes.FindAll<Citizen>().Where(citizen => citizen.ThinkingGoal is not null)];

        /// <summary>A citizen who stands at the point, is at home there, and is seen by all.</summary>
        /// <param name="paused">Its brain does not run, so it stays where it is and starts nothing.</param>
        /// <param name="aggressive">It fights whoever comes within reach, with all its strength; otherwise it never fights.</param>
        public Citizen SpawnCitizen(Vector3 at, bool paused = false, bool aggressive = false)
        {
            var population = town.Server.The<NPCNetworkManager>();
            town.Server.Do(() => population.SpawnNPC(at));
            var citizen = population.NpcToBorn.Last().Get<Citizen>();
            citizen.AttackBias = aggressive ? 1 : 0;
            town.StepUntil(() => citizen.ThinkingGoal is not null);

            town.Server.Do(() =>
            {
                citizen.Get<NetworkNPC>().Enabled = !paused;
                citizen.ThinkingGoal.RemoveAllSubgoals();
                citizen.Get<NavAgent>().ResetPath();
                citizen.Get<NetworkTransform>().Teleport(citizen.HomePoint = at, Quaternion.Identity);
            });
            town.Settle();
            return citizen;
        }

        public void DropCash(Vector3 near, int amount) => town.Server.Do(() =>
        {
            var cash = new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, amount);
            ModSpawner.Instance!.SpawnItemByData(cash, 1, near + new Vector3(0, 0.3f, 0.5f), Vector3.Zero);
        });

        /// <summary>Gives the citizen money, and has it agree to whatever the player asks.</summary>
        public void MakeObliging(Citizen citizen, PlayerPeer player)
        {
            citizen.MoneyAmount = 500;
            citizen.Get<NPCHealingInteraction>().payProbability = new Curve((0, 1), (1, 1));
            citizen.Get<NPCPayFineInteraction>().payFineProbability = new Curve((0, 1), (1, 1));
            var arrest = player.CopyOf(citizen.Object).Get<NPCArrestInteraction>();
            (arrest.agreementProbability, arrest.ignorePlayerProbability) = (1, 0);
        }
    }
}
