/*
 * Builds the health bar, the red vignette and the death notice, and hands them to a HurtFeedback.
 * That component listens to the bar's Changed event, so a new bar value is what updates the
 * figure, reddens the view and shows the notice. Redness and notice start hidden.
 */
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The player's health, and what shows that it has fallen.</summary>
public static class HealthScreen
{
    private const int VignetteSize = 96;

    private static readonly Gradient BarColors = new((0.15f, Theme.Bad), (0.5f, Theme.Accent), (0.85f, Theme.Good));

    private static readonly Texture Vignette = Texture.Generate(VignetteSize, VignetteSize, (x, y) =>
    {
        // Scales the pixel to -1..1 on both axes, so the distance is about 1 at the middle of an
        // edge and 1.41 in a corner. The ease then receives 0.5 and 0.96.
        var fromMiddle = (new Vector2(x, y) * 2 / (VignetteSize - 1) - Vector2.One).Length();
        return Color.Hex(0x8E0F14, 0.8f * Ease.InOut(Maths.InverseBlend(0.55f, 1.45f, fromMiddle)));
    });

    public static readonly Template Canvas = new("Health", () =>
    {
        var feedback = new HurtFeedback { bar = Bar(Theme.Good, height: 10) };
        feedback.bar.Object.Add(new HealthBar { healthBarGradient = BarColors });
        feedback.figure = Label().Bold().RightAligned().OneLine().Wide(32);
        // It covers the whole view, so it must let the pointer through.
        var vignette = new RawImage { Texture = Vignette, BlocksPointer = false };
        feedback.redness = new SceneObject("Redness", new LayoutRect(), vignette).Cover().Hidden().Add<CanvasGroup>();
        feedback.deathNotice = Chip(
                Icon(Icons.Medic, 32, Theme.Bad),
                Column(Heading("You are down"), Label("On the way to hospital…")).Spaced(0))
            .Padded(Theme.Gap).Dock(Anchors.Top, TopNotices.Death).Hidden();

        return Screen("Health", ScreenOrder.Hud,
            feedback.redness,
            Chip(Icon(Icons.FullHeart, tint: Theme.Bad), feedback.bar.Wide(160), feedback.figure).Dock(Anchors.TopLeft),
            feedback.deathNotice).With(feedback);
    });
}
