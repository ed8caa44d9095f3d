/*
 * Fills the lessons of the three jobs with rows. Each begins with FetchTool, which adds the walk
 * to the locker, the taking of the tool and the holding of it, then returns the lesson for
 * chaining. Police adds a row for an arrest, while the other two go straight to the closing note.
 * EndWith returns nothing, so it has to be the last call of a chain.
 */
using Solvane.AI;
using Solvane.Modding;
using Solvane.Tutorial;
using static Solvane.Content.Hints;

namespace Solvane.Content;

/// <summary>The first minute of the police, medic and emergency jobs: where the tool is, and what to do with it.</summary>
internal static class JobLessons
{
    private const float StepsFromLocker = 0.6f;

    public static void TeachPolice(Lesson lesson) => FetchTool(lesson, Place.PoliceLocker, KnownItems.Handcuffs, "the handcuffs")
        .Row("Arrest a citizen", new InteractionTutorial { targetTag = NPC.Tag },
            ByInventory(
                closed: Use("a citizen", "Stand close. Not everyone comes quietly."),
                open: CloseInventory("Then find a citizen in the street.")))
        .EndWith(Hint(Symbol(Icons.Shield), "You are on duty",
            $"Put the cuffs away and {(ByTouch ? "tap Use" : "press F")} to lead a prisoner. The locker has a clipboard for fines."));

    public static void TeachMedic(Lesson lesson) => FetchTool(lesson, Place.MedicLocker, KnownItems.Syringe, "a syringe")
        .EndWith(Use("someone hurt", $"They pay for the cure. {(ByTouch ? "Self" : "Q")} heals yourself."));

    public static void TeachEmergency(Lesson lesson) =>
        FetchTool(lesson, Place.EmergencyLocker, KnownItems.FireExtinguisher, "an extinguisher").EndWith(ByTouch
            ? Hint(Symbol(Icons.Flame), "Tap Raise, then hold Shoot to spray", "Watch the barrels in the fuel yard.")
            : Hint(Mouse(), "Right button raises it, left sprays", "Watch the barrels in the fuel yard."));

    /// <summary>
    /// The words in called land in the middle of sentences, so they need an article and a small
    /// first letter: "a syringe" gives "Take a syringe" and "Drag a syringe to an empty cell".
    /// </summary>
    private static Lesson FetchTool(Lesson lesson, Place locker, ItemKey tool, string called)
    {
        // Read from the tool's own document, so that the taking and the holding task wait for the
        // same name and follow a change of it there.
        var name = new KvxFileParser(tool.Document).GetItemName();
        return lesson
            .Row("Go to the locker", new MoveToWorldPointTutorial { destination = TownPlaces.One(locker).Ahead(StepsFromLocker) },
                FollowTrail("the locker", afterClosing: "Your tools are in the station's locker."))
            .Row($"Take {called}", new GetItemTutorial { itemName = name },
                ByInventory(
                    closed: Use("the locker", "It opens only for your trade."),
                    open: Hint(Symbol(Icons.Transfer), $"Drag {called} to an empty cell", "Your tools cost nothing."),
                    needsStore: true))
            .Row($"Hold {called}", new TakeInHandTutorial { itemName = name }, TakeInHand(called));
    }
}
