namespace Solvane.SocialNetwork;

/// <summary>A page of profile rows, the latest first. It loads each time it is shown, and follows no later change.</summary>
public class ProfilesList : Component
{
    public ProfileItem profileItemProt = null!;
    public SceneObject connectionsEmptyMsg = null!;

    private readonly List<ProfileItem> _instantiatedItems = [];

    public virtual void Clear() => _instantiatedItems.DestroyAndClear();

    public virtual void Load(List<string> profileIds)
    {
        foreach (var id in profileIds)
        {
            var row = profileItemProt.CopyToPlace(profileItemProt.Transform.SiblingIndex + 1);
            row.Load(id);
            _instantiatedItems.Add(row);
        }

        connectionsEmptyMsg.IsActive = profileIds.Count == 0;
    }

    public virtual void Reload() => Clear();

    protected override void OnCreate() => profileItemProt.Object.IsActive = false;

    protected override void OnEnable() => Reload();

    /// <summary>After quick switching between tabs several answers arrive, and only the last is this page's.</summary>
    protected void ShowAnswer(List<string> profileIds)
    {
        if (!IsRunning) return;

        Clear();
        Load(profileIds);
    }
}
