/*
 * Loads a user's character configuration from the web API, with a limited number of tries, and
 * falls back to a default or random one supplied by the subclass.
 * TryFetchDataByURLOrLoadDefaultOrRandomOrLocal repeats FetchDataByURL, which checks the reply
 * with IsFetchingValid, adopts the configuration and records the acquired suits.
 * IsFetchingCompletedSuccessfully carries the outcome between them. OnCreate sets the handler,
 * address and user that the other methods use, so it has to run first.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Keeps the stored character configuration in step with the web API.</summary>
public abstract class CharacterConfigurationStringController : Component
{
    public const string UNKNOWN_USER_ID = CharacterConfigurationApi.UnknownUserId;
    private const string NothingStoredCode = "0x06";

    private static readonly string[] RequiredKeys = ["isFemaleLast", "femaleData", "maleData"];

    /// <summary>The most requests that one load sends.</summary>
    public int loadingAttempts = 3;

    public bool isUsingDevMode;
    public GenderController currentGenderController = null!;
    public Signal onCharacterLoad = new();
    public Signal onFirstInitialLoad = new();

    private bool _isFirstLoadTime = true;

    public static string DEV_USER_ID => App.Current.Settings.Editor.DevUserId;
    public static string DEV_URL => CharacterConfigurationApi.UrlOf(ApiType.Dev);
    public static string PROD_URL => CharacterConfigurationApi.UrlOf(ApiType.Prod);
    public static string DEV_AUTH_KEY => NetworkConstants.AccessKey;

    /// <summary>
    /// These three start with the development values; InitializeComponents then settles the address
    /// and the user by isUsingDevMode.
    /// </summary>
    public string CurrentUserID { get; set; } = DEV_USER_ID;
    public string CurrentURL { get; set; } = DEV_URL;
    public string CurrentAuthKey { get; set; } = DEV_AUTH_KEY;
    public bool IsFetchingCompletedSuccessfully { get; private set; }
    public List<OutfitServiceType> AcquiredServicesSuits { get; private set; } = [];
    public CharacterConfigurationStringHandler ConfigurationStringHandler { get; private set; } = null!;

    public static bool IsFetchingValid(WebRequest request)
    {
        var response = request.Payload();
        var configuration = response.Member(CharacterConfigurationApi.Key).AsText();

        // Failure is tested first because Payload gives nothing for a failed request, which would
        // otherwise be reported as a missing key. A reply with "info" and NothingStoredCode is
        // logged as a warning, yet still counts as invalid. The keys are searched for in the raw
        // text, without parsing it: if "isFemaleLast" does not occur, that name is logged and the
        // result is false.
        if (request.IsFailed())
            Log.Error($"Web Request error. {request.Error}");
        else if (response.Member("error") is not null)
            Log.Error(request.Text);
        else if (response.Member("info") is not null && response.Member("code").AsText() == NothingStoredCode)
            Log.Warning(request.Text);
        else if (Array.Find(RequiredKeys, key => !configuration.Contains(key)) is { } missing)
            Log.Error($"Can't find required {missing} key data in received JSON file.");
        else
            return true;

        return false;
    }

    public abstract string FetchUserID();

    public abstract void FetchDefaultOrLoadRandom(bool sendNewConfigToTheServer);

    public IEnumerator<Wait> TryFetchDataByURLOrLoadDefaultOrRandomOrLocal()
    {
        if (CurrentUserID == UNKNOWN_USER_ID)
        {
            Log.ExpectedWarning("Unknown User ID. Load Default or Random config.");
            FetchDefaultOrLoadRandom(sendNewConfigToTheServer: false);
            yield break;
        }

        // Stops at the first success. With loadingAttempts at 3, two bad replies and a good one
        // use up all three tries and skip the fallback; with 0 nothing is sent and the fallback
        // runs directly.
        for (var attempt = 0; attempt < loadingAttempts && !IsFetchingCompletedSuccessfully; attempt++)
            yield return Wait.For(FetchDataByURL(CurrentURL, CurrentUserID));

        // Unlike the unknown user above, this one has an ID to store under, so the fallback is
        // asked to send its configuration to the server.
        if (!IsFetchingCompletedSuccessfully) FetchDefaultOrLoadRandom(sendNewConfigToTheServer: true);
    }

    public IEnumerator<Wait> FetchDataByURL(string url, string userID)
    {
        // Cleared before the request, so that an invalid reply cannot leave the success of an
        // earlier one standing.
        IsFetchingCompletedSuccessfully = false;
        var request = CharacterConfigurationApi.Get(url, CurrentAuthKey, userID);
        yield return Wait.For(request);

        if (!IsFetchingValid(request))
        {
            Log.Info("Fetching false");
            yield break;
        }

        var response = request.Payload();
        StoredConfiguration.Adopt(response.Member(CharacterConfigurationApi.Key).AsText());
        // A reply without suits joins to an empty string, which UpdateAcquiredServices turns into
        // an empty list; splitting it would give one empty name and so one suit.
        UpdateAcquiredServices(string.Join(',', response.Member("userUniforms").Items().Select(suit => suit.AsText())));
        // Set last, so that true means both the configuration and the suits have been taken over.
        IsFetchingCompletedSuccessfully = true;
    }

    /// <param name="services">Names or numbers of suits, with commas between them.</param>
    public void UpdateAcquiredServices(string services) =>
        AcquiredServicesSuits = services.Length == 0 ? [] : [.. services.Split(',').Select(SuitNamed)];

    public string GenerateJsonStringForActiveCharacter() =>
        Json.Write(ConfigurationStringHandler.GenerateCharacterJsonDataForActiveCharacter(currentGenderController));

    public void TryCallFirstInitialLoad()
    {
        if (!_isFirstLoadTime) return;

        // Cleared before the signal is raised, so that a listener calling back into this method
        // does not raise it again.
        _isFirstLoadTime = false;
        onFirstInitialLoad.Raise();
    }

    /// <summary>
    /// For UNKNOWN_USER_ID nothing is sent and the text goes to the local store. The user is the
    /// one passed in, which need not be CurrentUserID.
    /// </summary>
    public IEnumerator<Wait> UploadDataByURL(string url, string userID, string wholeCharactersJsonString) =>
        CharacterConfigurationApi.Upload(url, CurrentAuthKey, userID, wholeCharactersJsonString);

    protected override void OnCreate() => InitializeComponents();

    /// <summary>
    /// A name that cannot be parsed becomes Tourist, so the list keeps one entry for each name it
    /// was given.
    /// </summary>
    private static OutfitServiceType SuitNamed(string name) =>
        RecordNames.Parse<OutfitServiceType>(name) ?? OutfitServiceType.Tourist;

    private void InitializeComponents()
    {
        ConfigurationStringHandler = new CharacterConfigurationStringHandler();
        currentGenderController ??= GenderController.FindFor(this);
        CurrentURL = isUsingDevMode ? DEV_URL : PROD_URL;
        // Outside development mode the user stays unknown until CurrentUserID is set. A load
        // started before that sends no request and goes straight to the default or random
        // configuration.
        if (!isUsingDevMode) CurrentUserID = UNKNOWN_USER_ID;
    }
}
