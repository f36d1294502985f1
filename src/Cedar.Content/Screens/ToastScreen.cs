using Cedar.Game.Match;
using Cedar.Platform.Widgets;

namespace Cedar.Content.Screens;

/// <summary>The layout of the toast, which every scene has.</summary>
public static class ToastScreen
{
    public static void Add(SceneObject root)
    {
        var fade = new AlphaTween { Easing = Easing.Out };
        var plate = root.Page("Toast", CanvasOrder.Toast)
            .Plate(Theme.Panel with { Cut = 8, Border = Theme.Amber }, 340, 36).At(Anchor.Top, 0, -73).With(fade);
        plate.Icon("info", 18).Tinted(Theme.Amber).At(Anchor.Left, 22, 0);
        var text = plate.Body("", 14).Wrapped(290, 30).At(12, 0);
        root.Add(new ShowMessage { guiText = text, msgPanel = plate.Owner, ta = [fade] });
    }
}
