using Solvane.Engine.Navigation;

namespace Solvane.Yard;

/// <summary>Sends its agent from one random place to the next, with a pause at each.</summary>
public sealed class Stroller : Component
{
    public float longestPause = 2;

    protected override void OnStart() => StartRoutine(Stroll(Get<NavAgent>()));

    private IEnumerator<Wait> Stroll(NavAgent agent)
    {
        while (true)
        {
            if (!agent.HasPath && App.Navigation.Mesh is { } mesh)
                agent.Destination = mesh.RandomPoint(App.Random, AreaMask.First);
            yield return Wait.Seconds(App.Random.Range(0, longestPause));
        }
    }
}
