/// <summary>A networked place for a list of the world's loaded chunks. It has no behaviour of its own.</summary>
public sealed class WorldManager : NetworkComponent
{
    public List<SceneObject> loadedChunks = [];
}
