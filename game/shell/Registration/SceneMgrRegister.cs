/*
 * Hands one new instance of each scene to SceneMgr, as the first step of
 * AppBaseRegister.AutoRegister.
 */
namespace ProjectApp;

public static class SceneMgrRegister
{
    public static void AutoRegisterScene()
    {
        SceneMgr.Instance.AddScene(new GamePlayScene());
        SceneMgr.Instance.AddScene(new LobbyScene());
        SceneMgr.Instance.AddScene(new MainScene());
    }
}
