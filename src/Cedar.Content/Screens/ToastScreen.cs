using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The layout of the toast, which every scene has.</summary>
public static class ToastScreen
{
    private const float Width = 320, Height = 36;

    // Opaque, since out of play it lies over the banner, whose bright lettering would show through.
    private static readonly BoxStyle Plate = Theme.Panel with
    {
        From = Theme.Panel.From.WithAlpha(1),
        To = Theme.Panel.To.WithAlpha(1),
        Cut = 8,
        Border = Theme.Amber,
    };

    public static void Add(SceneObject root)
    {
        var fade = new AlphaTween { Easing = Easing.Out };
        var plate = root.Page("Toast", CanvasOrder.Toast)
            .Plate(Plate, Width, Height).With(fade).With(new ToastPlace());
        plate.Icon("info", 18).Tinted(Theme.Amber).At(Anchor.Left, 22, 0);
        var text = plate.Body("", 14).Wrapped(Width - 50, 30).At(12, 0);
        root.Add(new ShowMessage { guiText = text, msgPanel = plate.Owner, ta = [fade] });
    }
}
