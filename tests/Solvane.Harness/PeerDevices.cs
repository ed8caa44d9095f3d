namespace Solvane.Harness;

/// <summary>
/// What a player does with keyboard, mouse and fingers. Every action steps the stage until it has been taken in.
/// </summary>
public static class PeerDevices
{
    private const int StepsOfADrag = 8;

    extension(Peer peer)
    {
        public void Hold(Key key) => peer.Feed(feed => feed.Press(key));

        public void Release(Key key) => peer.Feed(feed => feed.Release(key));

        public void Hold(Key key, double seconds)
        {
            peer.Hold(key);
            peer.Stage.StepSeconds(seconds);
            peer.Release(key);
        }

        /// <summary>Presses the keys in order and lets them go: one key, or a chord like Control and V.</summary>
        public void Press(params Key[] keys)
        {
            foreach (var key in keys) peer.Hold(key);
            foreach (var key in Enumerable.Reverse(keys)) peer.Release(key);
        }

        /// <summary>Types into the field that has the keyboard.</summary>
        public void Type(string text) => peer.Feed(feed => feed.Type(text));

        public void MoveMouseTo(Vector2 position) => peer.Feed(feed => feed.MoveMouseTo(position));

        /// <summary>To the right and up, in one frame.</summary>
        public void MoveMouseBy(float x, float y) => peer.Feed(feed => feed.MoveMouseBy(new Vector2(x, y)));

        public void Click(Vector2 position)
        {
            Assert.False(peer.App.Input.IsCursorLocked, $"{peer.Name} cannot point at anything while the cursor is locked.");
            peer.MoveMouseTo(position);
            peer.Press(Key.MouseLeft);
        }

        /// <param name="holdSeconds">How long the button rests before the mouse moves.</param>
        public void Drag(Vector2 from, Vector2 to, double holdSeconds = 0)
        {
            peer.MoveMouseTo(from);
            peer.Hold(Key.MouseLeft);
            peer.Stage.StepSeconds(holdSeconds);
            foreach (var position in Path(from, to)) peer.MoveMouseTo(position);
            peer.Release(Key.MouseLeft);
        }

        /// <summary>Puts a finger down, or moves it.</summary>
        public void Touch(Vector2 position, int finger = 0) => peer.Feed(feed => feed.Touch(finger, position));

        public void Lift(int finger = 0) => peer.Feed(feed => feed.Lift(finger));

        public void Swipe(Vector2 from, Vector2 to, int finger = 0)
        {
            foreach (var position in Path(from, to).Prepend(from)) peer.Touch(position, finger);
            peer.Lift(finger);
        }

        public void Feed(Action<InputFeed> report)
        {
            var feed = peer.App.Input.Feed;
            report(feed);
            peer.Stage.StepUntil(() => feed.IsEmpty);
        }
    }

    private static IEnumerable<Vector2> Path(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, StepsOfADrag).Select(step => Vector2.Lerp(from, to, step / (float)StepsOfADrag));
}
