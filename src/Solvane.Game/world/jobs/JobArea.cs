namespace Solvane.Jobs;

/// <summary>A place in the town that offers one kind of job.</summary>
public abstract partial class JobArea : NetworkComponent
{
    public abstract JobType Type { get; }

    public abstract Job StartJob();
}
