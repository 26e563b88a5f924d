/*
 * Sets up a small scene with its own camera and two hidden acts, a dancing winner and a moping
 * loser. The constructor builds all of it once through AddAct; users then show Winner or Loser and
 * render through Camera. Both acts stand at the same spot under one root, so they are made to be
 * shown one at a time.
 */
using Brimola.Content.Panels;

namespace Brimola.Content.MiniGame;

/// <summary>A little stage far from every level, on which the hero dances or mopes beside the result panels.</summary>
sealed class Stage
{
    readonly Node root = new("Stage") { Position = new(0, 50, -3000) };

    public Stage()
    {
        // The far plane at 40 is plenty for the rays, about 11 away, and far too short to reach a
        // level thousands of units off.
        Camera = root.AddChild("UICamera", new(1.55f, 1.5f, -5.4f), new(7, 0, 0))
            .Add(new Camera { Order = 1, FieldOfView = 36, Far = 40, Background = Theme.Ink });
        Winner = AddAct("Winner", Theme.Yellow, Theme.Orange, BeanMotions.Dancing);
        // The confetti hangs under the winner's act, so it appears and disappears with it.
        Winner.AddChild("Confetti", new(0, 4, 1.5f)).Add(Blasts.ConfettiRain(5));
        Loser = AddAct("Loser", Theme.Blue, Theme.Purple, BeanMotions.Moping);
    }

    public Camera Camera { get; }
    public Node Winner { get; }
    public Node Loser { get; }

    /// <summary>
    /// Builds one act with the hero in the given mood on a two-step pedestal, before a turning
    /// wheel of rays. The act is hidden last, and the caller gets it that way.
    /// </summary>
    Node AddAct(string name, Color light, Color dark, string mood)
    {
        const int rays = 20;
        Node act = root.AddChild(name);
        Hero.Figure.Build(act.AddChild("Hero", localAngles: new(0, 160, 0))).Set(mood, true);
        Model.Of(mesh =>
        {
            mesh.Cylinder(Vector3.Down * 0.25f, Vector3.Zero, 1, Palette.White, sides: 24);
            mesh.Cylinder(Vector3.Down * 2, Vector3.Down * 0.25f, 1.2f, Palette.Pink, sides: 24);
        }).ShowOn(act).CastsShadows = false;

        Node wheel = act.AddChild("Rays", new(-1.6f, 0.3f, 6));
        wheel.Add(new Twirl(Vector3.UnitZ * 8));
        Model.Of(mesh =>
        {
            mesh.Material = Materials.Unlit;
            // Each ray turns 360 / 20 = 18 degrees further than the one before. A triangle 3.2 to
            // either side at a height of 20 opens by about 18.2 degrees, so neighbours just
            // overlap and no gap shows. The count must stay even for the two shades to alternate
            // all the way round.
            for (int i = 0; i < rays; i++)
            {
                using (mesh.At(Vector3.Zero, roll: 360f * i / rays))
                    mesh.Polygon([Vector3.Zero, new(-3.2f, 20, 0), new(3.2f, 20, 0)], Color.Lerp(light, dark, i % 2 == 0 ? 0.6f : 0.9f));
            }
        }).ShowOn(wheel).CastsShadows = false;
        return act.Hidden();
    }
}
