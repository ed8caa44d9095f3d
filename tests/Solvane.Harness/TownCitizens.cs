using Solvane.AI;

namespace Solvane.Harness;

/// <summary>The town's citizens, as the server has them.</summary>
public static class TownCitizens
{
    extension(Town town)
    {
        public List<Citizen> Citizens => [.. town.Server.App.Scenes.FindAll<Citizen>().Where(citizen => citizen.ThinkingGoal is not null)];

        /// <summary>A citizen who stands at the point, at home there, and is seen by all.</summary>
        /// <param name="paused">Its brain does not run, so it stays where it is and starts nothing.</param>
        public Citizen SpawnCitizen(Vector3 at, bool paused = false)
        {
            var others = town.Citizens;
            town.Server.Do(() => town.Server.The<NPCNetworkManager>().SpawnNPC(at));
            town.StepUntil(() => town.Citizens.Except(others).Any());

            var citizen = town.Citizens.Except(others).Single();
            town.Server.Do(() =>
            {
                citizen.Get<NetworkNPC>().Enabled = !paused;
                citizen.ThinkingGoal.RemoveAllSubgoals();
                citizen.Get<Engine.Navigation.NavAgent>().ResetPath();
                citizen.Get<NetworkTransform>().Teleport(citizen.HomePoint = at, Quaternion.Identity);
            });
            town.Settle();
            return citizen;
        }
    }
}
