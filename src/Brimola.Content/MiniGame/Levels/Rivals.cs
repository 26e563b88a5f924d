/*
 * Sets up the computer-run racers on the start line. LineUp makes a node for each row of Field,
 * and Add fits it with a navigation agent, a model, an AI_Race and a poser. The AI_Race components
 * come back disabled, in Field order, so they stay idle until other code enables them.
 */
using Brimola.Game.MiniGame;
using static Brimola.Content.Kit.Palette;

namespace Brimola.Content.MiniGame;

/// <summary>The seven beans that the player races.</summary>
static class Rivals
{
    /// <summary>The third fastest sets the pace that the player must beat.</summary>
    static readonly (BeanFigure Figure, float Speed, float Lane)[] Field =
    [
        (new(Pink, Purple), 7.1f, -1.6f),
        (new(Blue, Yellow), 6.5f, 1.6f),
        (new(Grass, Orange), 5.5f, -3.2f),
        (new(Lavender, Teal), 5.35f, 3.2f),
        (new(Orange, Navy), 5.2f, -4.8f),
        (new(Mint, Pink), 5, 4.8f),
        (new(Red, White), 4.6f, 6),
    ];

    /// <summary>
    /// Lane is an offset to the right of the middle, negative to the left. Collecting into a list
    /// runs Add once per rival; a lazy sequence would add new nodes at each enumeration.
    /// </summary>
    public static List<AI_Base> LineUp(Node level, Vector3 middle) =>
        [.. Field.Select(rival => Add(level.AddChild("Rival", middle + Vector3.Right * rival.Lane), rival.Figure, rival.Speed))];

    static AI_Base Add(Node node, BeanFigure figure, float speed)
    {
        node.Add(new NavAgent { Speed = speed, Acceleration = 14, StoppingDistance = 0.7f, Radius = 0.55f });
        // The model is a child node and must exist first, because the initializer below builds the
        // figure into it and uses it as both centres.
        Node model = node.AddChild("Model").Add(new ClipPlayer(BeanMotions.Arc)).Node;
        var rival = node.Add(new AI_Race
        {
            Enabled = false,
            type = CharacterType.AI,
            modelT = model,
            thisAnim = figure.Build(model),
            impactCenter = model,
            centerTrans = model,
            findRPMinRadius = 0.6f,
            findRPMaxRadius = 1.8f,
            waitRPMaxTime = 0.5f,
        });
        node.Add(new RivalPoser(rival));
        return rival;
    }
}
