namespace Solvane.Content.Harrow;

/// <summary>Everything that is seen of the town, drawn once for the process and on all cores.</summary>
internal sealed record TownModels(Model Land, Model Paving, Model Sea, Quarter[] Quarters)
{
    private static readonly Lazy<TownModels> Drawn = new(Draw);

    public static TownModels Shared => Drawn.Value;

    private static TownModels Draw()
    {
        var sights = Quarter.Divide(StHarrow.Plan.Sights).OrderByDescending(quarter => quarter.Length).ToArray();
        var (ground, quarters) = (new Model[3], new Quarter[sights.Length]);
        Parallel.Invoke(
        [
            () => ground[0] = Harrow.Land.Painted(),
            () => ground[1] = PavedGround.Painted(),
            () => ground[2] = Harrow.Sea.Painted(),
            .. sights.Select<Sight[], Action>((quarter, index) => () => quarters[index] = Quarter.Draw(quarter)),
        ]);
        return new TownModels(ground[0], ground[1], ground[2], quarters);
    }
}
