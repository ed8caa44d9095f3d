using Solvane.Helpers;

namespace Solvane.UI;

/// <summary>The one label that held items write into.</summary>
public sealed class ModUIManager : SceneSingleton<ModUIManager>
{
    public Text generalText = null!;

    public void ChangeGeneralText(string newText) => generalText.Value = newText;
}
