/*
 * Settles the user id and the API address, then runs a routine that fetches the configuration and
 * puts the stored look on the characters. The routine sets damaged text aside, waits for the
 * fetch, reports any damage, and only then loads the characters and raises onCharacterLoad.
 * IsLoading and LoadStartedAt span the wait, and SlowFetchNotice reads them to decide when to show
 * its notice.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Finds out who the player is, fetches their configuration, and has the editor's characters loaded.</summary>
public sealed class CharacterEditorConfigurationStringsController : CharacterConfigurationStringController
{
    public bool isLoadingOnStart;

    /// <summary>The user id comes from the stored identity instead of the page address.</summary>
    public bool isUsingPlayerStaticData;

    /// <summary>The configuration is being fetched, and the characters wait for it.</summary>
    public bool IsLoading { get; private set; }

    public double LoadStartedAt { get; private set; }

    /// <summary>It reads PAGE#USER#MODE.</summary>
    private string PageAddress => App.Settings.Editor.PageAddress;

    public void LoadUserConfiguration(string id)
    {
        if (!isUsingPlayerStaticData)
        {
            // An empty id means that the page address decides, which is how OnStart calls this.
            CurrentUserID = id.Length > 0 ? id : FetchUserID();
            CurrentURL = FetchEditorMode();
        }
        else if (PlayerStaticData.ID.Length > 0)
        {
            // Only the id is taken here: CurrentURL stays as it was, and so does CurrentUserID
            // when the stored identity is empty.
            CurrentUserID = PlayerStaticData.ID;
        }

        StartRoutine(FetchDataAndInitializeCharacters());
    }

    public override string FetchUserID()
    {
        Log.Info($"URL is: {PageAddress}");
        // Needs at least two pieces: "editor#42#production" gives "42", while "editor" has no
        // second piece and ends in UNKNOWN_USER_ID.
        if (PageAddress.Split('#') is [_, var userId, ..]) return userId;

        Log.Error("Can't fetch user ID.");
        return UNKNOWN_USER_ID;
    }

    public string FetchEditorMode()
    {
        if (isUsingDevMode) return DEV_URL;

        // Only a third piece that reads "production", in any letter case, selects PROD_URL; a
        // missing or different one selects DEV_URL.
        var isProduction = PageAddress.ToLowerInvariant().Split('#') is [_, _, "production", ..];
        Log.Info(isProduction ? "URL in [production] mode" : "URL in [development] mode");
        return isProduction ? PROD_URL : DEV_URL;
    }

    public IEnumerator<Wait> FetchDataAndInitializeCharacters()
    {
        // Comes before the fetch, so that the damaged text is kept under its own key before a
        // fetched one can take its place.
        var damagedLook = StoredConfiguration.SetAsideIfDamaged();
        (IsLoading, LoadStartedAt) = (true, Time.Now);
        yield return Wait.For(TryFetchDataByURLOrLoadDefaultOrRandomOrLocal());
        IsLoading = false;

        // Waits until the fetch is over, since the message depends on whether a look is stored by
        // then.
        if (damagedLook is not null) ReportDamagedLook(damagedLook);
        InitializeCharacters();
        TryCallFirstInitialLoad();
    }

    public void InitializeCharacters()
    {
        ConfigurationStringHandler.InitializeCharactersByGenderController(currentGenderController, AcquiredServicesSuits);
        // Raised after the look is on, so listeners find the character already loaded.
        onCharacterLoad.Raise();
    }

    public void LoadActiveCharacter()
    {
        ConfigurationStringHandler.LoadCharacterByGenderController(currentGenderController, AcquiredServicesSuits);
        onCharacterLoad.Raise();
    }

    public override void FetchDefaultOrLoadRandom(bool sendNewConfigToTheServer)
    {
        // A readable stored look is left alone; only without one is a random look made.
        if (StoredConfiguration.Look is null) currentGenderController.ControllersData.EditorView.RandomizeOutfitAndBody();
    }

    /// <summary>Has the web API forget this user's configuration.</summary>
    public void ResetConfigToNull()
    {
        // Without a known user there is no record to clear, so nothing is sent.
        if (CurrentUserID != UNKNOWN_USER_ID) CharacterConfigurationApi.Set(CurrentURL, CurrentAuthKey, CurrentUserID, "");
    }

    private void ReportDamagedLook(string keptUnder)
    {
        var outcome = StoredConfiguration.HoldsLook
            ? "Your look was brought back from the copy that the game's services keep."
            : "You begin with a new look, which is kept when you leave for the town.";
        App.DamagedData.Report(new DamagedData(
            "Your character's look", $"The damaged copy was kept under {keptUnder}, in {KeyValueStore.FileName} in {App.Options.DataFolder}.", outcome));
    }

    protected override void OnStart()
    {
        if (isLoadingOnStart) LoadUserConfiguration("");
    }
}
