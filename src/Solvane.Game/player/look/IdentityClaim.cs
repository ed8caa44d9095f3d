using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Solvane.Player;

/// <summary>Who a client says it is, with the secret that proves it.</summary>
internal sealed record IdentityClaim(string PlayerId, string SyncCode)
{
    /// <summary>Asks the web API whose sync code this is, as often as it takes to get an answer.</summary>
    public IEnumerator<Wait> Check(Action confirmed, Action refused)
    {
        WebRequest request;
        do
        {
            var form = new WebForm().Add("syncCode", SyncCode).Add("request", nameof(AuthDataRequest.load));
            request = new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send();
            yield return Wait.For(request);
        }
        while (!request.IsSuccess && !IsAboutTheCode(request));

        if (request.IsSuccess && request.Payload().Member("userId").AsText() == PlayerId) confirmed();
        else refused();
    }

    public override string ToString() => PlayerId;

    // A refused token is the server's own trouble, and says nothing of the player.
    private static bool IsAboutTheCode(WebRequest request) =>
        (HttpStatusCode)request.Status is >= HttpStatusCode.BadRequest and < HttpStatusCode.InternalServerError
            and not (HttpStatusCode.Unauthorized or HttpStatusCode.TooManyRequests);
}
