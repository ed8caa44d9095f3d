/*
 * Tests the character editor as a player uses it, with clicks, slider drags and tab arrows, and
 * reads the result from EditedLook. Looks are compared as JSON text, which also lets LookOn check
 * what another player in the town sees. The tests share no state but the dedicated town that each
 * instance opens and disposes.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Game.Tests;

public sealed class EditingTests : IDisposable
{
    private readonly Town _town = Town.Dedicated();

    public void Dispose() => _town.Dispose();

    [Fact]
    public void The_characters_blink_and_have_no_part_controllers()
    {
        var player = _town.OpenEditor();
        var eyes = player.The<GenderController>().CurrentCharacter().Get<EyesBlinkingBlendShapeAnimator>();
        var head = eyes.meshWithBlinkingBlendShape;
        // Weight 100 is a fully closed eye, and one blink must reach it within six seconds.
        _town.StepUntil(() => head.GetBlendShapeWeight(eyes.blinkingBlendShapeIndex) == 100, seconds: 6);

        player.ExpectError("MeshOutfitController is null.");
        player.Do(() => player.The<MenuToCharacterFacade>().NextServiceSwitch(true));
        Assert.True(player.HasLogged("MeshOutfitController is null."));
    }

    [Fact]
    public void A_character_made_with_the_mouse_is_seen_by_others_and_is_there_at_the_next_start()
    {
        // Bob is in the town before Ann arrives, so her look has to reach someone who is already
        // there.
        var bob = _town.Join();
        var ann = _town.OpenEditor("ann");
        ann.Choose("Woman");
        // 400 pixels go beyond the end of the track, so the value stops at 100, and -400 below
        // stops at -100.
        ann.Slide("Weight", 400);
        ann.Choose("Skin tone 3", "Top", "Next style", "Colour 6", "Next trim", "Face");
        ann.Slide("Chin width", -400);
        var made = ann.EditedLook.GetJsonFromModel();
        Assert.Equal(100, ann.EditedLook.BlendShapeNodes[OutfitBlendShapeType.Fat]);
        Assert.Equal(-100, ann.EditedLook.BlendShapeNodes[OutfitBlendShapeType.ChinWidth]);
        Assert.Equal(Content.Palette.Blue, ann.EditedLook.MaterialNodes[Body][OutfitMaterialType.General]);

        // Each gender keeps its own look: going to the man and back must not alter the woman.
        ann.Choose("Man");
        Assert.All(ann.EditedLook.MeshNodes.Values, piece => Assert.StartsWith("Male", piece));
        ann.Choose("Woman");
        Assert.Equal(made, ann.EditedLook.GetJsonFromModel());

        ann.EnterTown();
        // The look takes some steps to travel over the network, so it is awaited rather than
        // asserted at once.
        _town.StepUntil(() => LookOn(bob, ann) == made);
        Assert.NotNull(ann.Read(() => PlayerStaticData.Avatar));

        ann.ReturnToEditor();
        Assert.Equal(made, ann.EditedLook.GetJsonFromModel());
        ann.Choose("Hat", "Previous style");
        var changed = ann.EditedLook.GetJsonFromModel();
        Assert.NotEqual(made, changed);
        ann.EnterTown();
        _town.StepUntil(() => LookOn(bob, ann) == changed);

        // Leaving and opening again under the same name shows that the look outlives the running
        // game.
        ann.Leave();
        ann = _town.OpenEditor("ann");
        Assert.Equal(changed, ann.EditedLook.GetJsonFromModel());
        ann.Choose("Quit");
        Assert.True(ann.App.IsQuitRequested);
    }

    [Fact]
    public void Every_slider_shows_the_look_and_changes_a_shape_of_its_own()
    {
        var player = _town.OpenEditor();
        // Random values make it visible if a slider shows something other than the look.
        player.Choose("Randomise");
        var shapesMoved = new HashSet<OutfitBlendShapeType>();

        foreach (var tab in new[] { "Body", "Heritage", "Eyes", "Face" })
        {
            player.Choose(tab);
            foreach (var slider in player.App.Scenes.FindAll<UISliderObject>())
            {
                // The values are copied, as the live dictionary would change along with the drag
                // and hide the difference.
                var (before, shown) = (player.EditedLook.BlendShapeNodes.ToDictionary(), slider.CurrentValue);
                // Sliders above 50 are dragged left and the others right, so that none runs into
                // its end.
                var (start, pixels) = (player.PointOfControl(slider.Object.Name), shown > 50 ? -60 : 60);
                player.Slide(slider.Object.Name, pixels);

                // Except leaves the pairs whose value is new, and exactly one shape may have
                // moved.
                var moved = Assert.Single(player.EditedLook.BlendShapeNodes.Except(before));
                // A shape that is missing from the look counts as 0.
                Assert.Equal(before.GetValueOrDefault(moved.Key), shown);
                Assert.Equal(start.X + pixels, player.PointOfControl(slider.Object.Name).X, tolerance: 2);
                // Add returns false for a shape already seen, so two sliders that move the same
                // one fail here.
                Assert.True(shapesMoved.Add(moved.Key));
            }
        }

        Assert.Equal(17, shapesMoved.Count);
        player.Choose("Chin width track");
        // A click on the track moves the handle there; the middle is 0 on a range from -100 to
        // 100.
        Assert.Equal(0, player.EditedLook.BlendShapeNodes[OutfitBlendShapeType.ChinWidth], tolerance: 2);
    }

    [Theory]
    [InlineData(1024, 768, "Man", 12)]
    [InlineData(3440, 1440, "Woman", 11)]
    [InlineData(800, 1000, "Woman", 11)]
    public void The_arrows_go_round_the_tabs_of_the_gender_and_all_words_fit(int width, int height, string gender, int tabs)
    {
        var player = _town.OpenEditor();
        player.App.Display.Resize(width, height);
        _town.Step();
        player.Choose(gender);

        for (var tab = 1; tab <= tabs; tab++)
        {
            player.Choose("Next tab");
            Assert.Empty(player.Read(() => ScreenInspection.TextFaults(player.App)));
            // The index may return to 0 at the last press and not before. So the man has exactly
            // 12 tabs and the woman 11.
            Assert.Equal(tab == tabs, player.The<MenuController>().CurrentMenuIndex == 0);
        }
    }

    [Fact]
    public void Dragging_the_character_turns_it()
    {
        var player = _town.OpenEditor();
        var rack = player.PointOfControl("Rack") + Vector2.UnitY * 200;

        player.Drag(rack, rack - Vector2.UnitX * 100);

        // A drag of 100 pixels to the left gives 60 degrees, or 0.6 degrees a pixel.
        Assert.Equal(60, player.The<MouseRotationController>().Transform.EulerAngles.Y, tolerance: 1);
    }

    [Fact]
    public void A_clone_takes_the_place_of_the_one_before()
    {
        var player = _town.OpenEditor();
        var stand = player.Read(() => player.App.Scenes.Add(new SceneObject("Stand")));

        for (var i = 0; i < 2; i++)
            player.Do(() => player.The<PlayerCloneSpawner>().Spawn(stand.Transform, Vector3.UnitX, Vector3.Zero, Vector3.One));
        // Gives the removal of the first clone time to take effect before the children are
        // counted.
        _town.Step(2);

        Assert.Equal(1, stand.Transform.Children.Length);
        Assert.NotNull(stand.FindInChildren<OutfitEntity>());
    }

    /// <summary>
    /// Reads the body that stands for the player in the watcher's own scene, not the player's own
    /// copy.
    /// </summary>
    private static string LookOn(PlayerPeer watcher, PlayerPeer player) =>
        player.BodyOn(watcher).Get<PlayerAppearanceView>().AppearanceViewModel.GetJsonFromModel();
}
