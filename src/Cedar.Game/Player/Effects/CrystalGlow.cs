using Cedar.Platform.Animation;
using Cedar.Platform.Graphics;

namespace Cedar.Game.Player.Effects;

/// <summary>Colours the crystal by its health, and flashes it when it is struck.</summary>
public sealed class CrystalGlow : Component
{
    private const float FlashSeconds = 0.25f;
    private const float FlashWhiteness = 0.7f;

    private float lastHealth;
    private float flash;

    /// <summary>From 0 to 1.</summary>
    public required Func<float> Health { get; init; }

    /// <summary>The colour at each health.</summary>
    public required Gradient Colors { get; init; }

    public required MeshView[] Views { get; init; }

    protected override void OnFrame()
    {
        var health = Health();
        flash = health < lastHealth ? 1 : Maths.Approach(flash, 0, Clock.Delta / FlashSeconds);
        lastHealth = health;
        foreach (var view in Views)
            view.Tint = Color.Mix(Colors.At(health), Color.White, flash * FlashWhiteness);
    }
}
