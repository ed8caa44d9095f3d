/*
 * Runs each WebRequest on the thread pool and turns its outcome, failures included, into a
 * WebReply. Start chains a transfer behind the latest unfinished one of its lane and notes it in
 * _underWay, while requests without a lane run side by side. Dispose waits for the noted ones. The
 * list has no lock, so Start and Dispose must not overlap.
 */
using System.Text;

namespace Solvane.Engine.Web;

/// <summary>Carries an app's web requests off the frame, and sees the last ones out when the app ends.</summary>
internal sealed class WebTransport : IDisposable
{
    private const int LargestReply = 4 << 20;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestWaitAtExit = TimeSpan.FromSeconds(3);

    // Without a redirect no token can be led to another host.
    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LargestReply,
    };

    private readonly List<(string? Lane, Task Transfer)> _underWay = [];

    public Task<WebReply> Start(WebRequest request, string? lane)
    {
        _underWay.RemoveAll(entry => entry.Transfer.IsCompleted);
        // FindLast gives a default tuple, whose Transfer is null, if the lane is idle. The latest
        // entry is enough to wait for, as it waits for its own predecessor.
        var before = lane is null ? null : _underWay.FindLast(entry => entry.Lane == lane).Transfer;
        var transfer = Task.Run(() => Transfer(request, before ?? Task.CompletedTask));
        _underWay.Add((lane, transfer));
        return transfer;
    }

    public void Dispose()
    {
        // Wait returns false when time runs out; disposing the client then cancels what is left.
        Task.WhenAll(_underWay.Select(entry => entry.Transfer)).Wait(LongestWaitAtExit);
        _http.Dispose();
    }

    private async Task<WebReply> Transfer(WebRequest request, Task before)
    {
        // The ten seconds begin before the wait for the predecessor, so time in the queue counts.
        // A failed predecessor does not stop this request, because its task still ends in a
        // WebReply.
        using var deadline = new CancellationTokenSource(LongestWait);
        try
        {
            await before;
            using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
            if (request.Form is { } form) message.Content = new FormUrlEncodedContent(form.Fields);
            foreach (var (name, value) in request.Headers) message.Headers.TryAddWithoutValidation(name, value);

            using var response = await _http.SendAsync(message, deadline.Token);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline.Token));
            var status = (int)response.StatusCode;
            // Any status outside 200 to 299 is a ProtocolError that keeps its body, even a 302,
            // since redirects are not followed.
            return response.IsSuccessStatusCode
                ? new WebReply(WebResult.Success, status, text)
                : new WebReply(WebResult.ProtocolError, status, text, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new WebReply(WebResult.ConnectionError, Error: $"No answer within {LongestWait.TotalSeconds} seconds");
        }
        catch (Exception exception)
        {
            // An answer came, but it broke the protocol or was larger than LargestReply.
            var isUnreadable = exception is HttpRequestException
            {
                HttpRequestError: HttpRequestError.InvalidResponse or HttpRequestError.ConfigurationLimitExceeded,
            };
            var result = isUnreadable ? WebResult.DataProcessingError : WebResult.ConnectionError;
            var wasNeverSent = exception is HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError,
            };
            return new WebReply(result, Error: exception.GetBaseException().Message) { WasNeverSent = wasNeverSent };
        }
    }
}
