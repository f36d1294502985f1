namespace Cedar.Platform.Widgets;

/// <summary>
/// Pictures and unseen buttons that last one frame, asked for in <c>OnGui</c>. Rectangles are screen pixels with y
/// from the top. Later calls lie on top of earlier ones, and all at <see cref="CanvasOrder.ImmediateGui"/>.
/// </summary>
public static class ImmediateGui
{
    // The n-th call of a frame is served by the n-th of these ordinary widgets.
    private static readonly List<Slot> Slots = [];
    private static SceneObject? root;
    private static int used;

    public static void Draw(Rect area, Picture picture) => Take(area, picture, isButton: false);

    /// <summary>True in the frame in which the player clicked the rectangle.</summary>
    public static bool Button(Rect area) => Take(area, null, isButton: true);

    internal static void EndFrame()
    {
        for (var i = used; i < Slots.Count; i++)
            Slots[i].Sprite.Owner.Active = false;
        used = 0;
    }

    private static bool Take(Rect area, Picture? picture, bool isButton)
    {
        if (used == Slots.Count)
            Slots.Add(new Slot((root ??= MakeRoot()).AddChild("Gui")));

        var slot = Slots[used++];
        var clicked = slot.ClickedFrame == Clock.Frame && slot.Area == area;
        slot.Area = area;
        slot.Button.Enabled = isButton;
        slot.Sprite.Owner.Active = true;
        slot.Sprite.Picture = picture;
        slot.Sprite.Size = area.Size / Canvas.PixelsPerUnit;
        slot.Sprite.Offset = area.Centre * new Vector2(1, -1) / Canvas.PixelsPerUnit;
        return clicked;
    }

    private static SceneObject MakeRoot()
    {
        var made = new SceneObject(nameof(ImmediateGui));
        made.Add(new Canvas { Order = CanvasOrder.ImmediateGui });
        Scene.KeepAcrossLoads(Scene.Add(made));
        return made;
    }

    private sealed class Slot
    {
        public Slot(SceneObject holder)
        {
            Sprite = holder.Add(new Sprite { Anchor = Anchor.TopLeft, Fit = SpriteFit.Stretch });
            Button = holder.Add(new Button());
            Button.Clicked += () => ClickedFrame = Clock.Frame;
        }

        public Sprite Sprite { get; }

        public Button Button { get; }

        public Rect Area { get; set; }

        public long ClickedFrame { get; private set; } = -1;
    }
}
