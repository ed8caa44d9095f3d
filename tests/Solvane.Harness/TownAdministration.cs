namespace Solvane.Harness;

public static class TownAdministration
{
    extension(Town town)
    {
        /// <summary>The host; or one listed by restarting the dedicated server. Call it before others join.</summary>
        public PlayerPeer JoinAsAdministrator()
        {
            if (town.Server is PlayerPeer host) return host;

            var player = town.Join("administrator");
            town.ServerSettings = town.ServerSettings with { Administrators = [player.Id] };
            player.Leave();
            town.RestartServer();
            return town.Join(player.Name);
        }
    }
}
