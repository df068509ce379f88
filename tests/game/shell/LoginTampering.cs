using ProjectApp.Protocol;

namespace Tallyon.Game.Tests;

static class LoginTampering
{
    /// <summary>Changes the next login reply between the socket and the game.</summary>
    public static void TamperWithLogin(this GameDriver game, Action<S2C_reg_login> change)
    {
        var dispatcher = WSNetDispatcher.Instance;
        game.Until(() => dispatcher.Queued.Count > 0);
        change(dispatcher.Queued.OfType<S2C_reg_login>().Single());
    }
}
