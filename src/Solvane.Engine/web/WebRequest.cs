namespace Solvane.Engine.Web;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// A form post; without a form, a GET. Poll <see cref="IsDone"/>, or wait for it in a routine. A failure shows no sooner
/// than a second after the sending, so callers that try again at once never spin, and no request takes longer than ten.
/// </summary>
public sealed class WebRequest(string url, WebForm? form = null) : IPending, IDisposable
{
    private const double EarliestFailure = 1;

    private readonly App _app = App.Current;
    private readonly Dictionary<string, string> _headers = [];
    private double? _sentAt;
    private WebReply? _reply;

    public string Url => url;
    public WebForm? Form => form;
    public IReadOnlyDictionary<string, string> Headers => _headers;

    public bool IsDone =>
        _reply is not null && (_reply.Result == WebResult.Success || _app.Time.RealNow >= _sentAt + EarliestFailure);
    public WebResult Result => Reply.Result;
    public bool IsSuccess => Result == WebResult.Success;

    /// <summary>No connection could be made, so sending it again cannot do anything twice.</summary>
    public bool WasNeverSent => Reply.WasNeverSent;

    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int Status => Reply.Status;

    public string Text => Reply.Text;
    public string Error => Reply.Error;

    private WebReply Reply => IsDone ? _reply! : WebReply.Awaited;

    public WebRequest WithHeader(string name, string value)
    {
        _headers[name] = value;
        return this;
    }

    /// <param name="lane">
    /// Requests of one lane reach the server one after another, so an old save cannot overtake a new one.
    /// </param>
    public WebRequest Send(string? lane = null)
    {
        if (_sentAt is not null) throw new InvalidOperationException("A web request can be sent only once.");

        _sentAt = _app.Time.RealNow;
        var transfer = _app.System<WebTransport>().Start(this, lane);
        _app.Background.Await(_ => transfer, reply => _reply = reply);
        return this;
    }

    /// <summary>Lets go of the reply. A request that is under way still reaches the server.</summary>
    public void Dispose()
    {
        if (_reply is not null) _reply = _reply with { Text = "" };
    }
}

internal sealed record WebReply(WebResult Result, int Status = 0, string Text = "", string Error = "")
{
    public static readonly WebReply Awaited = new(WebResult.InProgress);

    public bool WasNeverSent { get; init; }
}
