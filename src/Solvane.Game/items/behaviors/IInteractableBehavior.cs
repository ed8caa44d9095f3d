namespace Modules.Modding;

/// <summary>Which control is worked: <see cref="Left"/> fires or strikes, and <see cref="Special"/> reloads.</summary>
public enum InteractableModifier { Left, Right, Middle, Special, Interact, InteractSelf }

/// <summary>The phase of a press: its first frame, its release, or the frames between.</summary>
public enum InteractableAlt { None, Touch, Untouch, Hold }

/// <summary>An item behaviour that takes the holder's input.</summary>
public interface IInteractableBehavior
{
    /// <summary>A behaviour that stores its last phase here is told of holding and releasing.</summary>
    InteractableAlt LastRegisteredAlt { get; set; }

    void OnInteract(InteractableModifier modifier, InteractableAlt alt);
}
