/*
 * Drives the dialog window on a single sandbox peer: its countdown, its buttons, the number pad
 * and its indifference to the keyboard. The constructor adds the dialog scene, which has to be
 * there before Show or ShowNumpad is called. Both helpers open a dialog and step one frame; the
 * tests then click, press keys or let time pass and read the answers from the list that the
 * callback fills.
 */
using Solvane.Content;

namespace Solvane.Game.Tests;

using Solvane.DialogWindow;

public sealed class DialogWindowTests : IDisposable
{
    private readonly Sandbox _box = new();
    /// <summary>
    /// Show hands this same list to one dialog after another, so an answer from a replaced dialog,
    /// or a second one from the same dialog, turns up as an extra entry.
    /// </summary>
    private readonly List<DialogButton> _answers = [];

    public DialogWindowTests() => Player.Do(() => Player.App.Scenes.Add(DialogScreen.Build()));

    private Peer Player => _box.Peer;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_countdown_moves_by_tenths_of_a_second_on_the_clock_and_never_presses_its_default_button()
    {
        // A tenth of a second ends between two frames here: no step may be late by the rest of a frame, nor fall on every frame.
        Player.Stage.FrameRate = 45;
        Show(ConsentRequests.Fine(250));
        Assert.Contains("10", Player.TextsOnShow());
        Player.AssertTextFits();
        // Half of the first tenth has passed, so the bar must not have moved yet.
        Player.Stage.StepSeconds(0.05);
        Assert.Equal(0, RightBar());

        Player.Stage.StepSeconds(9.3);
        Assert.Contains("1", Player.TextsOnShow());
        // About 9.35 of 10 seconds are gone: the bar stands at 0.93 or 0.94, and the 0.6 seconds
        // left are shown as a full "1".
        Assert.InRange(RightBar(), 0.929f, 0.941f);
        // A tenth of a second is a hundredth of the bar, so the fill times 100 must be whole: 0.93
        // passes, 0.935 would not.
        Assert.Equal(Math.Round(RightBar() * 100), RightBar() * 100, 0.001);

        // This makes about 9.9 seconds, still without an answer. The next tenth ends the
        // countdown, which reports Unselected and no button.
        Player.Stage.StepSeconds(0.55);
        Assert.Empty(_answers);
        Player.Stage.StepSeconds(0.1);
        Assert.Equal([DialogButton.Unselected], _answers);
        Assert.Empty(Player.TextsOnShow());
    }

    [Fact]
    public void Only_the_latest_dialog_is_answered_and_only_buttons_take_the_pointer()
    {
        Show(ConsentRequests.Arrest());
        Assert.True(Player.App.Screens.IsAnyScreenOpen);

        Show(DialogWindowModel.Notice(DialogType.Info, "Hello"));
        Assert.False(Player.App.Screens.IsAnyScreenOpen);

        Show(ConsentRequests.Healing(5));
        Player.Click("Deny");
        // Eleven seconds give a countdown left over from an earlier or answered dialog the time to
        // add a second entry.
        Player.Stage.StepSeconds(11);
        Assert.Equal([DialogButton.Left], _answers);
    }

    /// <summary>
    /// An empty field submits 0 and Cancel gives -1. In the second case Erase does nothing to the
    /// empty field, 0, 4, 0, 7 make 407 and the last Erase leaves 40. In the third the seventh
    /// digit is ignored.
    /// </summary>
    [Theory]
    [InlineData("Submit", 0)]
    [InlineData("Erase,Key 0,Key 4,Key 0,Key 7,Erase,Submit", 40)]
    [InlineData("Key 1,Key 2,Key 3,Key 4,Key 5,Key 6,Key 7,Submit", 123456)]
    [InlineData("Key 9,Cancel", -1)]
    public void The_number_pad_gives_what_was_entered(string clicks, int expected)
    {
        var numbers = ShowNumpad();
        foreach (var target in clicks.Split(',')) Player.Click(target);
        Assert.Equal([expected], numbers);
    }

    [Fact]
    public void The_keyboard_neither_types_on_the_number_pad_nor_submits_it()
    {
        var numbers = ShowNumpad();
        Player.Click("Key 5");
        // If the keyboard reached the pad, the digits would be added, two Backspaces would delete
        // and Enter would submit; the field must still read "5".
        foreach (var key in new[] { Key.Digit3, Key.Digit9, Key.Backspace, Key.Backspace, Key.Enter, Key.Escape })
            Player.Press(key);
        Assert.Empty(numbers);
        Assert.Equal("5", Player.Read(() => Player.The<DialogWindow>().inpNum.Value));

        // The pad still works after the keys: 5 followed by 0 gives 50.
        Player.Click("Key 0");
        Player.Click("Submit");
        Assert.Equal([50], numbers);
    }

    private static readonly Dictionary<string, DialogWindowModel> Asked = new()
    {
        ["fine"] = ConsentRequests.Fine(250),
        ["notice with one button"] = new() { msgText = "Sold", rightButtonText = "OK", rightButtonType = ButtonType.Yes },
    };

    [Theory]
    [InlineData("fine", "Deny")]
    [InlineData("notice with one button", "OK")]
    public void No_key_answers_a_dialog_and_escape_leaves_it_on_show(string dialog, string button)
    {
        Show(Asked[dialog]);
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.Escape }) Player.Press(key);
        Player.Stage.Step(3);
        Assert.Empty(_answers);
        Assert.True(Player.App.Screens.IsAnyScreenOpen);

        Player.Click(button);
        Assert.Single(_answers);
    }

    private void Show(DialogWindowModel dialog)
    {
        Player.Do(() => DialogWindow.Show(dialog, _answers.Add));
        // The frame stepped here lets the new dialog come on show before a test reads or clicks
        // it; it also counts towards the countdown.
        Player.Stage.Step();
    }

    private List<int> ShowNumpad()
    {
        List<int> numbers = [];
        var dialog = new DialogWindowModel { msgText = "How much?", leftButtonText = "Cancel", rightButtonText = "Submit" };
        Player.Do(() => DialogWindow.ShowNumpad(dialog, numbers.Add));
        Player.Stage.Step();
        return numbers;
    }

    private float RightBar() => Player.Read(() => Player.The<DialogWindow>().rightBtnTimerProgressImg.FillAmount);
}
