/*
 * Starts the game and the playtest program as child processes and judges them from outside: by
 * exit code, by the lines they print, by their error text and by the files they leave in a
 * temporary folder. Tests marked WindowFact are skipped except on Linux and open an Xvfb display
 * of their own. Where a test declares both, the display comes before the program, so that
 * disposal, which runs in reverse, ends the program while its display still exists.
 */
using Cedar.Platform.Storage;
using SkiaSharp;

namespace Cedar.Tests.Desktop;

/// <summary>The real programs in a real window.</summary>
public sealed class WindowTests
{
    private const string Game = "Cedar.Desktop", Playtest = "Cedar.Playtest";

    [WindowFact]
    public void KeyboardAndMouseWorkTheYard()
    {
        using var display = new VirtualDisplay();
        using var yard = ChildProcess.Ours(display.Name, Playtest, "yard", "--size", "800x480");
        Assert.Equal("ready", yard.NextLine());

        // The keys go to the window with the focus, so the chain waits with --sync until it has
        // moved. W is left down here and comes up only in the next chain, so the walk goes on
        // until the yard reports the deck.
        Expect("search --name Cedar windowfocus --sync keydown w", "on the deck");
        Expect("keyup w key space", "jump");
        Expect("mousemove_relative 200 0 mousemove_relative 200 0 mousemove_relative 200 0", "turned right");
        Expect("click 1", "fire held", "fire released");

        // The jump shows that a frame has seen Tab, and so has let the pointer go.
        Expect("keydown Tab key space", "jump");
        // Tab is still down from the chain before and comes up only after the click.
        Expect("mousemove 764 30 click 1 keyup Tab", "paused");
        Expect("key Escape", "resumed");
        Assert.Equal(0, yard.Terminate());

        // Reads just as many lines as are expected. A surplus line stays unread and fails the next
        // call, so the order of the reports is checked as well as their text.
        void Expect(string commands, params string[] lines)
        {
            display.Do(commands);
            Assert.Equal(lines, lines.Select(_ => yard.NextLine()));
        }
    }

    [WindowFact]
    public void TheGameRunsSilentWithoutASoundDeviceAndSavesWhenAskedToEnd()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var game = ChildProcess.Ours(display.Name, Game, "--data-dir", folder.Path, "--size", "800x480");

        // The first analytics event is written from within the frame loop.
        var events = Path.Combine(folder.Path, "analytics.log");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(events), ChildProcess.Patience));
        // xdotool's search fails when no window matches, and Do asserts on its exit code, so this
        // checks that the window is there.
        display.Do("search --name Cedar");

        // The tuple is evaluated from left to right, so the errors are read after the program has
        // been told to end.
        Assert.Equal((0, ""), (game.Terminate(), game.Errors));
        Assert.NotEmpty(File.ReadAllBytes(Path.Combine(folder.Path, "cedar.save")));
    }

    [WindowFact]
    public void TheYardIsDrawnWithSkySunAndShadow()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        using var gallery = ChildProcess.Ours(
            display.Name, Playtest, "gallery", folder.Path, "--only", "yard", "--size", "800x480");
        Assert.True(gallery.ExitCode() == 0, gallery.Errors);

        using var picture = SKBitmap.Decode(Path.Combine(folder.Path, "yard-start.png"));
        SKColor sky = picture.GetPixel(450, 100), sunlit = picture.GetPixel(560, 400),
            shaded = picture.GetPixel(590, 333);
        Assert.True(sky.Blue > sky.Red, $"sky {sky}");
        // The factor asks for a clear shadow: if the shaded red is 100, the sunlit red must be
        // above 130.
        Assert.True(sunlit.Red > sunlit.Blue && sunlit.Red > shaded.Red * 1.3, $"sunlit {sunlit}, shaded {shaded}");
    }

    [WindowFact]
    public void ThePlaytestProgramRunDirectlyServesItsRunsFromChildrenOfItsOwn()
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        var program = Path.Combine(AppContext.BaseDirectory, Playtest + (OperatingSystem.IsWindows() ? ".exe" : ""));
        using var postcards = new ChildProcess(display.Name, program, "postcards", folder.Path, "--map", "1");

        Assert.True(postcards.ExitCode() == 0, postcards.Errors);
        Assert.True(File.Exists(Path.Combine(folder.Path, "map1.jpg")));
    }

    [WindowFact]
    public void WhatCannotStartSaysWhyInOneSentence()
    {
        using var folder = new TempFolder();
        // Without the GLX extension the display exists but offers no OpenGL, which sets this
        // refusal apart from the one for no display.
        using var withoutOpenGl = new VirtualDisplay("-extension", "GLX");
        Assert.Contains("needs a display", Refusal(null));
        Assert.Contains("needs OpenGL 3.3", Refusal(withoutOpenGl.Name));
        // The display is null again, yet the answer is now about the lock, so the folder must be
        // checked before the display. The lock is held for this one statement only.
        using (FolderLock.TryTake(folder.Path))
            Assert.Contains("already running", Refusal(null));

        // Gives the single line of the error text; Assert.Single fails on a second line, such as a
        // stack trace.
        string Refusal(string? display)
        {
            using var game = ChildProcess.Ours(display, Game, "--data-dir", folder.Path);
            Assert.Equal(1, game.ExitCode());
            return Assert.Single(game.Errors.Trim().Split('\n'));
        }
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "wide")]
    [InlineData("--menu", "other")]
    [InlineData("--seed", "x")]
    public void ABadOptionGivesTheUsage(params string[] arguments)
    {
        using var game = ChildProcess.Ours(null, Game, arguments);
        Assert.NotEqual(0, game.ExitCode());
        Assert.NotEmpty(game.Errors);

        // What is wrong is said in the player's words, never in the program's own type names.
        Assert.DoesNotContain("System.", game.Errors);
        // Skips whatever is printed before the heading; the test passes only once a line that is
        // exactly "Usage:" has been read.
        while (game.NextLine() != "Usage:")
        {
        }
    }
}
