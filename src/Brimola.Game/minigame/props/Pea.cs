namespace Brimola.Game.MiniGame;

public enum PeaType { Single, Double, Random, Max, Liquid }

/// <summary>A bean that adds to the score. Its first child shows what it is worth.</summary>
public class Pea : ActionProp
{
    const string LookFolder = "NewPeaLevel/";
    const int GambleRange = 5;

    public PeaType thisPeaType = PeaType.Double;
    public int scoreNum;
    public MeshRenderer? thisMesh;

    /// <summary>The path of the material of such a bean.</summary>
    public static string LookPath(PeaType type, int value) => LookFolder + type switch
    {
        PeaType.Single => $"SingleLevel_{value}",
        PeaType.Random => "SingleLevel_Random",
        PeaType.Max => "SingleLevel_Infinity",
        _ => $"level_{value}",
    };

    public void GetScore()
    {
        PeaLevelBase level = Hub.Level.FindPeaBase();

        // After the clear the score may be higher than the goal, and the best bean must not lower it.
        level.levelScore = thisPeaType == PeaType.Max ? Math.Max(level.fullScoreNum, level.levelScore) : level.levelScore + scoreNum;
    }

    /// <summary>Hides the bean for a while.</summary>
    public void RevivePea(float lagTime) => Hub.Game.StartRoutine(Reappear(lagTime));

    protected override void OnCreate()
    {
        if (thisPeaType == PeaType.Liquid)
            return;
        thisMesh = Node.Children[0].Require<MeshRenderer>();
        thisMesh.Materials = [Resources.Require<Material>(LookPath(thisPeaType, scoreNum))];
        if (thisPeaType == PeaType.Random)
            scoreNum = Rng.Range(-GambleRange, GambleRange + 1);
    }

    IEnumerator Reappear(float seconds)
    {
        Node.Active = false;
        yield return Wait.Seconds(seconds);

        // The level may have been left meanwhile.
        if (IsDestroyed)
            yield break;
        Node.Active = true;
        isInvoke = false;
    }
}

/// <summary>A bean that comes back, given <see cref="PropType.RevivePea"/>.</summary>
public sealed class RevivePea : Pea;
