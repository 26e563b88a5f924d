namespace Brimola.Game;

public sealed partial class Main
{
    /// <summary>Storm, rain and snow are wet: the sky turns grey and umbrellas open. A shower is not.</summary>
    public enum Weather { Fair, Wet }

    /// <summary>The live rain effect's near and far particles.</summary>
    public static ParticleSystem? RainInner, RainOuter;

    public Weather whether;

    /// <summary>The live weather effects: rain or snow, and lightning.</summary>
    public Node? whether1, whether2;

    /// <summary>The materials that snow settles on; the scene sets them.</summary>
    public Material[] snowMaterials = [];

    Routine? snowfall;

    /// <summary>How deep the snow lies now, 0 for none.</summary>
    float snowCover;

    /// <summary>Covers the world with snow, 0 for none.</summary>
    public void setSnow(float amount)
    {
        snowCover = amount;
        foreach (Material material in snowMaterials)
        {
            material.Shader = amount == 0 ? Shader.Toon : Shader.Snow;
            material.Snow = amount;
        }
    }

    /// <summary>Lets snow settle over a hundred seconds, on top of what already lies.</summary>
    public IEnumerator makeSnow()
    {
        const int steps = 50;
        const float fullCover = 0.6f;
        // From the cover that lies already: starting again from nothing would melt it away at the first step.
        for (int step = (int)MathF.Round(snowCover / fullCover * steps) + 1; step <= steps; step++)
        {
            yield return Wait.Seconds(2);
            setSnow(fullCover * step / steps);
        }
    }

    /// <summary>Starts <see cref="makeSnow"/> afresh, or only ends the one that runs.</summary>
    public void SetSnowing(bool snowing)
    {
        // One at a time: each sets the depth outright, so two side by side would set it back and forth between their steps.
        snowfall?.Stop();
        snowfall = snowing ? StartRoutine(makeSnow()) : null;
    }
}
