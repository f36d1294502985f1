/*
 * Models the body in a fixed order: trunk, then arm and leg on both sides, then head. Costume runs
 * Body before its own pieces, for a near mesh and for a far one, where Fine is false and small
 * parts are left out. Parts are mostly stacks of rings, given as height, half-width and half-depth
 * with optional Z and X offsets; a ring names a joint where the part passes to another bone. Arm
 * and Leg name right-hand bones and rely on BothSides for the left.
 */
using Cedar.Platform.Graphics;

namespace Cedar.Content.Actors.Figures;

/// <summary>The clothed body that every figure shares: trunk, limbs, hands, boots and a head without a face.</summary>
internal static class Anatomy
{
    private const uint Sole = 0x1E1C1B;

    public static void Body(Sculptor figure)
    {
        Trunk(figure);
        figure.BothSides(() =>
        {
            Arm(figure);
            Leg(figure);
        });
        Head(figure);
    }

    private static void Trunk(Sculptor figure)
    {
        var build = figure.Physique;
        // Hip and shoulder become factors that are 1 at 0.095 and 0.2, while belly and chest are
        // used as they come. A shoulder of 0.22 gives wide 1.1, and the chest ring's half-width
        // grows from 0.176 to 0.1936.
        float hips = build.Hip / 0.095f, belly = build.Belly, wide = build.Shoulder / 0.2f, deep = build.Chest;
        var neckZ = build.Skeleton.Origin(Bone.Head).Z - 0.015f;
        // The cases are tried in order: with bands counted from the lowest pair of rings, 0 and 1
        // are trousers and 2 is the belt, from 0.99 to 1.035. Band 3 is cloth even in front,
        // because the shirt starts above it.
        figure.PaintedBulk(
            (band, side) => band switch
            {
                < 2 => Swatch.Trousers,
                2 => Swatch.Gear,
                > 3 when side == Sculptor.Front => Swatch.Shirt,
                _ => figure.Blotched(Swatch.Top, Swatch.TopPatch),
            },
            new(0.83f, 0.07f * hips, 0.06f * belly, Joint: Bone.Hips),
            new(0.9f, 0.17f * hips, 0.115f * belly, -0.008f),
            new(0.99f, 0.162f * hips, 0.11f * belly),
            new(1.035f, 0.158f * hips, 0.108f * belly),
            new(1.04f, 0.168f * hips, 0.117f * belly),
            new(1.14f, 0.08f * (belly + wide), 0.056f * (belly + deep), 0.004f, Joint: Bone.Waist),
            new(1.27f, 0.176f * wide, 0.122f * deep, Joint: Bone.Chest),
            new(1.4f, 0.192f * wide, 0.125f * deep),
            new(1.475f, 0.172f * wide, 0.09f * deep, -0.01f),
            new(1.53f + 0.08f * (deep - 1), 0.07f * wide, 0.06f * deep, -0.012f));
        figure.In(Swatch.Jaw, 0.82f);
        figure.Limb(
            new(1.48f, 0.056f * deep, 0.056f * deep, neckZ), new(1.62f, 0.052f, 0.055f, neckZ, Joint: Bone.Head));
    }

    private static void Arm(Sculptor figure)
    {
        using var frame = figure.Arm();
        figure.PaintedLimb(
            band => band switch { < 3 => Swatch.Hands, < 6 => Swatch.Forearm, _ => Swatch.Sleeve },
            new(-0.675f, 0.024f, 0.032f, X: -0.014f, Joint: Bone.RightForearm),
            new(-0.64f, 0.031f, 0.045f, X: -0.004f),
            new(-0.585f, 0.024f, 0.042f),
            new(-0.545f, 0.024f, 0.028f),
            new(-0.54f, 0.033f, 0.036f),
            new(-0.38f, 0.046f, 0.049f),
            new(-0.31f, 0.044f, 0.046f),
            new(-0.27f, 0.048f, 0.051f, Joint: Bone.RightArm),
            new(-0.12f, 0.054f, 0.06f),
            new(-0.015f, 0.06f, 0.066f),
            new(0.036f, 0.038f, 0.046f, X: -0.012f));
        // The last rings belong to the upper arm, so the thumb names the forearm again to move
        // with the hand.
        if (figure.Fine)
            figure.On(Bone.RightForearm).In(Swatch.Hands)
                .Beam(new(-0.008f, -0.57f, 0.028f), new(-0.03f, -0.635f, 0.054f), 0.022f, 0.024f);
    }

    private static void Leg(Sculptor figure)
    {
        using var frame = figure.Leg();
        figure.PaintedLimb(
            band => band < 2 ? Swatch.Boots : figure.Blotched(Swatch.Trousers, Swatch.TrousersPatch),
            new(0.08f, 0.046f, 0.056f, Joint: Bone.RightFoot),
            new(0.13f, 0.048f, 0.056f, Joint: Bone.RightShin),
            new(0.21f, 0.052f, 0.058f),
            new(0.22f, 0.062f, 0.068f),
            new(0.38f, 0.067f, 0.076f, -0.008f),
            new(0.475f, 0.064f, 0.07f, 0.004f),
            new(0.53f, 0.069f, 0.076f, 0.004f, Joint: Bone.RightThigh),
            new(0.72f, 0.083f, 0.094f),
            new(0.89f, 0.084f, 0.102f, X: -0.004f),
            new(0.98f, 0.05f, 0.07f, X: -0.012f));

        Ring sole = new(0.022f, 0.055f, 0.135f, 0.06f);
        figure.On(Bone.RightFoot).In(Swatch.Boots);
        figure.Limb(
            sole, new(0.062f, 0.053f, 0.126f, 0.056f), new(0.088f, 0.05f, 0.08f, 0.018f), new(0.125f, 0.046f, 0.056f));
        if (!figure.Fine)
            return;
        // The boot's lowest ring is at 0.022, and this slab fills the space down to 0. The far
        // mesh does without it.
        figure.In(Sole);
        figure.Limb(sole.Padded(0.004f) with { Y = 0 }, sole.Padded(0.004f));
    }

    private static void Head(Sculptor figure)
    {
        using var frame = figure.Head();
        // Taking the smaller of side and 8 - side makes the colours alike left and right: side 6
        // counts as 2 and side 7 as 1. In band 2 both are skin; in band 3 side 6 is hair and side
        // 7 still skin.
        figure.PaintedBulk(
            (band, side) => (band, Math.Min(side, 8 - side)) switch
            {
                ( < 2, < 3) => Swatch.Jaw,
                (0, _) => Swatch.Jaw,
                (2, < 3) or (3, < 2) => Swatch.Skin,
                _ => Swatch.Hair,
            },
            new(0, 0.042f, 0.042f, 0.048f),
            new(0.035f, 0.068f, 0.082f, 0.018f),
            new(0.09f, 0.08f, 0.098f, 0.007f),
            new(0.145f, 0.083f, 0.1f, 0.005f),
            new(0.19f, 0.08f, 0.097f),
            new(0.228f, 0.052f, 0.066f, -0.006f));
    }
}
