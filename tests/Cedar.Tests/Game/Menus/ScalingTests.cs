/*
 * Checks the components that fit menu panels to the screen and the one that makes a panel pop in.
 * Each test builds a small page by hand, attaches the components before the page enters the scene,
 * and reads the sizes after some time has passed.
 */
using Cedar.Content.Screens;
using Cedar.Game.Menus.Scaling;
using Cedar.Game.Player;
using Cedar.Platform.Widgets;

namespace Cedar.Tests.Game.Menus;

public class ScalingTests
{
    [Fact]
    public void PanelsAdaptToAWideScreen() => Isolated.Run(static () =>
    {
        // The expected figures fit a layout of 800 by 480: 1280 / 800 = 1.6 and 600 / 480 = 1.25.
        // A clip of 100 by 40 thus becomes 160 by 50, and the picture's width is scaled by 1.25 /
        // 1.6 = 0.78125.
        Screen.Resize(1280, 600);
        var page = Ui.Page("Page", CanvasOrder.Page).With(new AdjustGui());
        var stretched = page.Clipped("Stretched", 100, 40).With(new SubPanelPosition());
        stretched.Transform.LocalScale = new Vector3(2, 1, 1);
        var child = stretched.Group("Child").At(10, 0);
        var scaled = page.Clipped("Scaled", 100, 40).With(new SubPanelPosition3());
        var scrolled = page.Clipped("Scrolled", 100, 40).With(new ScrollViewPanel { tTran = child.Transform });
        var picture = page.Group("Picture").With(new SFY());
        Scene.Add(page.Owner);
        Headless.Seconds(1.1f);

        // The scale of 2 moves from the panel into its clip width, 100 * 2 = 200. The child keeps
        // its place, 10 * 2 = 20, and its size on screen, and the scrolled panel takes its offset
        // of 20 from that child.
        Assert.Equal((new Vector4(0, 0, 200, 40), Vector3.One), (stretched.ClipRange, stretched.Transform.LocalScale));
        Assert.Equal((20, 2), (child.Transform.Position.X, child.Transform.WorldScale.X));
        Assert.Equal(new Vector4(0, 0, 160, 50), scaled.ClipRange);
        Assert.Equal((scaled.ClipRange, new Vector2(20, 0)), (scrolled.ClipRange, scrolled.ClipOffset));
        Assert.Equal(0.78125f, picture.Transform.LocalScale.X, 1e-5f);
    });

    [Fact]
    public void AnInterruptedPopInStartsOver() => Isolated.Run(static () =>
    {
        var panel = Ui.Page("Page", CanvasOrder.Page).Clipped("Panel", 100, 40).With(new UItransform());
        Scene.Add(panel.Owner.Parent!);
        Headless.Seconds(0.2f);
        // Hiding and showing the panel halfway through must put it back to nothing at once, not
        // carry on from the size reached. The full pop-in then fits into the next 0.4 s.
        panel.Hidden().Owner.Active = true;
        Assert.Equal((0, Vector3.Zero), (panel.Alpha, panel.Transform.LocalScale));

        Headless.Seconds(0.4f);
        Assert.Equal((1, Vector3.One), (panel.Alpha, panel.Transform.LocalScale));
    });
}
