namespace Solvane.Analytics;

/// <summary>Takes events that have parameters.</summary>
public interface IDetailedAnalytics
{
    void Send(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>Takes events by their names alone.</summary>
public interface IPlainAnalytics
{
    bool IsAvailable { get; }

    void Send(string eventName);
}
