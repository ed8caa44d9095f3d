using Solvane.Content.Studio;

namespace Solvane.Content;

/// <summary>What the game shows when it cannot start: the studio's night sky, and the word on what stands in the way.</summary>
public static class NoticeScene
{
    public const string Name = "notice";

    public static SceneDefinition Definition => new(Name, scene => scene.AddRange(StudioScreens.Backdrop(ScreenOrder.Hud), DamagedDataScreen.Build()));
}
