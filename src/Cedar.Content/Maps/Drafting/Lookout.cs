namespace Cedar.Content.Maps.Drafting;

/// <summary>Where the player's feet stand, and the middle of the ground that his enemies walk on.</summary>
internal readonly record struct Lookout(Vector3 Feet, Vector3 Target)
{
    public const float EyeHeight = 1.65f;

    public Vector3 Eye => Feet + Vector3.UnitY * EyeHeight;
}
