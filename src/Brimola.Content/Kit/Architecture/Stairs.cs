namespace Brimola.Content.Kit;

/// <summary>Flights of steps and railings, with their colliders.</summary>
public static class Stairs
{
    public const float RailHeight = 1.05f;

    const float StepRise = 0.17f;
    const float RampThickness = 0.2f;
    const float RailWidth = 0.06f;

    extension(Scenery scenery)
    {
        /// <summary>Steps that climb ahead of <paramref name="foot"/>. People walk on a smooth ramp through the treads.</summary>
        public void Flight(Spot foot, float width, float rise, float run, Color tread, Color riser)
        {
            int steps = Math.Max((int)MathF.Round(rise / StepRise), 1);
            var (stepRise, stepRun) = (rise / steps, run / steps);
            using MeshBuilder.Scope scope = scenery.At(foot);
            scenery.Plate(new(0, 0.004f, stepRun / 4), new(width, stepRun / 2), Vector3.Up, tread);
            for (int i = 0; i < steps; i++)
            {
                // Half a tread further on, so that the ramp runs through the middle of each step.
                float start = (i + 0.5f) * stepRun;
                var near = new Vector3(-width / 2, i * stepRise, start);
                var far = new Vector3(width / 2, (i + 1) * stepRise, MathF.Min(start + stepRun, run));
                scenery.BoxBetween(near, far, tread, Sides.Top);
                scenery.BoxBetween(near, far, riser, Sides.Back | Sides.Left | Sides.Right);
            }
            Stringer(scenery, width, rise, run, stepRun / 2, riser);
            scenery.Ramp(Vector3.Zero, new(0, rise, run), width);
        }

        /// <summary>An unseen slope whose surface runs between two points.</summary>
        public void Ramp(Vector3 from, Vector3 to, float width)
        {
            using (scenery.At((from + to) / 2, Quaternion.LookAlong(to - from)))
                scenery.Solid(Vector3.Down * RampThickness / 2, new(width, RampThickness, from.DistanceTo(to)), "Ramp");
        }

        /// <summary>A railing that stands on the line between two points, level or sloping.</summary>
        public void Railing(Vector3 from, Vector3 to, Color rail, Color post, float spacing = 0.5f, float height = RailHeight)
        {
            const Sides lengthwise = Sides.All & ~(Sides.Front | Sides.Back);
            Vector3 up = Vector3.Up * height;
            scenery.Beam(from + up, to + up, RailWidth * 1.4f, RailWidth, rail);
            scenery.Beam(from + up / 2, to + up / 2, RailWidth / 2, RailWidth / 2, post, lengthwise);
            int gaps = Math.Max((int)MathF.Round(from.DistanceTo(to) / spacing), 1);
            for (int i = 0; i <= gaps; i++)
                scenery.Block(
                    Vector3.Lerp(from, to, (float)i / gaps), new(RailWidth * 0.75f, height, RailWidth * 0.75f), post, Sides.Walls);

            using (scenery.At((from + to + up) / 2, Quaternion.LookAlong(to - from)))
                scenery.Solid(Vector3.Zero, new(0.1f, height, from.DistanceTo(to)), "Railing");
        }
    }

    // The slab under the steps, a little wider than they are, so that its sides cover the lower corners of theirs.
    static void Stringer(MeshBuilder mesh, float width, float rise, float run, float start, Color color)
    {
        const float thickness = 0.3f;
        float slope = rise / run;
        float top = (run - start) * slope;
        float under = MathF.Max(top - thickness, 0);
        using (mesh.At(Vector3.Zero, yaw: -90))
            mesh.Prism([new(start, 0), new(run, top), new(run, under), new(run - under / slope, 0)], width + 0.02f, color);
    }
}
