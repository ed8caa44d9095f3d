using Solvane.Helpers;

namespace Solvane.UI;

/// <summary>The one label that held items write into.</summary>
public sealed class ModUIManager : SceneSingleton<ModUIManager>
{
    public Text generalText = null!;

    /// <summary>What the label stands on, if anything. It is hidden while there is nothing to read.</summary>
    public SceneObject? backing;

    public void ChangeGeneralText(string newText)
    {
        generalText.Value = newText;
        backing?.IsActive = newText != "";
    }
}
