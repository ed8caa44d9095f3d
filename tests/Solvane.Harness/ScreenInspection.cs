namespace Solvane.Harness;

/// <summary>Looks at an app's canvases as a player would.</summary>
public static class ScreenInspection
{
    private const float Tolerance = 1.5f;

    /// <summary>Everything that is active and not faded out, from back to front.</summary>
    public static List<SceneObject> Objects(App app)
    {
        app.Screens.LayOut();
        return
        [
            .. app.Screens.Canvases.SelectMany(canvas => canvas.Object.SelfAndDescendants(includeInactive: false))
                .Where(member => member.IsActiveInScene
                    && !Lineage(member).Any(above => above.Find<CanvasGroup>() is { Alpha: <= 0 })),
        ];
    }

    /// <summary>The texts of which at least a part is in the window and inside its masks.</summary>
    public static List<Text> Texts(App app) =>
    [
        .. Objects(app).Select(member => member.Find<Text>()).OfType<Text>()
            .Where(text => text is { IsRunning: true, Value.Length: > 0, Color.A: > 0 } && VisiblePart(text).Width > 0),
    ];

    /// <summary>A press on its middle lands on it, inside it, or on something that it is a part of.</summary>
    public static bool IsWithinReach(SceneObject target)
    {
        var point = target.Layout.ScreenRect.Center;
        if (!target.IsActiveInScene || !Clips(target).All(clip => clip.Contains(point))) return false;

        return target.App.Screens.HitAt(point) is { } hit
            && (hit.Transform.IsWithin(target.Transform) || target.Transform.IsWithin(hit.Transform));
    }

    public static List<string> TextFaults(App app)
    {
        var texts = Texts(app);
        var faults = new List<string>();
        foreach (var text in texts)
        {
            // A text field scrolls what does not fit.
            if (text.Object.FindInParents<InputField>() is not null) continue;

            var container = Lineage(text.Object).TakeWhile(above => above.Find<Mask>() is null)
                .FirstOrDefault(above => above.Find<Image>() is { Color.A: > 0 });
            if (!Holds(text.Layout.ScreenRect, text.InkRect)
                || (container is not null && !Holds(container.Layout.ScreenRect, text.InkRect)))
                faults.Add($"\"{text.Shown}\" spills out of its box at {text.Object}");
            else if (text.Object.FindInParents<Mask>() is null && !Holds(VisiblePart(text), text.InkRect))
                faults.Add($"\"{text.Shown}\" leaves the window at {text.Object}");
        }

        for (var back = 0; back < texts.Count; back++)
            foreach (var front in texts.Skip(back + 1).Where(front => Collide(texts[back], front)))
                faults.Add($"\"{texts[back].Shown}\" overlaps \"{front.Shown}\" at {front.Object}");

        return faults;
    }

    /// <summary>They share pixels, and the one in front has no background of its own that covers the other.</summary>
    private static bool Collide(Text back, Text front)
    {
        var shared = Intersect(VisiblePart(back), VisiblePart(front));
        return shared is { Width: > Tolerance, Height: > Tolerance }
            && !Lineage(front.Object).TakeWhile(above => !back.Transform.IsWithin(above.Transform))
                .Any(above => above.Find<Image>() is { Color.A: > 0.5f } || above.Find<RawImage>() is not null);
    }

    private static Rect VisiblePart(Text text) => Clips(text.Object).Aggregate(text.InkRect, Intersect);

    private static IEnumerable<Rect> Clips(SceneObject member) =>
        Lineage(member).Where(above => above.Find<Mask>() is not null).Select(mask => mask.Layout.ScreenRect)
            .Append(new Rect(Vector2.Zero, member.App.Display.Size));

    private static IEnumerable<SceneObject> Lineage(SceneObject? member)
    {
        for (; member is not null; member = member.Parent) yield return member;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var corner = Vector2.Max(a.Min, b.Min);
        return a.Overlaps(b) ? new Rect(corner, Vector2.Min(a.Max, b.Max) - corner) : default;
    }

    private static bool Holds(Rect outer, Rect inner) =>
        Intersect(outer, inner) is var shared
            && shared.Width >= inner.Width - Tolerance && shared.Height >= inner.Height - Tolerance;
}
