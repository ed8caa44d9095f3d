using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Network;
using Solvane.Player;

namespace Solvane.Inventory;

using Solvane.DialogWindow;

// The saved game: loaded once by the owner, and from then on sent to the server with every change. Until it has loaded nothing
// is changed or sent, since that would save an empty inventory over the real one.
public sealed partial class PlayerInventoryView
{
    private const string IssueDateFormat = "MM'/'dd'/'yyyy";
    private const float RetrySeconds = 1;

    private readonly Signal _loaded = new();

    /// <summary>The server knows who this is, and has no save of an earlier visit still to deliver.</summary>
    [Synced] private partial bool _isSaveCurrent { get; set; }

    private static DialogWindowModel UnreadableSave => new()
    {
        dialogType = DialogType.Error,
        alignment = DialogAnchor.MiddleCenter,
        titleText = "Your saved belongings cannot be read",
        msgText = "They are left untouched, and you can carry\nnothing until they are repaired.\nTell whoever runs this server.",
        rightButtonText = "OK",
        rightButtonType = ButtonType.Ok,
    };

    private static GameData PlayerData => PlayerManager.Instance!.PlayerData;

    public override bool HasEmptyCell() => IsInUse && base.HasEmptyCell();

    /// <summary>The owner has loaded its save, as far as this peer knows.</summary>
    public bool IsInUse => IsOwnedRemotely ? HasAcceptedAnything : !InventoryViewModel.IsAwaitingSave;

    protected override void ConfigureServer() => _appearanceView.WhenIdentityConfirmed(() => StartRoutine(AwaitEarlierSaves()));

    protected override void Change(Action change)
    {
        if (InventoryViewModel.IsAwaitingSave)
        {
            _loaded.Add(change);
            return;
        }

        change();

        // While it is disabled the view does not hear its view model.
        if (!Enabled) SendUpdateMessage();
    }

    protected override void SendUpdateMessage()
    {
        if (!IsLocalPlayer || InventoryViewModel.IsAwaitingSave) return;

        PlayerData.InventoryJson = InventoryViewModel.GetJsonModel(readable: false);
        Client.Send(new UpdateInventoryMessage
        {
            inventoryObject = Object,
            playerDataJson = Json.Write(PlayerData),
            inventoryJson = PlayerData.InventoryJson,
            syncCode = PlayerStaticData.SyncCode,
        });
    }

    private IEnumerator<Wait> AwaitEarlierSaves()
    {
        var updater = NetworkManager.Instance!.Get<InventoryNetworkUpdater>();
        while (updater.IsSaving(_appearanceView.SyncCode!)) yield return Wait.NextFrame;

        _isSaveCurrent = true;
    }

    private IEnumerator<Wait> RequestData(string syncCode)
    {
        while (!_isSaveCurrent) yield return Wait.NextFrame;

        while (true)
        {
            var form = new WebForm().Add("syncCode", syncCode).Add("request", AuthDataRequest.load);
            var request = new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send();
            yield return Wait.For(request);

            if (request.Payload() is { } response)
            {
                if (TryLoad(response)) BeginPlay();
                else DialogWindow.Show(UnreadableSave);
                yield break;
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private bool TryLoad(JsonNode response)
    {
        try
        {
            var saved = Json.Read<GameData>(response.Member("gameData").AsText());
            if (!string.IsNullOrWhiteSpace(saved.InventoryJson)) InventoryViewModel.LoadFromJson(saved.InventoryJson);
            InitPassport(saved.PassportIssueDate);
            return true;
        }
        catch (JsonException failure)
        {
            Log.Info($"The saved game cannot be read, and is left as it is. {failure.Message}");
            return false;
        }
    }

    private void InitPassport(string issueDate)
    {
        PlayerData.PassportIssueDate = string.IsNullOrWhiteSpace(issueDate)
            ? Time.LocalNow.ToString(IssueDateFormat, CultureInfo.InvariantCulture)
            : issueDate;
        _appearanceView.SendIdentity();

        var passport = KnownItems.Passport;
        if (!Contains(passport.TypeId, passport.ItemId)) InventoryViewModel.AddItem(passport.Document, 1);
    }

    /// <summary>What was in the hand is in it again; what was selected is of no interest any more.</summary>
    private void BeginPlay()
    {
        var cells = InventoryViewModel.InventoryItems;
        foreach (var cell in cells) cell.isSelected = false;

        InventoryViewModel.IsAwaitingSave = false;
        SendUpdateMessage();
        if (cells.FirstOrDefault(cell => cell.isEquipped) is { } held) InventoryViewModel.EquipCell(cells.IndexOf(held));

        _loaded.Raise();
        _loaded.Clear();
    }
}
