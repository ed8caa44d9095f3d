namespace Solvane.Tutorial;

/// <summary>What travels of a quest: its kind and its public fields. List each kind in <see cref="QuestModelWireExt"/>.</summary>
public abstract class QuestModel
{
    /// <summary>On the client: makes the steps and the panel.</summary>
    public abstract Quest Build();
}
