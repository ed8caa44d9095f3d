namespace Solvane.Content;

/// <summary>
/// A finished mesh with its materials. Keep it in a static lazy field and make as many renderers of it as needed.
/// </summary>
public sealed record Model(Mesh Mesh, Material[] Materials) : IAsset
{
    public static Model Draw(string name, Action<Pen> draw)
    {
        var draft = new MeshDraft();
        draw(draft.Pen);
        return draft.Finish(name);
    }

    /// <summary>Drawn when it is first asked for.</summary>
    public static Lazy<Model> Lazy(string name, Action<Pen> draw) => new(() => Draw(name, draw));

    /// <param name="isStill">It stays where it is put, so its shadow can be kept from frame to frame.</param>
    public MeshRenderer NewRenderer(ShadowCasting shadows = ShadowCasting.On, bool isStill = false) =>
        new(Mesh, Materials) { Shadows = shadows, IsStill = isStill };

    public SceneObject NewObject(ShadowCasting shadows = ShadowCasting.On, bool isStill = false) =>
        new(Mesh.Name, NewRenderer(shadows, isStill));
}
