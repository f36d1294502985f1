/*
 * Turns touches into walking and looking, once a frame. The look angles and the stick's centre
 * last from frame to frame, while the stick itself starts from zero each time, so lifting the
 * finger ends the walk.
 */
using Cedar.Game.Core;
using Cedar.Platform.Graphics;
using Cedar.Platform.Input;
using Cedar.Platform.Physics;

namespace Cedar.Playtest.Yard;

/// <summary>
/// A capsule with a camera, steered by a finger on the left half of the screen and turned by one on the right.
/// </summary>
public sealed class Walker(CharacterCapsule capsule, Transform head, Action<string> tell) : Component
{
    private const float Speed = 5;
    private const float FallSpeed = 6;
    private const float DegreesPerPixel = 0.1f;

    private Vector2 stickCentre, look;
    private bool onDeck, facesAway;

    public static SceneObject Build(Vector3 position, Action<string> tell)
    {
        var body = new SceneObject("Walker") { Layer = Layers.Player, Transform = { LocalPosition = position } };
        var head = body.AddChild("MainCamera", Vector3.UnitY * 1.65f);
        head.Add(new Camera());
        var capsule = body.Add(new CharacterCapsule { BlockedBy = LayerMask.Of(Layers.World) });
        body.Add(new Walker(capsule, head.Transform, tell));
        return body;
    }

    protected override void OnFrame()
    {
        var stick = Vector2.Zero;
        foreach (var touch in InputState.Touches)
        {
            // The side is judged by where the finger is now, so one that crosses the middle
            // changes its role.
            if (touch.Position.X > Screen.Width / 2)
                look += touch.Delta * DegreesPerPixel;
            else if (touch.Phase == TouchPhase.Began)
                stickCentre = touch.Position;
            else
                stick = touch.Position - stickCentre;
        }

        // Stopping short of straight up and down keeps the view from tipping over.
        look.Y = Math.Clamp(look.Y, -85, 85);
        head.Rotation = Quaternion.FromEuler(-look.Y, look.X, 0);
        // Only the heading counts here, so looking up or down does not bend the walk, and Unit
        // makes the pace independent of how far the finger is dragged.
        var way = Quaternion.FromEuler(0, look.X, 0).Rotate(new Vector3(stick.X, 0, stick.Y).Unit);
        capsule.Move((way * Speed - Vector3.UnitY * FallSpeed) * Clock.Delta);
        TellOnReaching(ref onDeck, Transform.Position.Y > TestYard.DeckHeight - 0.1f, "on the deck");
        TellOnReaching(ref facesAway, look.X > 45, "turned right");
    }

    /// <summary>
    /// Speaks only when the state turns from false to true; leaving and coming back is told again.
    /// </summary>
    private void TellOnReaching(ref bool was, bool now, string news)
    {
        if (now && !was)
            tell(news);
        was = now;
    }
}
