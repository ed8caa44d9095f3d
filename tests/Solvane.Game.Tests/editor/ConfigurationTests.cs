/*
 * Tests where a character's look comes from when the editor opens: the text in the player's local
 * store or the one kept by the web API. The tests prepare either source, with Restart for the
 * store and Upload for the API, then open the editor under the same name and look at the edited
 * character, the store and the log. The remaining tests cover a failed upload and the parsing of
 * suit names.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using static Solvane.CharacterEditorModule.Scripts.OutfitServiceType;

namespace Solvane.Game.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private const string Woman = """{"gender":1}""";
    private const string Refused = "Fetching false";

    /// <summary>
    /// Valid JSON that holds no look the editor could take, so it stands for a fetched text that is
    /// no look.
    /// </summary>
    private static readonly string OlderRecord = Json.Write(new WholeCharactersJsonData(true, null, null));

    private readonly Town _town = Town.Dedicated();

    public void Dispose() => _town.Dispose();

    [Theory]
    [InlineData("", CharacterGender.Male)]
    [InlineData("{}", CharacterGender.Male)]
    [InlineData(Woman, CharacterGender.Female)]
    public void Whatever_is_stored_the_editor_opens_after_three_refused_attempts(string stored, CharacterGender gender)
    {
        // The first opening only creates the player; the stored text counts when the editor opens
        // again.
        var player = Restart(_town.OpenEditor(), stored);

        Assert.Equal(gender, player.EditedLook.Gender);
        Assert.Same(player.The<MouseRotationController>().Object, player.The<GenderController>().CurrentCharacter().Parent);
        // Nothing was uploaded for this player, so each fetch is refused, and after the third the
        // editor goes on with what is stored.
        Assert.Equal(3, player.Logged.Count(entry => entry.Message == Refused));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData(Woman, true)]
    public void A_fetched_text_that_is_no_look_is_stored_only_where_there_is_none(string stored, bool isKept)
    {
        var player = _town.OpenEditor();
        // Uploading under the player's own id makes the fetch at the next start succeed, which is
        // why no refusal may be logged below.
        Upload(player, player.Id);
        Assert.True(player.HasLogged("Upload complete!"));

        player = Restart(player, stored);

        Assert.False(player.HasLogged(Refused));
        // A stored look wins over the fetched record, while an empty store takes the record as it
        // is.
        Assert.Equal(isKept ? stored : OlderRecord, player.App.Store.GetString(CharacterConfigurationApi.Key));
    }

    [Fact]
    public void A_look_that_the_web_api_keeps_is_taken_on_a_link_whose_first_attempts_fail()
    {
        // Has the fields of the older record and a gender besides, and that is enough to be taken
        // as a look.
        const string Kept = """{"isFemaleLast":true,"femaleData":null,"maleData":null,"gender":1}""";
        var player = _town.OpenEditor();
        var controller = player.The<CharacterConfigurationStringController>();
        var upload = player.Read(() => controller.StartRoutine(controller.UploadDataByURL(controller.CurrentURL, player.Id, Kept)));
        _town.StepUntil(() => upload.IsDone);
        player.Leave();

        _town.ExpectedErrors.Add("Web Request error.");
        _town.Services.Stop();
        player = _town.BeginOpeningEditor(player.Name);
        // Long enough for exactly two attempts to fail, as counted below. A third refusal would
        // end the fetching, so the services must be back before it.
        _town.StepSeconds(1.7);
        Assert.True(player.Sees("Fetching your character from the game's services"));
        _town.Services.Restart();
        player.WaitForEditor();

        Assert.False(player.Sees("Fetching your character"));
        Assert.Equal(2, player.Logged.Count(entry => entry.Message == Refused));
        // The fetched text is stored word for word, not written anew from the look.
        Assert.Equal(Kept, player.App.Store.GetString(CharacterConfigurationApi.Key));
        Assert.Equal(CharacterGender.Female, player.EditedLook.Gender);
    }

    [Fact]
    public void A_failed_upload_is_not_called_complete()
    {
        var player = _town.OpenEditor();
        player.ExpectError("");

        Upload(player, "nobody");

        Assert.Contains(player.Logged, entry => entry.Severity == Severity.Error);
        Assert.False(player.HasLogged("Upload complete!"));
    }

    [Fact]
    public void Suits_are_read_by_name_or_number()
    {
        var controller = _town.OpenEditor().The<CharacterConfigurationStringController>();

        controller.UpdateAcquiredServices("police, swat ,3,astronaut");

        // Case and surrounding spaces do not matter, the number 3 is read as Military, and the
        // unknown name ends up as Tourist.
        Assert.Equal([Police, SWAT, Military, Tourist], controller.AcquiredServicesSuits);
    }

    private void Upload(PlayerPeer player, string userId)
    {
        var controller = player.The<CharacterConfigurationStringController>();
        var upload = player.Read(() =>
            controller.StartRoutine(controller.UploadDataByURL(controller.CurrentURL, userId, OlderRecord)));
        // The upload runs as a routine and gets on only while the town steps.
        _town.StepUntil(() => upload.IsDone);
    }

    private PlayerPeer Restart(PlayerPeer player, string stored)
    {
        // The text has to be stored before the player leaves, because the store is reached through
        // the running app.
        player.App.Store.SetString(CharacterConfigurationApi.Key, stored);
        player.Leave();
        return _town.OpenEditor(player.Name);
    }
}
