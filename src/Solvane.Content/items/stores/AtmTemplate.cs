/*
 * Draws the cash machine's model and wraps it in a template for placing it in a scene. The model
 * is made once, on first use: four methods draw its parts, each with a pen already moved to that
 * part's own origin. The template then makes objects from the shared model and adds the network
 * identity, the view, the colliders and the point that the view takes as its money spawner.
 * Drawing and colliders use the same constants, so a change of size has to suit both.
 */
using Solvane.Content.Harrow;
using Solvane.Inventory;
using static Solvane.Content.Palette;

namespace Solvane.Content;

/// <summary>A free-standing cash machine that faces along z, with a tray for the cash that it pays out.</summary>
public static class AtmTemplate
{
    /// <summary>
    /// Depths are z positions, not lengths: the body runs from -0.38 to 0.3, so it is 0.68 deep
    /// with its middle at -0.04. Fascia is where the front stands back above the deck.
    /// </summary>
    private const float Width = 0.9f, Height = 1.95f, Back = -0.38f, Fascia = 0.08f, Front = 0.3f;
    private const float TrayHeight = 0.72f, TrayDepth = 0.4f;

    private static readonly Vector3 TraySize = new(0.66f, 0.1f, TrayDepth);

    /// <summary>
    /// The field hides the type of the same name inside this class, hence the longer Content.Model.
    /// </summary>
    private static readonly Lazy<Model> Model = Content.Model.Lazy("ATM", pen =>
    {
        Cabinet(pen);
        Display(pen.At(0, 1.38f, Fascia + 0.045f).Pitch(-10));
        // The cabinet's outline rises 0.08 over a run of 0.22 here, which is a slope of 20
        // degrees. The pitch has to follow if that outline changes.
        Deck(pen.At(0, 1.045f, 0.2f).Pitch(20));
        Tray(pen.At(0, TrayHeight, Front));
    });

    public static Template Atm { get; } = new("ATM", () =>
    {
        var cashPoint = new SceneObject("Cash Point").At(0, TrayHeight + 0.12f, Front + TrayDepth / 2 + 0.02f);
        // The body's box ends at Front, where the tray's begins. The tray's box is 0.1 high and
        // centred 0.05 below TrayHeight, so its top is level with the drawn plate, and the cash
        // point hangs 0.12 above it.
        return Model.Value.NewObject(isStill: true)
            .With(
                new NetworkIdentity(),
                new InWorldATMView { moneySpawner = cashPoint.Transform },
                new BoxCollider { Center = new(0, Height / 2, (Back + Front) / 2), Size = new(Width, Height, Front - Back) },
                new BoxCollider { Center = new(0, TrayHeight - 0.05f, Front + TrayDepth / 2), Size = TraySize })
            .WithChildren(cashPoint);
    });

    private static void Cabinet(Pen pen)
    {
        pen.Paint(Charcoal).At(0, 0, (Back + Front) / 2).Block(Width + 0.04f, 0.1f, Front - Back + 0.06f, bevel: 0.01f);
        pen.Paint(Steel).Grounded().Profile(Width - 0.1f,
            [(Back, 0.1f), (Front, 0.1f), (Front, 1), (Fascia, 1.08f), (Fascia, 1.7f), (Back, 1.7f)], bevel: 0.01f);

        var shell = pen.Paint(Navy).Made(Finish.Glossy);
        foreach (var cheek in shell.Row(2, Width - 0.06f))
            cheek.At(0, 0, -0.01f).Profile(0.06f,
                [(Back, 0.1f), (0.33f, 0.1f), (0.34f, 1.1f), (0.25f, 1.3f), (0.31f, 1.7f), (Back, 1.7f)], bevel: 0.012f);

        shell.At(0, 1.68f, -0.03f).Block(Width + 0.04f, Height - 1.68f, 0.76f, bevel: 0.025f);
        // The head's front is at -0.03 + 0.76 / 2 = 0.35. The pane and then the letters each stand
        // 0.005 further out, or they would share a plane and flicker.
        pen.Paint(Yellow).Made(Finish.Luminous).At(0, 1.76f, 0.355f).Pane(0.74f, 0.13f);
        pen.Paint(Navy).At(0, 1.825f, 0.36f).Write("ATM", 0.5f, 0.13f);
        pen.Paint(Navy).At(0, 0.2f, Front).Ledge(0.66f, 0.36f, 0.012f);
        pen.Paint(Chalk).At(0, 0.38f, Front + 0.018f).Write("ST. HARROW", 0.56f, 0.1f);
    }

    private static void Display(Pen middle)
    {
        middle.Paint(Charcoal).Box(0.66f, 0.44f, 0.06f, bevel: 0.012f);
        var glass = middle.Made(Finish.Luminous).At(0, 0, 0.034f);
        glass.Paint(Blue).Up(-0.18f).Pane(0.46f, 0.36f);
        glass.Paint(Chalk).At(0, 0.11f, 0.004f).Write("WELCOME", 0.32f, 0.07f);
        for (var row = 0; row < 4; row++)
        {
            // Levels run 0.03, -0.026, -0.082, -0.138. A pane grows up from its foot and a box
            // from its middle, so the pane starts half its height lower to line up with its keys.
            var level = 0.03f - row * 0.056f;
            glass.Paint(PaleBlue).At(-0.12f, level - 0.016f, 0.004f).Pane(0.18f, 0.032f);
            foreach (var key in middle.Paint(Chalk).At(0, level, 0.035f).Row(2, 0.55f)) key.Box(0.05f, 0.034f, 0.02f);
        }
    }

    private static void Deck(Pen deck)
    {
        var pad = deck.At(0.08f, 0, 0);
        pad.Paint(Charcoal).Block(0.32f, 0.012f, 0.19f);
        Color[] commands = [Red, Yellow, Chalk, SeaGreen];
        for (var row = 0; row < commands.Length; row++)
        {
            // The 1.5 centres four rows, from -0.0645 to 0.0645. It must change with the number of
            // commands.
            var line = pad.At(0, 0, (row - 1.5f) * 0.043f);
            foreach (var key in line.Paint(Chalk).At(0.045f, 0, 0).Row(3, 0.062f)) key.Block(0.05f, 0.024f, 0.032f);
            line.Paint(commands[row]).At(-0.105f, 0, 0).Block(0.07f, 0.024f, 0.032f);
        }

        var reader = deck.At(-0.25f, 0, 0).Paint(Mint).Made(Finish.Luminous).Block(0.16f, 0.024f, 0.06f);
        reader.Paint(Charcoal).Block(0.12f, 0.028f, 0.014f);
    }

    private static void Tray(Pen foot)
    {
        foot.Paint(Charcoal).Up(0.1f).Ledge(0.46f, 0.07f, 0.015f);
        foot.Paint(Yellow).Made(Finish.Luminous).At(0, 0.185f, 0.004f).Pane(0.46f, 0.012f);
        var steel = foot.Paint(Iron).Made(Finish.Metal);
        steel.At(0, -0.02f, TrayDepth / 2).Box(0.66f, 0.04f, TrayDepth, bevel: 0.01f);
        foreach (var bracket in steel.Row(2, 0.68f))
            bracket.Profile(0.025f, [(0, -0.18f), (TrayDepth, -0.04f), (TrayDepth, 0.02f), (0, 0.06f)]);
    }
}
