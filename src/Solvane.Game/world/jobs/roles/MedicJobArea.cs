namespace Solvane.Jobs;

/// <summary>The hospital.</summary>
public sealed partial class MedicJobArea : JobArea
{
    public override JobType Type => JobType.Medic;

    public override Job StartJob() => new MedicJob();
}

/// <summary>Has no rules of its own: lockers and the tablet go by the job's type.</summary>
public sealed class MedicJob : Job;
