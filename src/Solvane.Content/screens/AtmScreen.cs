/*
 * Builds the ATM's pages and ties their keys to the ATMView, which holds a reference to each page.
 * Build creates the view first, then the pages as a stack of hidden layers, then the keypad and
 * the case around them. Amounts travel as text: a preset key or the amount field reports it to the
 * view, and a confirmation page follows with a Text of its own that the view can fill. Row 3 is
 * kept for moving on or back on each page, and the rows above it for choices.
 */
using System.Globalization;
using Solvane.Inventory;
using static Solvane.Content.AtmFront;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The pages of the ATM's display.</summary>
public static class AtmScreen
{
    /// <summary>The bank takes amounts to seven figures.</summary>
    private const int MostDigits = 7;

    public static ATMView Build(InventoryInterfaceMediator mediator)
    {
        // The mediator has to be set here, because the pages built next bind their Exit keys to
        // atm.mediator.CloseATM at once.
        var atm = new ATMView { mediator = mediator };
        // Each assignment stores a page in the view and passes it on as a layer. In a confirmation
        // the Text is stored first and then placed on the page, so the view writes to the one that
        // is seen.
        atm.screenParent = Layer("Pages",
            atm.mainScreen = MainMenu(atm),
            atm.withdrawalScreen = Withdrawal(atm),
            atm.enterWithdrawalAmountScreen = OtherAmount(atm),
            atm.confirmWithdrawalScreen = Confirmation("Withdraw", atm.confirmWithdrawalText = Sum(),
                "Take your cash from the tray.", atm.OnOpenWithdrawalClick, atm.Withdraw),
            atm.withdrawalNotEnoughBalanceScreen = NotEnough(atm),
            atm.depositScreen = Deposit(atm),
            atm.confirmDepositScreen = Confirmation("Deposit", atm.confirmDepositText = Sum(),
                "If you carry less, all of it is paid in.", atm.OnOpenDepositClick, atm.Deposit),
            atm.balanceInquiryScreen = Balance(atm),
            atm.balanceWaitScreen = AskingTheBank(atm),
            atm.bankAwayScreen = NoAnswer(atm));

        var keypad = Keypad.Build(atm.TypeDigit, atm.EraseDigit);
        // The close button is handed to the mediator as well as to the case. No click is attached
        // to it here.
        var machine = Machine(atm.screenParent, keypad, mediator.hideATMButton = CloseButton());
        return Screen("ATM", ScreenOrder.Window, Dimming(), machine).Open(mediator.CloseATM).Hidden().Add(atm);
    }

    private static SceneObject MainMenu(ATMView atm) => Page("Welcome",
        Icon(Icons.Bank, 88, Glow.WithAlpha(0.5f)).Dock(Anchors.Left, 120).Shifted(0, -24),
        RightKey(0, "Withdraw", atm.OnOpenWithdrawalClick),
        RightKey(1, "Deposit", atm.OnOpenDepositClick),
        RightKey(2, "Balance", atm.OnOpenBalanceInquiryClick),
        RightKey(3, "Exit", atm.mediator.CloseATM));

    private static SceneObject Withdrawal(ATMView atm)
    {
        return Page("How much would you like?",
            Preset(LeftKey, 0, 10), Preset(LeftKey, 1, 20), Preset(LeftKey, 2, 50), LeftKey(3, "Back", atm.OnOpenMainClick),
            Preset(RightKey, 0, 100), Preset(RightKey, 1, 200), Preset(RightKey, 2, 500),
            RightKey(3, "Other amount", atm.OnOpenEnterWithdrawalAmountClick));

        // Makes one quick amount. The side is chosen by passing LeftKey or RightKey, which take
        // the same arguments.
        SceneObject Preset(Func<int, string, Action, SceneObject> key, int row, int amount)
        {
            // The same text labels the key and is sent as the amount. The invariant culture keeps
            // it plain digits, as if typed into the field.
            var text = amount.ToString(CultureInfo.InvariantCulture);
            var preset = key(row, text, () =>
            {
                // The amount goes in before the confirmation opens, so that page can already show
                // it. Pressing 500 sends "500" and then opens the page.
                atm.OnWithdrawalMoneyEntered(text);
                atm.OnOpenConfirmWithdrawalClick();
            });
            return preset.With(new MoneyButtonView { button = preset.Get<Button>() });
        }
    }

