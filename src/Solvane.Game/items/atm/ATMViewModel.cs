using Solvane.Helpers;

namespace Solvane.Inventory;

/// <summary>Carries what a player asks on the ATM screen to the machine that they stand at.</summary>
public sealed class ATMViewModel : BaseViewModel
{
    public event Action<int>? onRequestWithdraw;
    public event Action<int>? onRequestDeposit;

    public void RequestWithdraw(int amount) => onRequestWithdraw?.Invoke(amount);

    public void RequestDeposit(int amount) => onRequestDeposit?.Invoke(amount);
}

public interface IATMViewModelInitializable
{
    void InitializeViewModel(ATMViewModel newViewModel);
}
