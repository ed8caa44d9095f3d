namespace Solvane.Net;

/// <summary>The places where players may appear, in the order of their sibling indexes.</summary>
public sealed class StartPositions
{
    private readonly List<Transform> _positions = [];
    private int _turn;

    public static StartPositions OfApp => App.Current.System<StartPositions>();

    public IReadOnlyList<Transform> All => _positions;

    /// <summary>A position that is registered twice stands in the list twice.</summary>
    public void Register(Transform position) =>
        _positions.Insert(_positions.FindLastIndex(other => other.SiblingIndex <= position.SiblingIndex) + 1, position);

    public void Unregister(Transform position) => _positions.Remove(position);

    /// <summary>
    /// One of the positions whose object's name contains the text. All texts share one turn, which passes over the
    /// positions that are taken as long as there is one that is not.
    /// </summary>
    public Transform? Pick(string namePart, PlayerSpawnMethod method, Func<Transform, bool>? isTaken = null)
    {
        _positions.RemoveAll(position => position.Object.IsDestroyed);
        var matches = _positions.FindAll(position => position.Object.Name.Contains(namePart, StringComparison.Ordinal));
        if (matches.Count == 0) return null;

        var free = isTaken is null ? matches : matches.FindAll(position => !isTaken(position));
        if (method == PlayerSpawnMethod.Random) return App.Current.Random.Pick(free.Count > 0 ? free : matches);

        var index = _turn % matches.Count;
        for (var tries = 1; tries < matches.Count && free.Count > 0 && !free.Contains(matches[index]); tries++)
            index = (index + 1) % matches.Count;

        _turn = (index + 1) % matches.Count;
        return matches[index];
    }

    public void Clear()
    {
        _positions.Clear();
        _turn = 0;
    }
}

/// <summary>Makes its object a start position for as long as it exists.</summary>
public sealed class NetworkStartPosition : Component
{
    protected override void OnCreate() => StartPositions.OfApp.Register(Transform);

    protected override void OnDestroy() => StartPositions.OfApp.Unregister(Transform);
}
