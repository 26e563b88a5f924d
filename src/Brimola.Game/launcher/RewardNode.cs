namespace Brimola.Game.Launcher;

/// <summary>Receives the host's messages. One serves every scene.</summary>
public sealed class RewardNode : Behaviour
{
    public const string NodeName = "RewardNode";

    /// <summary>Delivers a message of the host. One that nobody receives or knows is lost.</summary>
    public static void Send(string message)
    {
        if (message != nameof(RewardSuccess) || Node.Find(NodeName)?.Get<RewardNode>() is not { } receiver)
            return;
        try
        {
            receiver.RewardSuccess();
        }
        catch (Exception exception)
        {
            Log.Error(exception, receiver);
        }
    }

    public void RewardSuccess()
    {
        Log.Info("RewardSuccess");
        if (Constant.instance != null)
            Constant.instance.GrantReward();
    }

    protected override void OnStart() => Node.KeepAcrossScenes();

    // A fresh start for testers. In play a stray key must not cost the coins and the unlocked areas.
    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.Delete) && Constant.instance != null && Constant.instance.isTest)
            Prefs.DeleteAll();
    }
}
