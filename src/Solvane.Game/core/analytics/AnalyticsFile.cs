using System.Text.Json.Nodes;

namespace Solvane.Analytics;

/// <summary>An analytics service that appends each event to a file as a line of JSON. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(App app, string fileName) : IDetailedAnalytics, IPlainAnalytics
{
    private readonly string _path = Path.Combine(app.Options.DataFolder, fileName);

    /// <summary>False once the disk has refused a line.</summary>
    public bool IsAvailable { get; private set; } = true;

    public void Send(string eventName) => Append(Describe(eventName));

    public void Send(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        var line = Describe(eventName);
        line["parameters"] = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));
        Append(line);
    }

    private JsonObject Describe(string eventName) => new() { ["time"] = app.Time.UtcNow, ["event"] = eventName };

    // On the frame: events are minutes apart, and so they keep their order and none is lost at exit.
    private void Append(JsonObject line)
    {
        try
        {
            File.AppendAllLines(_path, [line.ToJsonString()]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            IsAvailable = false;
            Log.Warning($"Could not write to {_path}. {failure.Message}");
        }
    }
}
