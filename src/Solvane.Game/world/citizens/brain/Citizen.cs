namespace Solvane.AI;

/// <summary>A townsperson with pocket money. Each peer draws its own sum; the server's is the one that pays.</summary>
public sealed class Citizen : NPC
{
    public float minMoneyAmount = 20;
    public float maxMoneyAmount = 200;
    public float MoneyAmount;

    protected override void OnCreate() => MoneyAmount = App.Random.Range(minMoneyAmount, maxMoneyAmount);
}
