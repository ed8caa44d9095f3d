using System.ComponentModel;
using System.Text.Json.Nodes;
using Solvane.Network;
using Solvane.Player;

namespace Solvane.Modding;

/// <summary>
/// Carries an item: the one that a world item is, or the one that a player holds. On citizens and barrels it carries none,
/// and only hears the server events that name them.
/// </summary>
public sealed partial class ModObjectView : NetworkView
{
    /// <summary>Raised with the model of an item that lies in the world.</summary>
    public readonly Signal<SceneObject> onModelCreated = new();

    private GameplayInputs? _inputs;
    private SceneObject? _spawnedModTemplate;
    private bool _showsOwnModel;

    /// <summary>The item's document; empty while there is no item.</summary>
    [Synced(nameof(OnModDataChanged))] public partial string modData { get; set; } = "";

    public ModObjectViewModel ModObjectViewModel => (ModObjectViewModel)ViewModel;

    public JsonNode? GetCurrentData() => (ViewModel as ModObjectViewModel)?.ModData;

    public void InitializeViewModel()
    {
        (ViewModel as ModObjectViewModel)?.OnBehaviorEvent -= Announce;
        ViewModel = new ModObjectViewModel(this);
        ModObjectViewModel.OnBehaviorEvent += Announce;
    }

    /// <param name="setupTemplate">Whether to build the model too. A held item's is built by the interaction system.</param>
    public void CreateView(bool setupTemplate)
    {
        DestroyModel();
        if (modData == "") return;

        var item = new KvxFileParser(modData);
        if (setupTemplate) CreateModel(item);
        ModObjectViewModel.ModData = item.Node;
        ModObjectViewModel.SetViewModel();
    }

    /// <summary>Puts the item away.</summary>
    public void Reset()
    {
        ModObjectViewModel.ResetBehaviors();
        InitializeViewModel();
        modData = "";
        DestroyModel();
    }

    public void DebugAmmo() => Log.Info($"DEBUG AMMO {GetCurrentData().Member(ItemFields.AvailableAmmo).AsInt()}");

    protected override void OnCreate()
    {
        _inputs = Find<GameplayInputs>();
        InitializeViewModel();
    }

    protected override void ConfigureOwned() => ShowItem();

    protected override void ConfigureUnowned()
    {
        _inputs = null;
        ShowItem();
    }

    protected override void OnUpdate() => ModObjectViewModel.Tick(_inputs);

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(ModObjectViewModel.ModData) && IsOwned && GetCurrentData() is { } document)
            CmdModChange(Json.Write(document));
    }

    [Command(AnyClient = true)] private partial void CmdModChange(string modData);

    private void OnCmdModChange(NetworkConnection sender, string modData)
    {
        if (sender == Owner) this.modData = modData;
    }

    private void OnModDataChanged(string document)
    {
        // For the holder this is an echo, older than the document that its behaviours are working on.
        if (IsOwned) return;

        if (_showsOwnModel) CreateView(setupTemplate: true);
        else ModObjectViewModel.ChangeModData(document);
    }

    private void ShowItem()
    {
        // What a player holds is built in the hand; a late joiner would otherwise see a second one at the feet.
        _showsOwnModel = Find<InteractionSystem>() is null;
        if (_showsOwnModel) CreateView(setupTemplate: true);
    }

    private void CreateModel(KvxFileParser item)
    {
        Object.Name = $"{item.GetItemName()}Mod";
        _spawnedModTemplate = ModLoader.LoadModTemplate(item)?.Create(Transform);
        if (_spawnedModTemplate is not null) onModelCreated.Raise(_spawnedModTemplate);
    }

    private void DestroyModel()
    {
        _spawnedModTemplate?.Destroy();
        _spawnedModTemplate = null;
    }
}
