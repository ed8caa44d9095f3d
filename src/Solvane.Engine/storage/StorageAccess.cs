namespace Solvane.Engine.Storage;

public static class StorageAccess
{
    extension(App app)
    {
        public KeyValueStore Store => app.System<KeyValueStore>();

        /// <summary>The stored data that could not be read, for the player to be told.</summary>
        public DamagedDataReports DamagedData => app.System<DamagedDataReports>();

        public ShippedFiles Shipped => new(app.Options.ShippedFolder);

        /// <summary>A secret that stands for this installation: whoever has it has the player's account.</summary>
        public string DeviceIdentifier => OwnerOnlyFile.ReadOrMakeSecret(Path.Combine(app.Options.DataFolder, DataFolder.DeviceIdFile));
    }
}
