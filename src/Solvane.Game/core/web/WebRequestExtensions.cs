using System.Text.Json.Nodes;

namespace Solvane.Helpers;

/// <summary>Reads the outcome of a request to the game's web API.</summary>
public static class WebRequestExtensions
{
    public static bool IsFailed(this WebRequest request) =>
        request.Result is WebResult.ConnectionError or WebResult.ProtocolError or WebResult.DataProcessingError;

    /// <summary>What a successful reply holds under "response"; none for any other outcome.</summary>
    public static JsonNode? Payload(this WebRequest request) =>
        request.IsSuccess ? Json.Parse(request.Text).Member("response") : null;
}
