namespace Solvane.Engine.Storage;

public static class StorageAccess
{
    extension(App app)
    {
        public KeyValueStore Store => app.System<KeyValueStore>();

        public ShippedFiles Shipped => new(app.Options.ShippedFolder);

        /// <summary>A secret that stands for this installation: whoever has it has the player's account.</summary>
        public string DeviceIdentifier => OwnerOnlyFile.ReadOrMakeSecret(Path.Combine(app.Options.DataFolder, "device-id"));
    }
}
