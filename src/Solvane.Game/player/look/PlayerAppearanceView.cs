/*
 * Carries a character's look from its owner to the other machines. Each change in the view model
 * arrives at OnPropertyChangedHandler, which switches the rig or dresses it and, on the owner,
 * sends identity and look to the server. The server stores the JSON in a synced property, whose
 * change marks a copy as dirty until NetworkEntityCoordinator has it loaded through TryLoadLook.
 * OnCreate must have made the view model before any of this runs, as gender, outfit and JSON are
 * read through it.
 */
using System.ComponentModel;
using System.Text.Json;
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Network;
using Solvane.VoiceChat;

namespace Solvane.Player;

/// <summary>
/// A character's look and identity on the network. The owner dresses itself from its stored look and tells the server;
/// other clients rebuild their copies when <see cref="NetworkEntityCoordinator"/> says so.
/// </summary>
public partial class PlayerAppearanceView : NetworkView
{
    public const string StoredLookKey = CharacterConfigurationApi.Key;

    private const string PlaceholderCameraTag = "TempCamera";

    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.28f;
    public LayerMask GroundLayers;
    public Avatar MaleAvatar = null!;
    public Avatar FemaleAvatar = null!;
    public SceneObject maleCharacter = null!;
    public SceneObject femaleCharacter = null!;
    public int networkPlayerLayerId = Layers.NetworkPlayer;
    /// <summary>
    /// Despite its name a layer, which OnUpdate puts on the shown rig of the local player.
    /// </summary>
    public int localPlayerId = Layers.LocalPlayer;
    public SceneObject? PlayerInventoryCamera;
    public AppearanceRandomizer randomizer = new();

    /// <summary>
    /// Children of the rig when the stored look was last loaded or the layer last set; another
    /// count makes OnUpdate set the layer again.
    /// </summary>
    private int _startChildCount;
    private PlayerAnimator? _playerAnimator;

    // Their order is their place on the wire.
    [Synced] private partial string? _playerNickname { get; set; }
    [Synced] private partial string? _passportIssueDate { get; set; }
    [Synced] private partial string? _passportId { get; set; }
    [Synced] private partial string? _playerId { get; set; }
    [Synced(nameof(OnAppearanceJsonChanged))] private partial string? _appearanceJson { get; set; }

    /// <summary>What is shown is older than <see cref="AppearanceJson"/>.</summary>
    public bool IsDirtySkin { get; set; }

    public IVoiceListener? voiceListener { get; private set; }
    public string? AppearanceJson => _appearanceJson;
    public PlayerAppearanceViewModel AppearanceViewModel => (PlayerAppearanceViewModel)ViewModel;
    public bool IsHost => IsServer && IsClient;

    /// <summary>Shows a look; one that cannot be read changes nothing.</summary>
    public bool TryLoadLook(string? json)
    {
        try
        {
            // The model is copied over only after the text has been parsed, so a JsonException
            // comes before any change is raised.
            AppearanceViewModel.LoadModelByJson(json, ignoreGender: false);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    protected override void OnCreate()
    {
        ViewModel = new PlayerAppearanceViewModel();
        CurrentCharacter = maleCharacter;
        _playerAnimator = Find<PlayerAnimator>();
    }

    protected override void OnStartServer()
    {
        // The time limit is for remote owners; a host's own player and characters without an owner
        // get none.
        if (Owner is { IsLocal: false }) ExpectClaim();
    }

    /// <summary>
    /// Builds the slot list and the dresser, without which changes of pieces and colours are not
    /// applied.
    /// </summary>
    protected override void OnStartClient() => UpdateCharacterGender(AppearanceViewModel.Gender);

    protected override void OnStart()
    {
        base.OnStart();
        ViewModel.OnNetworkConnected();

        // Dressing again brought some of the separate pieces back.
        if (IsLocalPlayer) CombineOutfit();
    }

    protected override void ConfigureOwned()
    {
        PlayerManager.Instance!.Player = Object;
        voiceListener = new VoicePositionListener();
        LoadLocalCharacter();
        // Comes after the look is loaded, because loading may switch CurrentCharacter to the other
        // rig.
        CombineOutfit();
        App.Scenes.FindByTag(PlaceholderCameraTag)?.IsActive = false;
        PlayerInventoryCamera?.IsActive = true;
    }

    protected override void ConfigureUnowned()
    {
        // This copy is not dressed yet, so the coordinator is asked to do it once the character is
        // in range.
        IsDirtySkin = true;
        PhysicsHelpers.SetLayerRecursively(Object, networkPlayerLayerId);
        if (IsClient) NetworkEntityCoordinator.PlayerEntities.Add(this);
    }

    protected override void OnUpdate()
    {
        // A dedicated server only passes a player's animator values on.
        if (IsServerOnly && Owner is not null) return;

        if (!IsLocalPlayer)
        {
            PhysicsHelpers.IsGrounded(Transform, GroundedOffset, GroundedRadius, GroundLayers, _playerAnimator);
        }
        else if (CurrentCharacter.Transform.Children.Length != _startChildCount)
        {
            PhysicsHelpers.SetLayerRecursively(CurrentCharacter, localPlayerId);
            _startChildCount = CurrentCharacter.Transform.Children.Length;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        NetworkEntityCoordinator.PlayerEntities.Remove(this);
    }

    protected override void OnPropertyChangedHandler(object? sender, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == nameof(AppearanceViewModel.Gender)) UpdateCharacterGender(AppearanceViewModel.Gender);
        else if (change.PropertyName == nameof(AppearanceViewModel.OutfitType)) UpdateOutfit(AppearanceViewModel.OutfitType);
        else if (!IsServerOnly) _dresser?.Apply(change.PropertyName);

        if (!IsOwned) return;

        // Raising a whole look comes through here at least six times. On the server an equal claim
        // starts no second check, and equal JSON is dropped.
        SendIdentity();
        CmdAppearanceChange(AppearanceViewModel.GetJsonFromModel());
    }

    [Command] private partial void CmdAppearanceChange(string newJson);

    private void OnCmdAppearanceChange(NetworkConnection sender, string newJson)
    {
        if (newJson == _appearanceJson) return;

        _appearanceJson = newJson;
        // NetworkEntityCoordinator works on clients only, so a dedicated server has to load the
        // look here.
        if (IsServerOnly) TryLoadLook(newJson);
    }

    private void OnAppearanceJsonChanged() => IsDirtySkin = true;
}
