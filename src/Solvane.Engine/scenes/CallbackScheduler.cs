/*
 * Finds by reflection which per-frame callbacks a component's class overrides, and calls those in
 * build order. Enlist puts a component that has not started into the start roster; RunStarts
 * starts it and enlists it again, which files it for its physics, update and late update passes.
 * Each pass begins with Roster.Refresh, which takes in newcomers and drops members that no longer
 * run.
 */
using System.Reflection;

namespace Solvane.Engine;

/// <summary>
/// The names matter: FindOverrides puts "On" before each to find the method.
/// </summary>
[Flags]
internal enum FrameCallbacks { None = 0, Start = 1, PhysicsStep = 2, Update = 4, LateUpdate = 8 }

/// <summary>Calls the components that override a per-frame callback, and never visits the others.</summary>
internal sealed class CallbackScheduler
{
    private static readonly Memo<Type, FrameCallbacks> Overridden = new(FindOverrides);

    private readonly Roster _starts = new(FrameCallbacks.Start);
    private readonly Roster _physicsSteps = new(FrameCallbacks.PhysicsStep);
    private readonly Roster _updates = new(FrameCallbacks.Update);
    private readonly Roster _lateUpdates = new(FrameCallbacks.LateUpdate);

    public void Enlist(Component component)
    {
        var wanted = Overridden[component.GetType()];
        if (wanted == FrameCallbacks.None) return;

        if (!component.IsStarted)
        {
            _starts.Add(component);
            return;
        }

        if ((wanted & FrameCallbacks.PhysicsStep) != 0) _physicsSteps.Add(component);
        if ((wanted & FrameCallbacks.Update) != 0) _updates.Add(component);
        if ((wanted & FrameCallbacks.LateUpdate) != 0) _lateUpdates.Add(component);
    }

    public void RunStarts()
    {
        // What a start creates is started in this frame too.
        do
        {
            foreach (var component in _starts.Refresh())
            {
                // An earlier start in this pass may have switched it off. One that waits stays in
                // the roster, since Refresh keeps running members that have not started.
                if (!component.IsRunning || component.Object.WaitsToStart) continue;

                // Set before the call, so that a component that its own start disables and enables
                // again is enlisted for updates, not for another start.
                component.IsStarted = true;
                component.Call(Callback.Start);
                Enlist(component);
            }
        }
        while (_starts.HasNewcomers);
    }

    public void RunPhysicsSteps() => Run(_physicsSteps, Callback.PhysicsStep);

    public void RunUpdates() => Run(_updates, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdates, Callback.LateUpdate);

    private static void Run(Roster roster, Callback callback)
    {
        foreach (var component in roster.Refresh())
            if (component.IsRunning) component.Call(callback);
    }

    /// <summary>
    /// GetMethod also returns inherited methods, so a callback that was not overridden is found
    /// with Component as its declaring type and left out. Overriding OnStart and OnUpdate gives 1 |
    /// 4 = 5.
    /// </summary>
    private static FrameCallbacks FindOverrides(Type type) =>
        Enum.GetValues<FrameCallbacks>()
            .Where(callback => type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])
                is { } method && method.DeclaringType != typeof(Component))
            .Aggregate(FrameCallbacks.None, (all, callback) => all | callback);

    /// <summary>Components in the order of building. It changes only between passes, so a callback may add and remove.</summary>
    private sealed class Roster(FrameCallbacks kind)
    {
        private readonly List<Component> _members = [];
        private readonly List<Component> _newcomers = [];

        public bool HasNewcomers => _newcomers.Count > 0;

        public void Add(Component component)
        {
            // The bit stays set until Refresh drops the member, so one that is disabled and
            // enabled between passes is not listed twice.
            if ((component.ListedFor & kind) != 0) return;

            component.ListedFor |= kind;
            _newcomers.Add(component);
        }

        public List<Component> Refresh()
        {
            if (HasNewcomers) MergeInNewcomers();

            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var member = _members[i];
                if (member.IsRunning && !(kind == FrameCallbacks.Start && member.IsStarted)) _members[kept++] = member;
                else member.ListedFor &= ~kind;
            }

            _members.RemoveRange(kept, _members.Count - kept);
            return _members;
        }

        /// <summary>From the back, where most belong, so that the thousands before them are left alone.</summary>
        private void MergeInNewcomers()
        {
            _newcomers.Sort(static (a, b) => a.BuildOrder.CompareTo(b.BuildOrder));
            var (member, newcomer) = (_members.Count - 1, _newcomers.Count - 1);
            _members.AddRange(_newcomers);
            // With members 1, 4, 9 and newcomers 5, 7, the places fill from the end with 9, 7, 5.
            // Then no newcomer is left, and 1 and 4 already stand where they belong.
            for (var place = _members.Count - 1; newcomer >= 0; place--)
            {
                var isMemberLater = member >= 0 && _members[member].BuildOrder > _newcomers[newcomer].BuildOrder;
                _members[place] = isMemberLater ? _members[member--] : _newcomers[newcomer--];
            }

            _newcomers.Clear();
        }
    }
}
