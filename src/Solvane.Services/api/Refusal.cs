/*
 * Lets code at any depth of a request end it by throwing a status and a reason, with factory
 * methods that fix the status for the common cases.
 */
using System.Net;

namespace Solvane.Services;

/// <summary>Ends a request with a 4xx status, and undoes whatever it had written.</summary>
internal sealed class Refusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static Refusal Malformed(string reason) => new(HttpStatusCode.BadRequest, reason);

    /// <summary>
    /// Goes through Malformed, so this is a 400 and not the 404 that Unknown gives.
    /// </summary>
    public static Refusal UnknownRequest() => Malformed("There is no such request.");

    public static Refusal Unknown(string what) => new(HttpStatusCode.NotFound, $"There is no such {what}.");

    public static Refusal Conflict(string reason) => new(HttpStatusCode.Conflict, reason);

    public static Refusal Unauthorized() => new(HttpStatusCode.Unauthorized, "The token or key does not open this request.");
}
