/*
 * Assembles the tutorial from one manager, one checklist and one hint screen, which all four
 * lessons share. Build makes those three first, because the local function Begin hands them to
 * every new Lesson, and the teaching calls then add the rows. Analytics makes a separate object
 * with its own two files.
 */
using Solvane.Analytics;
using Solvane.Jobs;
using Solvane.Tutorial;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The tutorial player with its lessons and screens, and the analytics that hear of its end.</summary>
public static class Tutorials
{
    /// <summary>Hints stay readable over the opened inventory.</summary>
    private const int HintOrder = ScreenOrder.Window + 1;

    public static SceneObject Build()
    {
        var manager = new TutorialManager();
        var checklist = Checklists.Folding();
        if (!Hints.ByTouch) checklist.panel.AddChild(Row(KeyCap("Alt"), Caption("Hold to use the pointer")).Padded(Theme.Unit / 2));

        var hints = Screen("Hints", HintOrder).With(new HintScreen());
        var tutorial = new SceneObject("Tutorial", manager).WithChildren(hints);
        QuestScreen.PutUnderQuests(checklist.Object);

        // JobType.None gives this lesson execution order 0 in Lesson's constructor, while the job
        // lessons get 1.
        Basics.Teach(Begin("First steps", JobType.None));
        JobLessons.TeachPolice(Begin("On the beat", JobType.Police));
        JobLessons.TeachMedic(Begin("First aid", JobType.Medic));
        JobLessons.TeachEmergency(Begin("Fire drill", JobType.Emergency));
        return tutorial;

        // Creating a Lesson already adds its group to the manager, so the order of the calls above
        // is also the order of the groups there.
        Lesson Begin(string title, JobType job) => new(title, job, manager, checklist, hints);
    }

    public static SceneObject Analytics(App app) => new("Analytics", new InGameEvents
    {
        detailedAnalytics = new AnalyticsFile(app, "achievements.jsonl"),
        plainAnalytics = new AnalyticsFile(app, "events.jsonl"),
    });
}
