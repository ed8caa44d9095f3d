/*
 * Builds the controls that take or show a value: sliders, bars and text fields. Each method makes
 * the visual parts first, hands them to the component that drives them, then nests them as
 * children and sets the sizes. It returns the component and not its scene object, so that callers
 * can bind events or go on with the layout.
 */
namespace Solvane.Content;

public static partial class Widgets
{
    private const float KnobSize = 20;
    private const float TrackThickness = 6;
    private const float NarrowestInput = 160;
    private static readonly Insets FieldPadding = new(sides: 12, topAndBottom: Theme.Unit);

    public static Slider Slider(float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
    {
        var fill = Box(Theme.Accent, Theme.Round).Cover();
        var knob = Box(Theme.Ink, Theme.Round).Named("Knob").Sized(KnobSize);
        knob.Shadow = TrackThickness;

        var height = 4 * Theme.Unit;
        // The side inset of half a knob, 10, keeps the knob inside the control at both ends of its
        // travel. The other inset leaves a track 6 thick in the middle of the height.
        var track = Box(Theme.Neutral, Theme.Round).Cover(new Insets(KnobSize / 2, (height - TrackThickness) / 2));
        var slider = new Slider { Fill = fill.Layout, Handle = knob.Layout, Target = knob, Min = min, Max = max, Value = value };
        // Added after Value is set, so that setting the starting value cannot call it.
        if (changed is not null) slider.Changed.Add(changed);
        Backed(Make("Slider", slider, track.Object.WithChildren(fill, knob)), Color.Clear);
        return slider.AtLeast(NarrowestInput).Tall(height);
    }

    /// <summary>A slider that only shows its value: health, progress.</summary>
    public static Slider Bar(Color color, float height = Theme.Unit)
    {
        var fill = Box(color, Theme.Round).Named("Fill").Cover();
        var bar = Make("Bar", new Slider { Fill = fill.Layout, Interactable = false, DimsWhenDisabled = false }, fill);
        bar.Object.Add(new Image { Color = Theme.Sunken, Radius = Theme.Round, BlocksPointer = false });
        // Neither image of a bar blocks the pointer, so what lies beneath it can still be pressed.
        fill.BlocksPointer = false;
        return bar.AtLeast(NarrowestInput).Tall(height);
    }

    /// <summary>Named after its placeholder.</summary>
    public static InputField TextField(string placeholder, FieldContent content = FieldContent.Line)
    {
        var (label, hint) = (Label().Cover(), Label(placeholder).Tinted(Theme.MutedInk.WithAlpha(0.7f)).OneLine().Cover());
        // Hint and label share one alignment, so that typed text appears where the hint stood.
        label.Vertical = hint.Vertical = content == FieldContent.Lines ? Align.Start : Align.Center;

        var frame = Outlined(Box(Theme.Sunken)).Named(placeholder).AtLeast(NarrowestInput, Theme.ControlHeight);
        var focus = Ring(Theme.Accent, width: 1.5f);
        var field = frame.Object.Add(new InputField { Label = label, Placeholder = hint, FocusMark = focus, Content = content });
        label.Object.Add(new TextCaret { Field = field, Color = Theme.Accent });
        // The mask clips long text to the padded area. The focus ring stays outside it, or its
        // edges would be cut off.
        frame.Object.WithChildren(Make("Text area", new Mask(), hint, label).Cover(FieldPadding), focus);
        return field;
    }

    public static InputField NumberField(string placeholder) => TextField(placeholder, FieldContent.WholeNumber);

    public static InputField TextArea(string placeholder, int lines = 3)
    {
        const float lineHeight = 21;
        // Three lines give 63 plus the padding above and below.
        return TextField(placeholder, FieldContent.Lines).Tall(lines * lineHeight + FieldPadding.Total.Y);
    }
}
