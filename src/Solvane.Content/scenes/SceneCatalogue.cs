namespace Solvane.Content;

/// <summary>Every scene of the game. A scene's place in the list is its build index.</summary>
public static class SceneCatalogue
{
    public static IReadOnlyList<SceneDefinition> All =>
    [
        EditorScene.Definition,
        TownScene.Definition,
        ClientScene.Definition,
        ConnectScene.Definition,
        LineupScene.Definition,
        WardrobeScene.Definition,
        YardScene.Definition,
        IslandScene.Definition,
        ClockScene.Definition,
        QuestsScene.Definition,
        CitizensScene.Definition,
        MovesScene.Definition,
        HoldingScene.Definition,
        DialogsScene.Definition,
        WeaponScene.Definition,
        NoticeScene.Definition,
        HealthScene.Definition,
        ItemsScene.Definition,
    ];
}
