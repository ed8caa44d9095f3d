/*
 * Runs one routine from start to sign-in that moves the status text through trying, failed or
 * still trying, and finally welcome. It polls AuthService and ends early if the login has given
 * up.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Says beside the exit who the player is, or where the login is still being tried.</summary>
public sealed class LoginStatus : Component
{
    public AuthService login = null!;
    public Text waitingText = null!;
    public Text welcomeText = null!;

    protected override void OnStart() => StartRoutine(Report());

    private IEnumerator<Wait> Report()
    {
        var address = App.Settings.Services.Address;
        waitingText.Value = $"Not signed in yet. Trying\n{address}";
        // Ends at the first success or the first error, so the player learns of trouble while the
        // login is still retrying.
        yield return Wait.Until(() => login.IsLoggedIn || login.LastError is not null);

        if (login.HasGivenUp)
        {
            waitingText.Value = $"Cannot sign in: {login.LastError}\nRestore it, or delete it to begin anew.";
            yield break;
        }

        if (!login.IsLoggedIn) waitingText.Value = $"Cannot sign in. Still trying\n{address}";
        yield return Wait.Until(() => login.IsLoggedIn);

        (waitingText.Value, welcomeText.Value) = ("", $"Signed in as {PlayerStaticData.Nickname}");
    }
}
