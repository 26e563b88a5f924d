using Brimola.Game.MiniGame;

namespace Brimola.Content.MiniGame;

/// <summary>Turns its node steadily and lets it bob, for pick-ups, portals and sails.</summary>
sealed class Twirl(Vector3 degreesPerSecond, float bob = 0) : Behaviour
{
    Vector3 rest;
    float lead;

    protected override void OnCreate() => (rest, lead) = (Node.LocalPosition, Vector3.Sum(Node.Position) / 7);

    protected override void OnUpdate()
    {
        float time = Time.Now + lead;
        Node.SetLocalPose(rest + Vector3.Up * bob * MathF.Sin(2.5f * time), Quaternion.Euler(degreesPerSecond * time));
    }
}

/// <summary>Scatters particles where its prop was, once that has been touched.</summary>
sealed class Shatter(ParticleSystem pieces) : Component
{
    const int Count = 10;

    protected override void OnDisable()
    {
        if (pieces == null || !Require<ActionProp>().isInvoke)
            return;
        pieces.Node.Position = Node.Position;
        pieces.Emit(Count);
    }
}

/// <summary>Hoists a checkpoint's flag while that is the one to be revived at.</summary>
sealed class FlagHoist(Node checkpoint, float low, float high) : Behaviour
{
    protected override void OnUpdate()
    {
        float goal = GameManager.instance.nowLevel.lastRevivePoint == checkpoint ? high : low;
        Node.LocalPosition = Node.LocalPosition.WithY(Maths.MoveTowards(Node.LocalPosition.Y, goal, 5 * Time.Delta));
    }
}

/// <summary>Lets a rocket's flame burn while it is after the player.</summary>
sealed class Exhaust(Rocket rocket) : Behaviour
{
    protected override void OnUpdate()
    {
        if (rocket.nowState is RocketState.瞄准 or RocketState.追踪)
            Require<ParticleSystem>().Play();
        else
            Require<ParticleSystem>().Stop();
    }
}

/// <summary>Puts its area's sky overhead while the player is there. Areas lie side by side along x.</summary>
sealed class AreaSky(Sky sky) : Behaviour
{
    protected override void OnUpdate()
    {
        Tz4_Player player = GameManager.instance.m_Player;
        if (!player.IsParked && MathF.Abs(player.Node.Position.X - Node.Position.X) < Course.Spacing / 2)
            Sky.Current = sky;
    }
}
