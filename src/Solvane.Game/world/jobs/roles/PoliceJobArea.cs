/*
 * Starts the police job, which dresses its player when work begins and puts the default outfit
 * back when it ends.
 */
using Solvane.Player;

namespace Solvane.Jobs;

/// <summary>The police station.</summary>
public sealed partial class PoliceJobArea : JobArea
{
    public override JobType Type => JobType.Police;

    public override Job StartJob() => new PoliceJob();
}

/// <summary>Keeps its player in uniform.</summary>
public sealed class PoliceJob : Job
{
    public override void OnStart() => Wear(OutfitType.Police);

    public override void OnStop() => Wear(OutfitType.Default);

    /// <summary>
    /// The player comes back with another object, so the uniform is put on again.
    /// </summary>
    public override void OnReconnect() => Wear(OutfitType.Police);

    private void Wear(OutfitType outfit)
    {
        if (!IsPlayerAway) Player.Get<PlayerAppearanceView>().ChangeOutfit(outfit);
    }
}
