/*
 * Makes the particle emitters for a purchase, confetti and sparks, each on a new child of the
 * stand, and returns them to the caller. Both children are pitched by -90 degrees, which turns
 * their forward axis upward and lays the flat emission area level. In each, the burst equals the
 * capacity, so a single burst uses the whole pool.
 */
namespace Zephrana.Content;

/// <summary>What flies over the stand when something is bought.</summary>
static class Celebrations
{
    public static ParticleEmitter Confetti(SceneObject stand) =>
        stand
            .Child("Confetti", euler: new(-90, 0, 0))
            .Add(
                new ParticleEmitter(260)
                {
                    Burst = 260,
                    Area = new(4, 4, 0),
                    Spread = 35,
                    Speed = (5, 11),
                    Lifetime = (1.6f, 2.8f),
                    Gravity = 4,
                    Drag = 2,
                    Size = (0.1f, 0.08f),
                    Sprite = Sprites.Chip,
                    EndColor = Color.White,
                    Palette = [Theme.Amber, Theme.Text, Theme.Good, Theme.Bad, Color.Hex(0x4FB4FF)],
                }
            );

    /// <summary>
    /// Starts low, 0.3 up and 1.3 toward +z, the way the car faces. The end colour has zero alpha,
    /// so sparks fade out instead of vanishing at full brightness.
    /// </summary>
    public static ParticleEmitter Sparks(SceneObject stand) =>
        stand
            .Child("Sparks", new(0, 0.3f, 1.3f), new(-90, 0, 0))
            .Add(
                new ParticleEmitter(120)
                {
                    Burst = 120,
                    Area = new(1, 0.8f, 0),
                    Spread = 50,
                    Speed = (2, 6),
                    Lifetime = (0.5f, 1.1f),
                    Gravity = 8,
                    Size = (0.05f, 0.02f),
                    Sprite = Sprites.Glow,
                    Glows = true,
                    Streak = 0.04f,
                    StartColor = Color.Hex(0xFFE6A0),
                    EndColor = Theme.DeepAmber.WithAlpha(0),
                }
            );
}
