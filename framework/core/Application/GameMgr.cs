namespace Velkor;

/// <summary>The way into the first logical scene, and out of the application.</summary>
public sealed class GameMgr : BaseMgr<GameMgr>
{
    const int MainScene = 0;

    public void InitialMain()
    {
        LogUtil.Log("[GameMgr]InitialMain");
        SceneMgr.Instance.InitialMain();
    }

    public void EnterMain()
    {
        LogUtil.Log("[GameMgr]EnterMain");
        SceneMgr.Instance.SwitchScene(MainScene);
    }

    public void RestartGame()
    {
        LogUtil.Log("[GameMgr]RestartGame");
        App.Restart();
    }

    public void QuitGame()
    {
        LogUtil.Log("[GameMgr]QuitGame");
        App.Quit();
    }
}
