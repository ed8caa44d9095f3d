/// <summary>What a chunk of scenery holds.</summary>
public sealed class ChunkData(IReadOnlyList<TemplateData> data, Bounds bounds) : IAsset
{
    public IReadOnlyList<TemplateData> Data => data;
    public Bounds Bounds => bounds;
}

/// <summary>The copies of one template: for each its position in the world, its Euler angles and its scale.</summary>
public sealed class TemplateData(AssetReference asset, float[] data)
{
    private const int FloatsPerCopy = 9;

    public AssetReference Asset => asset;
    public int Count => data.Length / FloatsPerCopy;

    public (Vector3 Position, Quaternion Rotation, Vector3 Scale) GetData(int index)
    {
        var copy = data.AsSpan(index * FloatsPerCopy, FloatsPerCopy);
        return (new Vector3(copy), Quaternion.Euler(new Vector3(copy[3..])), new Vector3(copy[6..]));
    }
}
