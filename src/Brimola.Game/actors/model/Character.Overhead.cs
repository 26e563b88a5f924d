namespace Brimola.Game;

// What floats over the actor's head: the speech balloon, the emotion marks, the name plate and the hearts.
public sealed partial class Character
{
    /// <summary>The balloon's picture.</summary>
    public Node? Fukidasi;
    public SpriteRenderer? FukidasiImage;

    /// <summary>The balloon's text.</summary>
    public WorldText? fukidasi;
    public string? preTalkText;
    public float ballonTalkTimer;

    /// <summary>The smile, tears and warning marks.</summary>
    public SpriteRenderer? SmileImage, NamidaImage, WarnImage;
    public Node? SmileTransform, NamidaTransform, WarnTransform;

    /// <summary>The name plate.</summary>
    public WorldText? StatusText, StatusTextOutline;

    public ParticleSystem? heart;
    public bool isHeartMoving;

    /// <summary>Spaces the floating texts.</summary>
    public float pointTimer;

    /// <summary>The actor that the head glances at.</summary>
    public int lookTarget;
    public float lookWeight;
    public int lookCount;
}
