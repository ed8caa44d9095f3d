namespace Solvane.Tablet;

/// <summary>What can be asked of the bank. The names are sent as they are spelled.</summary>
public enum BankingDataRequest { authorize, balance, accounts, open_account, withdraw, deposit, transfer }
