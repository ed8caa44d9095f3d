using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Solvane.Services;

/// <summary>The fields of a request. Asking for one that is missing refuses the request.</summary>
internal sealed class Form(Dictionary<string, StringValues> fields)
{
    private const int MostFields = 16;

    public string Request => this["request"];

    public string this[string name] => MaybeEmpty(name) is { Length: > 0 } value ? value : throw Missing(name);

    public static async Task<Form> Read(HttpRequest request)
    {
        try
        {
            return new Form(await new FormPipeReader(request.BodyReader) { ValueCountLimit = MostFields }.ReadFormAsync());
        }
        catch (InvalidDataException)
        {
            throw Refusal.Malformed("The body is not a form.");
        }
        catch (BadHttpRequestException exception)
        {
            throw new Refusal((System.Net.HttpStatusCode)exception.StatusCode, exception.Message);
        }
    }

    /// <summary>A field that may be left out: then, or when it is empty, none.</summary>
    public string? Optional(string name) => fields.GetValueOrDefault(name) switch
    {
        [] or [""] => null,
        [{ } value] => value,
        _ => throw Missing(name),
    };

    public string MaybeEmpty(string name) => fields.GetValueOrDefault(name) is [{ } value] ? value : throw Missing(name);

    private static Refusal Missing(string name) => Refusal.Malformed($"The field '{name}' must be given once.");
}
