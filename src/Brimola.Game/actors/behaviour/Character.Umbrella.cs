namespace Brimola.Game;

public sealed partial class Character
{
    const float RoofSearchHeight = 30;

    bool IsUnderRoof => Physics.Raycast(Position + Vector3.Up, Vector3.Up, out _, RoofSearchHeight, Layers.SceneryMask);

    /// <summary>Opens an umbrella in the rain, and closes it under a roof or when the rain is over.</summary>
    void MindUmbrella(bool wantsOne)
    {
        if (main.whether != Main.Weather.Wet || IsUnderRoof)
            CloseUmbrella();
        else if (wantsOne && kasa == null && !inPool && Main.Player.isStraddle != no && playerTorso != null)
            OpenUmbrella();
    }

    void OpenUmbrella()
    {
        bool isPlain = IsMale || type is ActorType.Teacher or ActorType.Clerk or ActorType.Principal;
        kasa = Resources.Require<Template>(isPlain ? "Umbrella" : "Umbrella2").Spawn(playerTorso);
        // Every rig's bones rest unturned, so one pose suits all bodies.
        kasa.SetLocalPose(new Vector3(-0.13f, 0.774f, 0.296f), Quaternion.Euler(-90, 0, 68.454f));
    }

    void CloseUmbrella()
    {
        if (kasa != null)
            kasa.Destroy();
        kasa = null;
    }
}
