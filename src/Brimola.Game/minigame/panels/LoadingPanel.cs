namespace Brimola.Game.MiniGame;

/// <summary>Covers the screen while a level is loaded beside the base scene, then opens the HUD.</summary>
public sealed class LoadingPanel : PanelBase
{
    const float LeastSeconds = 2;

    public SceneChange? waitLoad;
    public LoadingShowAnim anim = null!;

    /// <summary>The seconds that the level gets to set itself up.</summary>
    public float exWaitTime;

    /// <summary>The spinner.</summary>
    public Image loadingImage = null!;

    public float rotationSpeed = 200;

    public override void Init()
    {
        base.Init();
        anim.AnimReStart();
        StartRoutine(Spin());
    }

    public void LoadLevel(SceneName sceneName)
    {
        if (sceneName == SceneName.无)
            Log.Error(Hub.WrongType);
        else
            StartRoutine(Load(sceneName));
    }

    IEnumerator Spin()
    {
        while (true)
        {
            loadingImage.Node.Turn(0, 0, -rotationSpeed * Time.Delta);
            yield return Wait.NextFrame;
        }
    }

    IEnumerator Load(SceneName sceneName)
    {
        SceneChange load = waitLoad = Scenes.LoadGradually(sceneName.ToString(), additive: true);
        Hub.Game.UnloadLevelScene();
        load.AllowActivation = false;
        float start = Time.Now;
        yield return Wait.Until(() => load.Progress >= SceneChange.ReadyProgress);

        // The time is taken once a frame and judged on the next, so the level comes in a frame after the two seconds.
        float waited = Time.Now - start;
        while (waited < LeastSeconds)
        {
            waited = Time.Now - start;
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
        Hub.Game.nowMapSceneName = sceneName;
        yield return Wait.Seconds(exWaitTime);

        Hub.Panels.OpenPanel(PanelType.ControllerPanel);
        if (Hub.Level.IsBeanLevel)
            Hub.Level.FindPeaBase().ResetCountDown();
    }
}
