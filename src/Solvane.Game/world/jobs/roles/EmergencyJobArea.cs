namespace Solvane.Jobs;

/// <summary>The fire station.</summary>
public sealed partial class EmergencyJobArea : JobArea
{
    public override JobType Type => JobType.Emergency;

    public override Job StartJob() => new EmergencyJob();
}

/// <summary>Has no rules of its own: lockers and the tablet go by the job's type.</summary>
public sealed class EmergencyJob : Job;
