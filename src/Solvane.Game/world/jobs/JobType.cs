/*
 * Lists the kinds of job; None must stay zero, since JobsManager.JobOf reads it from a default
 * JobInfo.
 */
namespace Solvane.Jobs;

public enum JobType
{
    None = 0,
    Medic = 1,
    Police = 2,
    Emergency = 3,
    Loader = 20,
    Farmer = 21,
}
