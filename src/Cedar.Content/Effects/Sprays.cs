/*
 * Turns a few measures, such as size, speed and seconds, into complete particle recipes. Each
 * method returns a new Spray and keeps no state, so callers can reshape the result using "with"
 * and leave other effects untouched. Paired values are lower and upper bounds, mostly fixed shares
 * of the argument, so one number scales a whole recipe.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Effects;

/// <summary>The kinds of particle that the effects are put together from.</summary>
internal static class Sprays
{
    /// <summary>
    /// The size varies about the one asked for: 0.3 gives 0.24 to 0.345. The life doesn't vary, so
    /// a flash ends on time.
    /// </summary>
    public static Spray Flash(float size, float seconds, uint color = 0xFFD98A) => new()
    {
        Shape = ParticleShape.Star,
        Count = 1,
        Life = (seconds, seconds),
        Size = (size * 0.8f, size * 1.15f),
        Color = Color.Hex(color),
        EndColor = Color.Hex(color, 0.6f),
        Glow = 0.55f,
    };

    /// <summary>
    /// Size and life are exact, which lets a looping glare keep time with something else, as the
    /// bomb's beacon does with its lamp.
    /// </summary>
    public static Spray Glare(float size, float seconds, Color color) => new()
    {
        Shape = ParticleShape.Glow,
        Count = 1,
        Life = (seconds, seconds),
        Size = (size, size),
        Color = color,
        Glow = 1,
    };

    public static Spray Sparks(int count, float speed, float size, float seconds) => new()
    {
        Shape = ParticleShape.Drop,
        Count = count,
        Life = (seconds / 2, seconds),
        Size = (size * 0.6f, size),
        Color = Color.Hex(0xFFF0B0),
        EndColor = Color.Hex(0xFF7A20, 0.5f),
        Glow = 0.6f,
        Speed = (speed * 0.35f, speed),
        Spread = 70,
        Gravity = 9,
        Drag = 1.5f,
        Streak = 0.03f,
        Growth = 0.5f,
    };

    /// <summary>
    /// Particles start well below the given size, at 0.28 to 0.4 of it, and Growth enlarges them.
    /// The speed follows size too: 0.2 gives 0.12 to 0.52.
    /// </summary>
    public static Spray Smoke(int count, float size, float seconds, Color color) => new()
    {
        Shape = ParticleShape.Smoke,
        Count = count,
        Life = (seconds * 0.65f, seconds),
        Size = (size * 0.28f, size * 0.4f),
        Color = color,
        Growth = 2.5f,
        Speed = (size * 0.6f, size * 2.6f),
        Spread = 50,
        Drag = 4,
    };

    public static Spray Debris(int count, float speed, float size, float seconds, Color color) => new()
    {
        Shape = ParticleShape.Chip,
        Count = count,
        Life = (seconds * 0.6f, seconds),
        Size = (size * 0.4f, size),
        Color = color,
        EndColor = color.WithAlpha(0.7f),
        Speed = (speed * 0.4f, speed),
        Spread = 60,
        Gravity = 11,
    };

    /// <summary>
    /// Life is fixed here rather than passed in. The end colour is darkened first and given its
    /// alpha last, so it ends at 0.6 whatever the alpha of the argument.
    /// </summary>
    public static Spray Droplets(int count, float speed, float size, Color color) => new()
    {
        Shape = ParticleShape.Drop,
        Count = count,
        Life = (0.3f, 0.6f),
        Size = (size * 0.45f, size),
        Color = color,
        EndColor = (color * 0.7f).WithAlpha(0.6f),
        Speed = (speed * 0.3f, speed),
        Spread = 180,
        Gravity = 9,
        Drag = 1,
        Streak = 0.022f,
    };

    public static Spray Splash(int count, float size, float seconds, Color color) => new()
    {
        Shape = ParticleShape.Splat,
        Count = count,
        Life = (seconds * 0.7f, seconds),
        Size = (size * 0.3f, size * 0.42f),
        Color = color,
        EndColor = color.WithAlpha(0.15f),
        Growth = 2.4f,
        Radius = size * 0.08f,
        Gravity = 2,
    };
}
