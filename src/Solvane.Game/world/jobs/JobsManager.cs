namespace Solvane.Jobs;

/// <summary>Who works at what.</summary>
public sealed partial class JobsManager
{
    private static readonly AppLocal<JobType> LocalJob = new();

    /// <summary>This client's copy of its own player's job.</summary>
    public static JobType LocalPlayerJob
    {
        get => LocalJob.Value;
        set => LocalJob.Value = value;
    }
}
