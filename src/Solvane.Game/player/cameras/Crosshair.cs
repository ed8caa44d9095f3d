/*
 * Switches crosshair pictures by hiding those collected under one parent in OnCreate, then showing
 * the one that the mode and the raised state select.
 */
using Solvane.Helpers;

namespace Solvane.Player;

public enum CrosshairMode { Default, SniperOptical }

/// <summary>Shows one of its pictures at a time.</summary>
public sealed class Crosshair : Component
{
    public SceneObject? crosshairsParent;
    public CrosshairDictionary crosshairDatas = [];

    private readonly List<SceneObject> _crosshairs = [];

    public void SetMode(CrosshairMode mode, bool isRaised)
    {
        // An unknown mode leaves the current picture showing.
        if (!crosshairDatas.TryGetValue(mode, out var pictures))
        {
            Log.Error("Crosshair doesn't exist.");
            return;
        }

        foreach (var crosshair in _crosshairs) crosshair.IsActive = false;
        (isRaised ? pictures.raised : pictures.lowered).IsActive = true;
    }

    protected override void OnCreate()
    {
        // Only direct children are collected. A picture placed elsewhere would stay visible after
        // a change of mode, and without a parent nothing is ever hidden.
        if (crosshairsParent is null)
            Log.Info("Crosshair parent not found.");
        else
            foreach (var child in crosshairsParent.Transform.Children) _crosshairs.Add(child.Object);
    }

    public readonly record struct CrosshairData(SceneObject lowered, SceneObject raised);

    public sealed class CrosshairDictionary : PairListDictionary<CrosshairMode, CrosshairData>;
}
