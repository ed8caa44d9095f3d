/*
 * Checks a username, a command and, for a join, a channel name, then has VoiceTokenGenerator sign
 * them with an expiry. Login and join take the same path and differ only in action, index and
 * channel address.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Solvane.Voice;
using Solvane.VoiceChat;

namespace Solvane.Services;

/// <summary>Signs the tokens with which a client logs in to the voice relay and joins a channel.</summary>
internal sealed partial class VoiceTokenEndpoint(string signingKey, TimeProvider time)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(365);
    private static readonly VoiceRealm Realm = VoiceRealm.Solvane;

    /// <summary>
    /// The \z matters: $ would also match before a final line break and let one through.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z0-9_-]{1,63}\z")]
    private static partial Regex PlainName { get; }

    public JsonObject Answer(Form form)
    {
        if (form.Request != "generateVoiceToken") throw Refusal.UnknownRequest();
        // The username must be exactly issuer.name; one with no dot or with two, such as a.b.c,
        // does not fit the pattern.
        if (form["username"].Split('.') is not [var issuer, var name] || issuer != Realm.Issuer) throw Refusal.Unknown("issuer");

        var action = form["command"];
        var (index, channel) = action switch
        {
            VoiceRealm.LoginAction => (0, ""),
            VoiceRealm.JoinAction => (1, new ChannelId(Realm, Plain(form["channel"])).Address),
            _ => throw Refusal.Malformed("There is no such command."),
        };

        // Past the int range the expiry stays at 2,147,483,647 instead of wrapping to a negative
        // time.
        var expiry = (int)Math.Min((time.GetUtcNow() + Lifetime).ToUnixTimeSeconds(), int.MaxValue);
        var user = new VoiceAccount(Realm, Plain(name)).Address;
        return new JsonObject
        {
            ["generatedToken"] = VoiceTokenGenerator.GenerateToken(signingKey, issuer, expiry, action, index, user, channel),
        };
    }

    private static string Plain(string name) =>
        PlainName.IsMatch(name) ? name : throw Refusal.Malformed("A name is up to 63 letters, digits and dashes.");
}
