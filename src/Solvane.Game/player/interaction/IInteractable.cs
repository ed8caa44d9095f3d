namespace Solvane.Player;

/// <summary>Something that a player can aim at and use. It is on the same object as its collider.</summary>
public interface IInteractable
{
    /// <summary>Whether the player reaches out on using it.</summary>
    bool HasInteractionAnimation { get; }

    bool IsCanInteract(SceneObject interactor);

    void Interact(SceneObject interactor);

    /// <summary>What the prompt reads while the player aims at it, such as "Use ATM"; none for no prompt.</summary>
    string? PromptFor(SceneObject interactor) => "Use";
}
