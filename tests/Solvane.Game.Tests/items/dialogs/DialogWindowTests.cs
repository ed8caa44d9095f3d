using Solvane.Content;

namespace Solvane.Game.Tests;

using Solvane.DialogWindow;

public sealed class DialogWindowTests : IDisposable
{
    private readonly Sandbox _box = new();
    private readonly List<DialogButton> _answers = [];

    public DialogWindowTests() => Player.Do(() => Player.App.Scenes.Add(DialogScreen.Build()));

    private Peer Player => _box.Peer;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void A_countdown_never_presses_its_default_button()
    {
        Show(ConsentRequests.Fine(250));
        Assert.Contains("10", Player.TextsOnShow());
        Player.AssertTextFits();

        Player.Stage.StepSeconds(9.3);
        Assert.Contains("1", Player.TextsOnShow());
        Assert.Empty(_answers);

        Player.Stage.StepSeconds(1);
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
        Player.Press(Key.Escape);
        Player.Stage.StepSeconds(11);
        Assert.Equal([DialogButton.Left], _answers);
    }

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
    public void The_keyboard_types_on_the_number_pad_but_enter_submits_nothing()
    {
        var numbers = ShowNumpad();
        foreach (var key in new[] { Key.Digit3, Key.Digit9, Key.Backspace, Key.Digit0, Key.Enter }) Player.Press(key);
        Assert.Empty(numbers);
        Assert.True(Player.Sees("30"));

        Player.Click("Submit");
        Assert.Equal([30], numbers);
    }

    private static readonly Dictionary<string, DialogWindowModel> Asked = new()
    {
        ["fine"] = ConsentRequests.Fine(250),
        ["fine with the refusal on the right"] = ConsentRequests.Fine(250) with
        {
            leftButtonText = "Accept", leftButtonType = ButtonType.Yes, rightButtonText = "Deny", rightButtonType = ButtonType.No,
        },
        ["notice with one button"] = new() { msgText = "Sold", rightButtonText = "OK", rightButtonType = ButtonType.Yes },
        ["offer with one button on the left"] = new() { msgText = "Here", leftButtonText = "Take", leftButtonType = ButtonType.Yes },
        ["two buttons that both agree"] = new()
        {
            msgText = "Which?", leftButtonText = "This", leftButtonType = ButtonType.Ok, rightButtonText = "That",
        },
    };

    [Theory]
    [InlineData("fine", DialogButton.Left)]
    [InlineData("fine with the refusal on the right", DialogButton.Right)]
    [InlineData("notice with one button", DialogButton.Right)]
    [InlineData("offer with one button on the left", DialogButton.Left)]
    [InlineData("two buttons that both agree", null)]
    public void Enter_answers_nothing_and_escape_only_refuses_or_takes_the_only_button(string dialog, DialogButton? escape)
    {
        Show(Asked[dialog]);
        Player.Press(Key.Enter);
        Player.Stage.Step(3);
        Assert.Empty(_answers);

        Player.Press(Key.Escape);
        Assert.Equal(escape is { } answer ? [answer] : [], _answers);
        Assert.Equal(escape is null, Player.App.Screens.IsAnyScreenOpen);
    }

    private void Show(DialogWindowModel dialog)
    {
        Player.Do(() => DialogWindow.Show(dialog, _answers.Add));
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
}
