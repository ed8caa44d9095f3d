namespace Solvane.Engine.Navigation;

/// <summary>A navigation mesh that is built when it is first wanted, once for the whole process.</summary>
public sealed class NavMeshSource(Func<NavMeshPlan> plan) : IAsset
{
    private readonly Lazy<NavMesh> _mesh = new(() => new NavMesh(plan()));

    public bool IsBuilt => _mesh.IsValueCreated;

    /// <summary>Waits for the build.</summary>
    public NavMesh Mesh => _mesh.Value;
}

/// <summary>Gives its app's agents their mesh, as soon as that has been built in the background.</summary>
public sealed class NavMeshSurface : Component
{
    public NavMeshSource Source { get; set; } = null!;

    protected override void OnEnable()
    {
        var source = Source;
        if (source.IsBuilt) Offer(source.Mesh);
        else App.Background.Run(() => source.Mesh, Offer);
    }

    protected override void OnDisable()
    {
        if (Source.IsBuilt && App.Navigation.Mesh == Source.Mesh) App.Navigation.Mesh = null;
    }

    private void Offer(NavMesh mesh)
    {
        if (IsRunning) App.Navigation.Mesh = mesh;
    }
}
