using Solvane.Admin;
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The panel that says what a developer scene is for, and holds its controls.</summary>
internal static class RigPanel
{
    private const float Width = 336;

    /// <summary>Below the buttons in the corner of the town's screen.</summary>
    public const float Drop = 104;

    /// <summary>Down to just above the quick-access bar, which it would cover on a narrow screen.</summary>
    private static readonly float Height =
        Theme.LargestPanel.Y + Theme.Margin - InventoryScreens.QuickBarTop - Theme.Unit - Drop;

    /// <summary>From the player, and clear of the body that would hide it from the camera.</summary>
    private static readonly Vector3 DropPoint = new(0.7f, 1, 2.2f);

    public static SceneObject Build(string title, string purpose, params SceneObject[] controls) =>
        Screen(title, ScreenOrder.Hud,
            Panel(title, [Heading(title), Caption(purpose), .. controls])
                .Spaced(Theme.Unit).Padded(Theme.Gap).Sized(Width, Height).Dock(Anchors.TopRight).Shifted(0, -Drop));

    /// <summary>A button that a key presses too.</summary>
    public static SceneObject Action(Key key, string text, Action act) =>
        Clickable(Backed(Row(KeyCap($"{key}"), Label(text).OneLine().Grow()), Theme.Raised).Padded(Theme.Unit), act)
            .Object.With(new Hotkey { key = key });

    /// <summary>An action that the server carries out for its administrator, once the player is there.</summary>
    public static SceneObject Errand(Key key, string text, Action<Superuser> ask) => Action(key, text, () =>
    {
        if (PlayerManager.Instance!.Player.Exists()) ask(App.Current.Scenes.Find<Superuser>()!);
    });

    /// <summary>On a host: drops a dormant item object in front of the player.</summary>
    public static void LayOut(SceneObject item) =>
        App.Current.Network.Server.Spawn(item.At(PlayerManager.Instance!.PlayerTransform!.TransformPoint(DropPoint)));

    /// <summary>A slider that writes its value beside its name.</summary>
    public static SceneObject Dial(string name, string unit, (float Min, float Max) range, float value, Action<float> set)
    {
        var figure = Label($"{value:0.0} {unit}");
        var slider = Slider(range.Min, range.Max, value, set);
        slider.Changed.Add(changed => figure.Value = $"{changed:0.0} {unit}");
        return Column(Fact(name, figure), slider).Spaced(0);
    }

    /// <summary>The log of the scene, in what room the controls above it leave.</summary>
    public static SceneObject Log() => ConsoleScreen.LogBox(out var view, height: 0).Grow().With(view);
}
