/// <summary>Completes the town with what is only there to be seen and heard.</summary>
public sealed class ServerEnvironment : Component
{
    public const string ClientSceneName = "ClientScene";

    /// <summary>Load it in a development build, too.</summary>
    public bool SimulateBuild;

#if DEBUG
    private static bool IsDevelopmentBuild => true;
#else
    private static bool IsDevelopmentBuild => false;
#endif

    protected override void OnStart()
    {
        if (!IsDevelopmentBuild || SimulateBuild) App.Scenes.Load(ClientSceneName, additive: true);
    }
}