    /// <summary>
    /// The field is stored in the view while the arguments are evaluated, before the page around it
    /// exists. Deposit works the same way, but its Back key returns to the main menu.
    /// </summary>
    private static SceneObject OtherAmount(ATMView atm) => AmountPage("Amount to withdraw",
        atm.withdrawMoneyAmountInputField = AmountField(atm.OnWithdrawalMoneyEntered),
        atm.OnOpenWithdrawalClick, atm.OnOpenConfirmWithdrawalClick);

    private static SceneObject Deposit(ATMView atm) => AmountPage("Amount to deposit",
        atm.depositMoneyAmountInputField = AmountField(atm.OnDepositMoneyEntered),
        atm.OnOpenMainClick, atm.OnOpenConfirmDepositClick);

    private static SceneObject NotEnough(ATMView atm) => Page("Not enough money",
        Middle(Icon(Icons.Warning, 48, Theme.Accent), Note("Your account does not hold that much.")),
        LeftKey(3, "Back", atm.OnOpenWithdrawalClick),
        RightKey(3, "Balance", atm.OnOpenBalanceInquiryClick));

    /// <summary>
    /// Back calls OnLeaveWaitClick and not OnOpenMainClick, as on the page for no answer, so the
    /// view learns that the player has left a request and not just a page.
    /// </summary>
    private static SceneObject AskingTheBank(ATMView atm) => Page("One moment",
        Middle(Icon(Icons.Bank, 48, Glow), Note("Asking the bank for your balance.")),
        LeftKey(3, "Back", atm.OnLeaveWaitClick));

    private static SceneObject NoAnswer(ATMView atm) => Page("No answer",
        Middle(Icon(Icons.Warning, 48, Theme.Accent), Note("The bank does not answer.\nTry again in a moment.")),
        LeftKey(3, "Back", atm.OnLeaveWaitClick),
        RightKey(3, "Exit", atm.mediator.CloseATM));

    private static SceneObject Balance(ATMView atm) => Page("Your balance",
        Middle(atm.balanceText = Sum()),
        LeftKey(3, "Back", atm.OnOpenMainClick),
        RightKey(3, "Exit", atm.mediator.CloseATM));

    private static SceneObject AmountPage(string title, InputField field, Action back, Action next)
    {
        // Enter does the same as the Continue key. The submitted text is ignored, because the
        // field has already reported each change through Changed.
        field.Submitted.Add(_ => next());
        return Page(title,
            Middle(field, Note("Type it, or use the keypad.")),
            LeftKey(3, "Back", back),
            RightKey(3, "Continue", next));
    }

    /// <summary>
    /// Shared by withdrawing and depositing. Only the Confirm key runs the transaction, and Back
    /// returns to where the amount is chosen.
    /// </summary>
    private static SceneObject Confirmation(string title, Text amount, string note, Action back, Action confirm) =>
        Page(title, Middle(amount, Note(note)), LeftKey(3, "Back", back), RightKey(3, "Confirm", confirm));

    /// <summary>
    /// The limit of seven characters caps an amount at 9999999. The handler belongs to the view, so
    /// typing and the keypad can end in the same stored amount.
    /// </summary>
    private static InputField AmountField(Action<string> changed)
    {
        var field = NumberField("Amount").Sized(220, 56);
        (field.CharacterLimit, field.Label.Size, field.Label.Font) = (MostDigits, Theme.LargeText, Font.Bold);
        field.Changed.Add(changed);
        return field;
    }

    /// <summary>
    /// Gives a new Text per call, since the two confirmations and the balance page each need their
    /// own.
    /// </summary>
    private static Text Sum()
    {
        var sum = Amount();
        sum.Size = 2 * Theme.LargeText;
        return sum;
    }

    private static Text Note(string text) => Label(text).Tinted(Glow).Centered();
}
