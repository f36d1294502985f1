/*
 * Walks and turns in the test yard, then opens its menu with Escape and works the widgets there,
 * taking a picture at each stage.
 */
using Cedar.Desktop.Controls;
using Cedar.Playtest.Yard;

namespace Cedar.Playtest.Gallery;

/// <summary>A walk through the test yard by keys and mouse.</summary>
public sealed class YardShots : IAlbum
{
    public IEnumerable<Shot> Shots => [new("yard", Walk)];

    private static void Walk(Studio studio)
    {
        TestYard.Load(_ => { });
        studio.Frames(3);
        studio.Snap("start");
        studio.Controls.KeyDown(Key.W);
        studio.Seconds(2.3f);
        studio.Controls.KeyUp(Key.W);
        studio.Controls.MouseMove(default, new Vector2(-1150, -150));
        studio.Seconds(0.8f);
        studio.Snap("deck");

        studio.Controls.KeyDown(Key.Escape);
        studio.Seconds(0.5f);
        studio.Click("Toggle");
        studio.Click("Slider");
        // The click puts the focus in the field, so it must precede the typing.
        studio.Click("Field");
        studio.Controls.Type("Typed text");
        // The pointer moves first because the wheel acts on what lies under it.
        studio.Controls.MouseMove(Screen.Size * new Vector2(0.65f, 0.5f));
        studio.Controls.Wheel(-2);
        studio.Seconds(0.5f);
        studio.Snap("widgets");
    }
}
