/*
 * Photographs the notice about damaged data in the three places where a player can meet it: in the
 * editor, in a running town, and before the game has started. The first two damage a real file and
 * let the game find it; the last hands a finished notice to the screen.
 */
using Solvane.Content;

namespace Solvane.Tour;

public sealed class DamagedDataTour
{
    [Fact]
    public void DamagedData_is_told_in_the_editor_in_town_and_before_the_game_can_start()
    {
        using (var town = Town.Dedicated())
        {
            town.ExpectedErrors.Add("could not be read");
            var player = town.OpenEditor();
            player.EnterTown();
            player.Leave();
            // The store is emptied once the player has left, and the editor is then opened under
            // the same name to come back to that folder.
            File.WriteAllBytes(Path.Combine(player.App.Options.DataFolder, "store.db"), []);

            player = town.OpenEditor(player.Name);
            using var photos = new Photographer(player);
            photos.Take("DamagedData-editor");
        }

        using (var town = Town.Hosted())
        {
            town.ExpectedErrors.Add("could not be read");
            // The callback gets the server's folder during the restart, so the new server meets
            // the damage as it opens.
            town.RestartServer(folder => File.WriteAllText(Path.Combine(folder, "socialappClient.db"), "no messages in here"));
            using var photos = new Photographer(town.Host);
            town.StepSeconds(1);
            photos.Take("DamagedData-town");
        }

        using var stage = new Stage();
        var notice = new Peer(stage, "notice", GameApp.Create(stage.OptionsFor("notice"), new GameSettings()));
        notice.App.Scenes.LoadNow(NoticeScene.Name);
        // No file is damaged here: the notice is put together by hand, with the reason and the
        // choices that the picture should show.
        notice.Do(() => notice.App.DamagedData.Tell(
            new DamagedData("The accounts, money and saved games of this game (services.db)", DamagedData.LeftAsItIs(Path.Combine(notice.App.Options.DataFolder, "services.db")),
                "Begin anew to keep the damaged copy beside it and start without it, or quit and restore a backup.")
            {
                Reason = "the file is empty, though the services kept accounts in this folder before",
                Choices = DamagedDataChoices.BeginAnewOrQuit,
            }));
        using (var photos = new Photographer(notice))
        {
            stage.Step(2);
            photos.Take("DamagedData-before-start");
        }
    }
}
