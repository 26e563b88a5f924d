namespace Brimola.Game;

public sealed partial class Character
{
    const float RoofSearchHeight = 30;

    /// <summary>The umbrella's handle on the torso. Every rig's bones rest unturned, so one pose suits all bodies.</summary>
    public static readonly AttachPose UmbrellaPose = new(new(-0.21f, 0.1f, 0.21f), new(-5, 0, -5));

    bool IsUnderRoof => Physics.Raycast(Position + Vector3.Up, Vector3.Up, out _, RoofSearchHeight, Layers.SceneryMask);

    /// <summary>Opens an umbrella in the rain, and closes it under a roof or when the rain is over.</summary>
    void MindUmbrella(bool wantsOne)
    {
        if (main.whether != Main.Weather.Wet || IsUnderRoof)
            CloseUmbrella();
        else if (wantsOne && kasa == null && !inPool && !CarriesPlayer && playerTorso != null)
            OpenUmbrella();
    }

    void OpenUmbrella()
    {
        // The townspeople all carry the pink one.
        bool isPlain = !type.IsCrowd && (IsMale || type is ActorType.Teacher or ActorType.Clerk or ActorType.Principal);
        kasa = Resources.Require<Template>(isPlain ? "Umbrella" : "Umbrella2").Spawn(playerTorso);
        UmbrellaPose.Attach(kasa, playerTorso);
    }

    void CloseUmbrella()
    {
        if (kasa != null)
            kasa.Destroy();
        kasa = null;
    }
}
