using Solvane.Misc;

namespace Solvane.Jobs;

/// <summary>A spot where fruit is picked. Its object is inactive while there is none.</summary>
public sealed class FarmingArea : TriggerArea
{
    /// <summary>Its key in <see cref="FarmerJobArea.farmingAreas"/>.</summary>
    public int areaId;

    public int AreaId => areaId;
}
