/*
 * Plays the social app through its own screens, by clicking and typing as this player. Searching,
 * posting and opening a chat each go to their tab through OpenSocial first, so they can start from
 * any page, while Say needs the conversation that OpenChatWith leaves open. Clicks are followed by
 * settling the town, so that the next step, perhaps another peer's, finds their result.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.SocialNetwork;

namespace Solvane.Harness;

// What a player does in the social app.
public sealed partial class PlayerPeer
{
    public string PassportId => Read(() => PlayerStaticData.PassportId);
    public string Nickname => Read(() => PlayerStaticData.Nickname);

    /// <summary>Opens the app if need be, clicks a tab and waits for its page.</summary>
    public void OpenSocial(string tab)
    {
        if (App.Scenes.Find<SocialApplication>() is null) OpenTablet("Social");
        this.Click(tab);
        Town.Settle();
        // Only a feed that is still loading holds this up; on a tab without a FeedPage the
        // condition is true at once.
        Town.StepUntil(() => App.Scenes.Find<FeedPage>() is not { loadingAnimation.IsActive: true });
    }

    public void SearchFor(string passportId)
    {
        OpenSocial("Find people");
        this.TypeInto("Their ID", passportId);
        ClickAndWait("Search");
    }

    public void AskToBeFriends(PlayerPeer other)
    {
        SearchFor(other.PassportId);
        ClickAndWait("Add friend");
    }

    /// <summary>
    /// Plays both sides: the request has settled before the other peer opens its own Requests tab,
    /// which it is left on.
    /// </summary>
    public void Befriend(PlayerPeer other)
    {
        AskToBeFriends(other);
        other.OpenSocial("Requests");
        other.ClickAndWait("Confirm");
    }

    public void Post(string text)
    {
        OpenSocial("Feed");
        this.TypeInto("What's new on the island?", text);
        ClickAndWait("Post");
        Town.StepUntil(() => !The<FeedPage>().loadingAnimation.IsActive);
    }

    public void OpenChatWith(PlayerPeer friend)
    {
        OpenSocial("Friends");
        ConnectionsProfileItem? row = null;
        // The friend may show up late, so the condition looks again after each step and keeps the
        // row it finds for the click below. Two rows with the same id would throw.
        Town.StepUntil(() => (row = The<ConnectionsPage>().Object.FindAllInChildren<ConnectionsProfileItem>()
            .SingleOrDefault(row => row.itemData!.id == friend.PassportId)) is not null, what: $"{Name} sees {friend.Name} as a friend");
        this.Click(row!.sendMessageBtn);
        Town.Settle();
    }

    /// <summary>Writes into the conversation that is open.</summary>
    public void Say(string text)
    {
        this.TypeInto("Write a message", text);
        this.Press(Key.Enter);
        Town.Settle();
    }

    private void ClickAndWait(string button)
    {
        this.Click(button);
        Town.Settle();
    }
}
