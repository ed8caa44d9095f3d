using System.Globalization;
using Solvane.HelpersModule.Scripts;
using Solvane.UI;
using static Assets.Modules.Helpers.CultureHelpers;

namespace Solvane.Inventory;

/// <summary>The ATM's screen: its pages, and the amounts chosen on them.</summary>
public class ATMView : CanvasScreenView, IATMViewModelInitializable
{
    public SceneObject screenParent = null!;
    public SceneObject mainScreen = null!;
    public SceneObject withdrawalScreen = null!;
    public SceneObject enterWithdrawalAmountScreen = null!;
    public SceneObject confirmWithdrawalScreen = null!;
    public SceneObject withdrawalNotEnoughBalanceScreen = null!;
    public SceneObject depositScreen = null!;
    public SceneObject confirmDepositScreen = null!;
    public SceneObject balanceInquiryScreen = null!;

    /// <summary>Shown while a withdrawal or the balance waits for the bank to tell the balance.</summary>
    public SceneObject balanceWaitScreen = null!;

    /// <summary>Shown when the bank did not tell the balance that was waited for.</summary>
    public SceneObject bankAwayScreen = null!;
    public Text balanceText = null!;
    public Text confirmWithdrawalText = null!;
    public Text confirmDepositText = null!;
    public InputField withdrawMoneyAmountInputField = null!;
    public InputField depositMoneyAmountInputField = null!;
    public InventoryInterfaceMediator mediator = null!;

    private int _withdrawalEnteredMoneyCount;
    private int _depositEnteredMoneyCount;
    private float _balanceMoneyCount;
    private bool _isBalanceKnown;
    private bool _isAskingForBalance;

    /// <summary>What the waiting page goes on to once the balance is known.</summary>
    private Action? _whenBalanceKnown;

    private ATMViewModel? Machine => ViewModel as ATMViewModel;

    private InputField? FieldOnShow =>
        enterWithdrawalAmountScreen.IsActive ? withdrawMoneyAmountInputField
        : depositScreen.IsActive ? depositMoneyAmountInputField
        : null;

    public virtual void InitializeViewModel(ATMViewModel newViewModel) => Bind(newViewModel);

    public void OnOpenMainClick() => ShowPage(mainScreen);

    public void OnOpenBalanceInquiryClick()
    {
        // Before the bank has answered there is no balance to show, and a nought would be taken for one.
        if (!_isBalanceKnown)
        {
            WaitForBalance(OnOpenBalanceInquiryClick);
            return;
        }

        ShowPage(balanceInquiryScreen);
        balanceText.Value = FormatMoney(_balanceMoneyCount);
    }

    /// <summary>Back from the waiting page or the bank's silence, to where the wait began.</summary>
    public void OnLeaveWaitClick()
    {
        if (_whenBalanceKnown == ConfirmOrRefuseWithdrawal) OnOpenWithdrawalClick();
        else OnOpenMainClick();
    }

    public void OnOpenWithdrawalClick()
    {
        ShowPage(withdrawalScreen);
        _withdrawalEnteredMoneyCount = 0;
    }

    public void OnOpenEnterWithdrawalAmountClick() => AskForAmount(enterWithdrawalAmountScreen, withdrawMoneyAmountInputField);

    public void OnWithdrawalMoneyEntered(string text)
    {
        if (TryRead(text, out var amount)) _withdrawalEnteredMoneyCount = amount;
    }

    public void OnOpenConfirmWithdrawalClick()
    {
        confirmWithdrawalText.Value = FormatMoney(_withdrawalEnteredMoneyCount);

        // On a slow line the amount can be chosen before the bank has answered, and an unknown balance is not a short one:
        // whichever page it was chosen on, the machine says that it is asking, and goes on when the answer comes.
        if (_isBalanceKnown) ConfirmOrRefuseWithdrawal();
        else WaitForBalance(ConfirmOrRefuseWithdrawal);
    }

