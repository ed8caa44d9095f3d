/*
 * Signs a guest in through AuthService against test web services that stop and restart, and checks
 * that a stored portrait outlasts one run of the program. Stage starts the peers and steps their
 * time.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class GuestLoginTests
{
    [Fact]
    public async Task A_guest_keeps_trying_until_the_web_api_answers_and_stores_the_account_of_its_device()
    {
        using var services = new TestServices();
        using var stage = new Stage();
        var peer = stage.Start();
        peer.App.Provide(new GameSettings { Services = services.ForClient });
        var auth = peer.Read(() => peer.App.Scenes.Add(new SceneObject("Login")).Add<AuthService>());

        // Stopped before the stage is stepped, so the login finds nobody to answer and must leave
        // the account data empty.
        services.Stop();
        stage.StepSeconds(2.5);
        Assert.Equal((false, "", 0L), peer.Read(() => (auth.IsLoggedIn, PlayerStaticData.ID, PlayerStaticData.BankID)));
        Assert.NotNull(auth.LastError);

        services.Restart();
        stage.StepUntil(() => auth.IsLoggedIn, seconds: 2);

        using var api = new ApiCaller(services.ForClient);
        var stored = peer.Read(() => new ApiCaller.Guest(
            PlayerStaticData.ID, PlayerStaticData.SyncCode, $"{PlayerStaticData.BankID}",
            PlayerStaticData.Nickname, PlayerStaticData.PassportId));
        // A separate caller signs in with the same device identifier; an equal record shows that
        // the account belongs to the device.
        Assert.Equal(await api.LogIn(peer.App.DeviceIdentifier), stored);
    }

    [Fact]
    public void A_portrait_outlives_the_program()
    {
        using var stage = new Stage();
        var first = stage.Start("player");
        Assert.Null(first.Read(() => PlayerStaticData.Avatar));
        first.Do(() => PlayerStaticData.Avatar = Texture.Filled(3, 2, Color.White));
        first.Stop();

        // Index [2, 1] is the far corner of the 3 by 2 picture, so a cut or swapped size would
        // show.
        Assert.Equal(Color.White, stage.Start("player").Read(() => PlayerStaticData.Avatar)![2, 1]);
    }
}
