/*
 * Draws the sky in two steps: a covering quad with the sky shader, then a batch of blended sprites
 * placed by direction instead of position. The sprites are queued from back to front, stars first
 * and clouds last, and are drawn together by the flush. Stars and clouds are not stored: reseeding
 * the shared random stream brings the same ones back each frame, while the clock and the sky's
 * values move and fade them. Each frame must therefore take the same random numbers in the same
 * order.
 */
using Silk.NET.OpenGL;

namespace Brimola.Desktop.Rendering;

/// <summary>Fills what the solid things left uncovered: the gradient, then stars, sun or moon, and drifting clouds.</summary>
sealed class SkyPainter(GL gl, ShaderLibrary shaders, QuadPainter quads)
{
    const int StarCount = 700;
    const int CloudCount = 56;

    /// <summary>Successive turns by this angle spread evenly, however many are taken.</summary>
    const float GoldenAngle = 137.5078f;

    static readonly Color SunColor = Color.Hex(0xFFF8DC);

    readonly RandomStream random = new(0);

    public void Draw(in Lighting lighting)
    {
        shaders.Use("sky");
        quads.Cover();

        Sky sky = lighting.Sky;
        AddStars(sky.Stars);
        Add(EffectShapes.Glow, lighting.ToSun, new Vector2(0.16f), SunColor.WithAlpha(0.55f * sky.Sun + 0.16f * sky.Moon));
        Add(EffectShapes.Disc, lighting.ToSun, new Vector2(0.055f), SunColor.WithAlpha(sky.Sun));
        Add(SkyArt.Moon, lighting.ToSun, new Vector2(0.06f), Color.White.WithAlpha(sky.Moon));
        AddClouds(sky);
        gl.Enable(EnableCap.Blend);
        shaders.Use("quads", Features.InSky);
        quads.Flush();
    }

    static Vector3 Toward(float heading, float elevation) => Quaternion.Euler(-elevation, heading, 0) * Vector3.Forward;

    void AddStars(float strength)
    {
        random.Seed(1);
        for (int i = 0; i < StarCount && strength > 0; i++)
        {
            float height = random.Value;
            float twinkle = 0.8f + 0.2f * MathF.Sin(Time.Now * random.Range(1f, 3f) + i);
            // Area on a dome grows with the sine of the elevation, so even heights spread the
            // stars evenly. The 0.99 stops them at about 82 degrees, short of straight up, where
            // the cross product in Add would vanish.
            Vector3 direction = Toward(random.Range(0f, 360f), MathF.Asin(height * 0.99f) * Maths.RadiansToDegrees);
            Color color = SunColor.WithAlpha(strength * twinkle * Maths.Clamp01(height * 5));
            bool isBright = i % 14 == 0;
            float reach = isBright ? 0.01f : random.Range(0.002f, 0.0045f);
            Add(isBright ? EffectShapes.Sparkle : EffectShapes.Glow, direction, new Vector2(reach), color);
        }
    }

    void AddClouds(Sky sky)
    {
        random.Seed(2);
        for (int i = 0; i < CloudCount; i++)
        {
            // Low clouds are far: small, slow and pale. They come first, so that nearer ones pass in front.
            float nearness = (float)i / CloudCount;
            float heading = i * GoldenAngle + Time.Now * (0.04f + 0.14f * nearness);
            float width = Maths.Lerp(0.1f, 0.21f, nearness) * random.Range(0.8f, 1.25f) * (0.75f + 0.6f * sky.CloudCover);
            // With a cover of 0.5 the threshold is 0.7: a cloud that draws 0.65 gets 0.05 × 12 =
            // 0.6, and one that draws more than 0.7 is absent. So clouds come and go one by one as
            // the cover changes.
            float presence = Maths.Clamp01((sky.CloudCover * 1.4f - random.Value) * 12);
            Color color = Color.Lerp(sky.Horizon, sky.Clouds, 0.55f + 1.5f * nearness)
                .WithAlpha(presence * Maths.Lerp(0.75f, 1, 3 * nearness));
            Add(random.Pick(SkyArt.Clouds), Toward(heading, 4 + 30 * nearness * nearness), new Vector2(width, width / 2), color);
        }
    }

    void Add(Sprite sprite, Vector3 direction, Vector2 reach, Color color)
    {
        if (color.A <= 0)
            return;
        // Right and the second cross product are both square to the direction, so the sprite faces
        // the eye.
        Vector3 right = Vector3.Cross(Vector3.Up, direction).Normalized;
        quads.Batch.Add(sprite, direction, right * reach.X, Vector3.Cross(direction, right) * reach.Y, QuadBatch.Pack(color));
    }
}