    public void Withdraw()
    {
        if (_withdrawalEnteredMoneyCount <= 0) return;

        Machine?.RequestWithdraw(_withdrawalEnteredMoneyCount);
        mediator.CloseATM();
        _withdrawalEnteredMoneyCount = 0;
    }

    public void OnOpenDepositClick() => AskForAmount(depositScreen, depositMoneyAmountInputField);

    public void OnDepositMoneyEntered(string text)
    {
        if (TryRead(text, out var amount)) _depositEnteredMoneyCount = amount;
    }

    public void OnOpenConfirmDepositClick()
    {
        ShowPage(confirmDepositScreen);
        confirmDepositText.Value = FormatMoney(_depositEnteredMoneyCount);
    }

    public void Deposit()
    {
        if (!TryRead(depositMoneyAmountInputField.Value, out var amount)) return;

        Machine?.RequestDeposit(amount);
        mediator.CloseATM();
        depositMoneyAmountInputField.Value = "";
    }

    /// <summary>A key of the machine's own keypad.</summary>
    public void TypeDigit(string digit)
    {
        if (FieldOnShow is { } field && field.Value.Length < field.CharacterLimit) Enter(field, field.Value + digit);
    }

    public void EraseDigit()
    {
        if (FieldOnShow is { Value.Length: > 0 } field) Enter(field, field.Value[..^1]);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeepNumberIn(withdrawMoneyAmountInputField);
        KeepNumberIn(depositMoneyAmountInputField);
    }

    protected override void OnEnable()
    {
        _isBalanceKnown = false;
        BankService.Instance.BalanceUpdated += TakeBalance;
        BankService.Instance.BalanceUnavailable += NoBalance;
        AskForBalance();
        OnOpenMainClick();
    }

    protected override void OnDisable()
    {
        BankService.Instance.BalanceUpdated -= TakeBalance;
        BankService.Instance.BalanceUnavailable -= NoBalance;
    }

    private static bool TryRead(string text, out int amount) => int.TryParse(text, CultureInfo.InvariantCulture, out amount);

    private static void Enter(InputField field, string text)
    {
        field.Value = text;
        field.Focus();
    }

    // The first digit replaces the "0" that a field starts with, and erasing the last brings it back.
    private static void KeepNumberIn(InputField field) => field.Changed.Add(text =>
    {
        var number = text.TrimStart('0').PadLeft(1, '0');
        if (number != text && field.IsRunning) field.Value = number;
    });

    private void AskForBalance()
    {
        _isAskingForBalance = true;
        BankService.Instance.GetBalance(PlayerStaticData.ID);
    }

    /// <summary>Says that the machine is asking, and goes on when the answer comes. After a silence, it asks again.</summary>
    private void WaitForBalance(Action then)
    {
        _whenBalanceKnown = then;
        ShowPage(balanceWaitScreen);
        if (!_isAskingForBalance) AskForBalance();
    }

    private void TakeBalance()
    {
        _balanceMoneyCount = BankService.Instance.AccountBalance;
        balanceText.Value = FormatMoney(_balanceMoneyCount);
        (_isBalanceKnown, _isAskingForBalance) = (true, false);
        if (balanceWaitScreen.IsActive) _whenBalanceKnown?.Invoke();
    }

    private void NoBalance()
    {
        _isAskingForBalance = false;
        if (balanceWaitScreen.IsActive) ShowPage(bankAwayScreen);
    }

    private void ConfirmOrRefuseWithdrawal() =>
        ShowPage(_balanceMoneyCount >= _withdrawalEnteredMoneyCount ? confirmWithdrawalScreen : withdrawalNotEnoughBalanceScreen);

    private void AskForAmount(SceneObject page, InputField field)
    {
        ShowPage(page);
        Enter(field, "0");
    }

    private void ShowPage(SceneObject page)
    {
        foreach (var child in screenParent.Transform.Children) child.Object.IsActive = child.Object == page;
    }
}
