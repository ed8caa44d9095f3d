namespace Solvane.Harness;

/// <summary>
/// What a player sees on the screens and does with it. A target is a text on show, or else the name of an object.
/// </summary>
public static class PeerScreens
{
    extension(Peer peer)
    {
        /// <summary>Whether some text on show contains this. Tags are not part of what is shown.</summary>
        public bool Sees(string text) => peer.TextsOnShow().Exists(shown => shown.Contains(text));

        public List<string> TextsOnShow() => peer.Read(() => ScreenInspection.Texts(peer.App).ConvertAll(text => text.Shown));

        public void Click(string target) => peer.Click(peer.PointOf(target));

        public void Click(SceneObject target) => peer.Click(peer.PointOf(target));

        public void DoubleClick(string target) => peer.DoubleClick(peer.Widget(target));

        public void DoubleClick(SceneObject target)
        {
            peer.Click(target);
            peer.Press(Key.MouseLeft);
        }

        public void Tap(string target)
        {
            peer.Touch(peer.PointOf(target));
            peer.Lift();
        }

        /// <summary>Clicks a field, and types over whatever it holds.</summary>
        public void TypeInto(string field, string text)
        {
            peer.Click(field);
            peer.Press(Key.Control, Key.A);
            peer.Press(Key.Backspace);
            peer.Type(text);
        }

        /// <summary>Holds for long enough to lift a grid cell, then drags.</summary>
        public void DragCell(SceneObject from, Vector2 to) => peer.Drag(peer.PointOf(from), to, holdSeconds: 0.4);

        public void DragCell(SceneObject from, SceneObject to) => peer.DragCell(from, peer.PointOf(to));

        /// <summary>Turns the wheel over a target; negative goes down.</summary>
        public void Scroll(string target, float notches)
        {
            peer.MoveMouseTo(peer.PointOf(target));
            peer.Feed(feed => feed.TurnWheel(notches));
        }

        public Vector2 PointOf(string target) => peer.PointOf(peer.Widget(target));

        /// <summary>The middle of an object, which must be within the pointer's reach.</summary>
        public Vector2 PointOf(SceneObject target) => peer.Read(() =>
        {
            Assert.True(ScreenInspection.IsWithinReach(target), $"On {peer.Name}'s screen {target} is hidden or covered.");
            return target.Layout.ScreenRect.Center;
        });

        /// <summary>
        /// Of the objects within reach that show this text or bear this name, the first that is part of a control.
        /// </summary>
        public SceneObject Widget(string target) => peer.Read(() =>
        {
            var showing = ScreenInspection.Texts(peer.App).Where(text => text.Shown == target).Select(text => text.Object);
            var named = ScreenInspection.Objects(peer.App).Where(candidate => candidate.Name == target);
            return showing.Concat(named).Where(ScreenInspection.IsWithinReach)
                .MinBy(found => found.FindInParents<Control>() is null)
                ?? throw new InvalidOperationException(
                    $"{peer.Name} cannot reach \"{target}\". On show: {string.Join(" | ", peer.TextsOnShow())}");
        });

        /// <summary>
        /// Fails on text that is clipped or overlaps other text, in windows from 4:3 to 21:9 and at high density.
        /// </summary>
        public void AssertTextFits()
        {
            var display = peer.App.Display;
            var (width, height, density) = (display.Width, display.Height, display.Density);
            var faults = new List<string>();
            foreach (var (testWidth, testHeight) in new[] { (1024, 768), (1280, 720), (3440, 1440) })
            {
                display.Resize(testWidth, testHeight);
                var found = peer.Read(() => ScreenInspection.TextFaults(peer.App));
                faults.AddRange(found.Select(fault => $"{testWidth}x{testHeight}: {fault}"));
            }

            display.Resize(width, height, density);
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
    }
}
