using Solvane.Misc;

namespace Solvane.Jobs;

/// <summary>A quay, with the bay where boxes are picked up and the bay where they are dropped.</summary>
public sealed partial class LoaderJobArea : JobArea
{
    public TriggerArea startingArea = null!;
    public TriggerArea endingArea = null!;

    public override JobType Type => JobType.Loader;

    public override Job StartJob() => new LoaderJob(startingArea, endingArea);
}
