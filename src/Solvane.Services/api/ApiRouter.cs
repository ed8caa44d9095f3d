/*
 * Turns a web request into a JSON reply. Answer writes the status and body that Outcome decides;
 * Outcome has Route pick an endpoint by path and key, then reads the form and runs the endpoint
 * through the database's InTurn. A Refusal thrown along the way becomes its own status with an
 * error text, and a database failure becomes a logged 503. Other exceptions pass on to the web
 * server.
 */
using System.Data.Common;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Solvane.Services;

/// <summary>
/// Checks who is calling, hands the form to its endpoint, and writes the reply. Only a success has a "response".
/// </summary>
internal sealed class ApiRouter(ServiceOptions options, Database database)
{
    /// <summary>
    /// The endpoints are built once and shared by requests that may overlap, so none may keep the
    /// state of a single request in a field.
    /// </summary>
    private readonly GuestEndpoint _guests = new(database, options.Time);
    private readonly BankEndpoint _bank = new(database);
    private readonly CharacterEndpoint _characters = new(database);
    private readonly VoiceTokenEndpoint _voiceTokens = new(options.VoiceSigningKey, options.Time);

    public async Task Answer(HttpContext context)
    {
        var (status, body) = await Outcome(context.Request);
        context.Response.StatusCode = (int)status;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(Json.Write(body));
    }

    private async Task<(HttpStatusCode, JsonObject)> Outcome(HttpRequest request)
    {
        try
        {
            // Routing comes before the method check and the form, so a caller without the right
            // key is refused before its body is read.
            var endpoint = Route(request);
            if (!HttpMethods.IsPost(request.Method)) throw new Refusal(HttpStatusCode.MethodNotAllowed, "Post a form.");

            var form = await Form.Read(request);
            // Endpoints may read and write in separate calls, as a bank transfer does, so run them
            // only inside InTurn.
            return (HttpStatusCode.OK, new JsonObject { ["response"] = await database.InTurn(() => endpoint(form)) });
        }
        catch (Refusal refusal)
        {
            return (refusal.Status, new JsonObject { ["error"] = refusal.Message });
        }
        catch (DbException failure)
        {
            // The details go to the log alone; the caller gets a fixed text.
            options.LogError($"The web API could not use its database: {failure.Message}");
            return (HttpStatusCode.ServiceUnavailable, new JsonObject { ["error"] = "The database cannot be used just now." });
        }
    }

    private Func<Form, JsonObject> Route(HttpRequest request)
    {
        var bearer = request.Headers.Authorization.ToString();
        var isServer = Secrets.Match(bearer, $"Bearer {options.ServerToken}");
        var isClient = Secrets.Match(bearer, $"Bearer {options.ClientToken}");
        var hasAccessKey = Secrets.Match(request.Headers["auth"].ToString(), options.AccessKey);

        // Paths are compared exactly, so another letter case or a slash at the end is an unknown
        // address. Both tokens open the guest endpoint, but only the server's sets maySave.
        return request.Path.Value switch
        {
            "/api/user/auth/guest" => OpenIf(isServer || isClient, form => _guests.Answer(form, maySave: isServer)),
            "/api/banking" => OpenIf(isServer, _bank.Answer),
            "/api/character/configuration" => OpenIf(hasAccessKey, _characters.Answer),
            "/api/voice/access-token-generation" => OpenIf(hasAccessKey, _voiceTokens.Answer),
            _ => throw Refusal.Unknown("address"),
        };
    }

    /// <summary>
    /// It throws during routing, before there is an endpoint to call.
    /// </summary>
    private static Func<Form, JsonObject> OpenIf(bool isAllowed, Func<Form, JsonObject> endpoint) =>
        isAllowed ? endpoint : throw Refusal.Unauthorized();
}
