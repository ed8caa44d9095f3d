/*
 * Photographs the character editor on the way through its tabs, into the town and back after the
 * server stops, and in windows of other shapes. One test also checks the models: at the start of
 * the camera's flight both characters must show their main detail.
 */
namespace Solvane.Tour;

public sealed class EditorTour
{
    /// <summary>
    /// Each name serves twice, as the tab to choose and, in lower case, as the name of its picture.
    /// </summary>
    private static readonly string[] Tabs =
        ["Heritage", "Eyes", "Face", "Hair", "Beard", "Hat", "Extras", "Top", "Legs", "Socks", "Shoes", "Body"];

    [Fact]
    public void Through_the_editor_into_town_and_back()
    {
        using var town = Town.Dedicated();
        var player = town.OpenEditor();
        using var photos = new Photographer(player);

        foreach (var tab in Tabs)
        {
            player.Choose(tab);
            town.StepSeconds(1);
            photos.Take($"editor-{tab.ToLowerInvariant()}");
        }

        player.Click(player.PointOfControl("Woman"));
        // Two pictures of one change: a second after the click it is still under way, and four
        // seconds later the new character is there.
        town.StepSeconds(1);
        photos.Take("editor-door");
        town.StepSeconds(4);
        photos.Take("editor-woman");

        player.Click(player.PointOfControl("Enter the town"));
        photos.Take("editor-loading");
        Photographer.Save("editor-portrait", player.Read(() => HelpersModule.Scripts.PlayerStaticData.Avatar!));
        town.StepUntil(() => player.HasArrived);
        town.StepSeconds(1);
        player.Press(Key.Escape);
        photos.Take("pause-menu");

        // Stopping the server under a player in town must bring the player back to the editor.
        town.Server.Stop();
        player.WaitForEditor();
        town.StepSeconds(2);
        photos.Take("editor-disconnected");
    }

    [Fact]
    public void Both_characters_show_from_where_the_flight_starts()
    {
        using var town = Town.Dedicated();
        var player = town.OpenEditor();
        using var photos = new Photographer(player);
        var genders = player.The<CharacterEditorModule.Scripts.GenderController>();
        var start = player.The<CharacterEditorModule.Scripts.InitialCameraAnimation>().startCameraPosition;

        // Puts the camera where the flight starts, without playing it. The picture then steps a
        // frame, so the check below sees the detail chosen for this view.
        player.Do(() =>
        {
            var camera = Engine.Graphics.Camera.Main!.Transform;
            (camera.Position, camera.Rotation) = (start.Position, start.Rotation);
        });
        photos.Take("editor-flight");

        // ToList runs the query inside Read, while the app is entered, rather than later in the
        // asserts.
        var parts = player.Read(() => new[] { genders.CurrentCharacter(), genders.OtherCharacter() }
            .SelectMany(character => character.FindAllInChildren<Engine.Graphics.SkinnedMeshRenderer>())
            .Where(part => part.Mesh is not null).ToList());
        // Without this the next check would pass on an empty list.
        Assert.NotEmpty(parts);
        Assert.DoesNotContain(parts, part => part.IsOtherDetailShown);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1890, 810)]
    public void In_other_windows(int width, int height)
    {
        using var town = Town.Dedicated();
        var player = town.OpenEditor();
        using var photos = new Photographer(player, width, height);
        town.StepSeconds(2);
        photos.Take($"editor-{width}x{height}");
    }
}
