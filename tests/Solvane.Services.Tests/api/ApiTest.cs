/*
 * Gives derived tests running services and a caller holding the server's key; Running is
 * initialised before the constructor body uses it.
 */
namespace Solvane.Services.Tests;

/// <summary>Fresh services and a caller for each test.</summary>
public abstract class ApiTest : IDisposable
{
    protected ApiTest() => Api = new ApiCaller(Running.ForServer);

    protected TestServices Running { get; } = new();
    protected ApiCaller Api { get; }

    public void Dispose()
    {
        Api.Dispose();
        Running.Dispose();
    }

    /// <summary>
    /// A refusal carries its status and no response.
    /// </summary>
    protected static void AssertRefused(int status, ApiCaller.Reply reply) =>
        Assert.Equal(new ApiCaller.Reply(status, null), reply);
}
