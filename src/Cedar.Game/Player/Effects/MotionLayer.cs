using Cedar.Platform.Animation;

namespace Cedar.Game.Player.Effects;

/// <summary>The kinds of material property that a <see cref="MotionLayer"/> can name.</summary>
public enum MotionPropertyType { Color, Vector, Float, Range, TexEnv }

/// <summary>What a <see cref="MotionLayer"/> does to a texture.</summary>
public enum TextureMotionType { scroll, scale, flipbook }

/// <summary>One animated material property of a <see cref="MaterialMotion"/>.</summary>
public sealed class MotionLayer
{
    private static readonly Curve Ramp = new((0, 0), (1, 1)) { Straight = true, Repeats = true };

    /// <summary>An index into the materials given to the object's view.</summary>
    public int mMaterialID { get; set; }

    /// <summary>"Tint" is a colour, "Glow" a number and "Texture" the texture.</summary>
    public string mShaderProperty { get; init; } = "";

    public MotionPropertyType mMotionProperty { get; init; }
    public TextureMotionType mTextureMotionType { get; init; }
    public Curve mAnimCurveX { get; init; } = Ramp;
    public Curve mAnimCurveY { get; init; } = Ramp;
    public Gradient mGradient { get; init; } = new();
    public float mSpeed { get; init; } = 1;

    // A flipbook's layout, kept with the layer. The animation scrolls a flipbook like any other texture.
    public int mRows { get; init; }
    public int mCollumns { get; init; }
    public int mStartFrame { get; init; }
    public int mEndFrame { get; init; }
}
