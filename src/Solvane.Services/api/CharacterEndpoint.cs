/*
 * Answers two requests, chosen by the form's request field: one reads back the text stored for an
 * account, the other replaces it. The text passes through unparsed, and a failed check ends the
 * request by a thrown Refusal.
 */
using System.Text.Json.Nodes;

namespace Solvane.Services;

/// <summary>Keeps each account's character configuration as the text that it was given.</summary>
internal sealed class CharacterEndpoint(Database database)
{
    private const string NothingStoredCode = "0x06";

    public JsonObject Answer(Form form) => form.Request switch
    {
        "get" => Get(form["userId"]),
        "set" => Set(form["userId"], form.MaybeEmpty("characterConfiguration")),
        _ => throw Refusal.UnknownRequest(),
    };

    /// <summary>
    /// An empty text and a missing row get the same answer, so setting an empty configuration
    /// clears the character.
    /// </summary>
    private JsonObject Get(string userId) => database.Characters.Read(userId) is { Length: > 0 } configuration
        ? new JsonObject { ["characterConfiguration"] = configuration, ["userUniforms"] = new JsonArray() }
        : new JsonObject { ["info"] = "No character is stored for this user.", ["code"] = NothingStoredCode };

    private JsonObject Set(string userId, string configuration)
    {
        if (database.Accounts.OfUser(userId) is null) throw Refusal.Unknown("account");

        database.Characters.Write(userId, configuration);
        return new JsonObject { ["saved"] = true };
    }
}
