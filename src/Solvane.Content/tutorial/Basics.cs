/*
 * Fills a Lesson with the first tutorial rows: controls, then belongings, then the way to a job
 * board. Each row pairs a task that detects success with a hint, worded for touch or for mouse and
 * keyboard. Some rows also pass a method that connects the task to live objects of the player or
 * the screen.
 */
using Solvane.Inventory;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;
using Solvane.Tutorial;
using static Solvane.Content.Hints;

namespace Solvane.Content;

/// <summary>What every newcomer is shown, from looking round to finding work.</summary>
internal static class Basics
{
    /// <summary>A turn of about 20 degrees, so that a newcomer's first small turn to either side counts.</summary>
    private const float Glance = 0.985f;

    /// <summary>
    /// The order matters: finding the grocer and the job board takes the looking and walking that
    /// the first rows teach.
    /// </summary>
    public static void Teach(Lesson lesson)
    {
        TeachControls(lesson);
        TeachBelongings(lesson);
        lesson.Row("Find a job", new MoveToPointTagTutorial { pointTag = JobBoardView.Tag, autoUpdate = false },
            FollowTrail("a job board", afterClosing: $"{(ByTouch ? "Use" : "F")} picks up what lies on the ground."));
        lesson.EndWith(Hint(Symbol(Icons.Star), "The town is yours",
            ByTouch ? "Your tablet, at the top right, has a map." : "T opens your tablet, and Esc lists all the keys."));
    }

    private static void TeachControls(Lesson lesson)
    {
        // Glance is about the cosine of 10 degrees, half the turn it stands for, as in the dot
        // product of two rotations. ByTouch is read while the row is built, so the hint keeps the
        // wording chosen then.
        lesson.Row("Look around", new CameraRotateTutorial { rotationCoincidence = Glance }, ByTouch
            ? Hint(Symbol(Icons.Eye), "Push the right stick to look around", "Turn to the left or to the right.")
            : Hint(Mouse(), "Move the mouse to look around", "Turn to the left or to the right."));
        lesson.Row("Walk a few steps", new MovingTutorial(), ByTouch
            ? Hint(Symbol(Icons.Sprint), "Push the left stick to walk", "The farther you push, the faster you go.")
            : Hint(Keys("W", "A", "S", "D"), "Walk a few steps", "You walk the way you look."));
        lesson.Row("Jump", new JumpingTutorial(), ByTouch
            ? Hint(Symbol(Icons.Jump), "Tap Jump", "It is above the right stick.")
            : Hint(Keys("Space"), "Jump", "Good for kerbs, crates and low walls."));
        // The row below needs the on-screen Look button, so it is added only for touch.
        if (!ByTouch) return;

        lesson.Row("Try swiping to look", new ClickUiVirtualButtonTutorial(),
            Hint(Symbol(Icons.Eye), "Tap Look, above the left stick", "Then swipe to turn. Look brings the stick back."),
            wire: task => task.actionBtn = TouchButton(task.App, "Look"));
    }

    /// <summary>
    /// Each step prepares the next: the inventory is known before shopping, and the purchase leaves
    /// something to hold and drop. Buying asks for an apple by name, but the last two rows accept
    /// any item, so a player who has already eaten the apple can go on.
    /// </summary>
    private static void TeachBelongings(Lesson lesson) => lesson
        .Row("Open your inventory", new ClickButtonTutorial(), OpenInventory("It holds all that you carry."), WatchInventory)
        .Row("Go to the grocery", new MoveToShopItemTutorial { modType = ModType.Food, itemId = KnownItems.Apple.ItemId },
            FollowTrail("the grocer's counter", afterClosing: "Time to go shopping.",
                afterClosingWithOnlyPassport: "Only a passport so far. Time to go shopping."), ArriveOnOpening)
        .Row("Buy an apple", new GetItemTutorial { itemFilter = GetItemTutorial.ItemFilter.ByName, itemName = "Apple" },
            ByInventory(
                closed: Use("the counter", "Stand close, and the shop shows its goods."),
                open: Hint(Symbol(Icons.Cart), "Drag an apple to an empty cell of yours", "Your bank account pays for it."),
                needsStore: true))
        .Row("Take it in hand", new TakeInHandTutorial { filter = TakeInHandTutorial.ItemFilter.Any },
            TakeInHand("something that you carry"))
        .Row("Drop it", new DropItemTutorial { itemFilter = DropItemTutorial.ItemFilter.Any },
            ByInventory(
                closed: OpenInventory("Then drag something out of it."),
                open: Hint(Symbol(Icons.Exit), "Drag something off the panels", "Let go anywhere outside the panels.")));

    /// <summary>The counter can be opened from a little farther away than counts as having arrived.</summary>
    private static void ArriveOnOpening(MoveToShopItemTutorial task) =>
        PlayerManager.Instance!.PlayerInteraction!.onInteraction.Add(task.CompleteIfStocked);

    /// <summary>
    /// Completes through the button or through the opened view itself, so opening the inventory
    /// some other way counts too.
    /// </summary>
    private static void WatchInventory(ClickButtonTutorial task)
    {
        // The player and the inventory screens must exist by the time this runs, or it throws.
        var screens = PlayerManager.Instance!.Player!.Get<PlayerInventoryView>().Screens!;
        (task.actionBtn, task.completeIfActive) = (screens.showFullInventoryButton, [screens.openedInventoryView]);
    }

    /// <summary>
    /// Searches hidden controls as well. The result is null if the controls, the named child or its
    /// Button is missing, so the name must match the object's exactly.
    /// </summary>
    private static Button? TouchButton(App app, string name) =>
        app.Scenes.Find<UICanvasControllerInput>(includeInactive: true)?.Object.FindDescendant(name)?.Get<Button>();
}
