using System.Reflection;
using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Menus;
using Cedar.Platform.Widgets;
using Cedar.Tests.Game.Enemies;
using static System.StringComparison;

namespace Cedar.Tests.Content.Buttons;

/// <summary>
/// The buttons of the shipped scenes and the words that the screens act on agree: a button renamed on one side
/// only, or a word that nothing can press, fails here.
/// </summary>
public class ButtonWordTests
{
    /// <summary>Words that the screens answer and that no scene builds, on purpose.</summary>
    private static readonly HashSet<string> Unbuilt =
    [
        // Stood in for by keys: Escape and the back key press these through BtnClick.Press.
        "Back", "Exit", "MenuBtn",
        // Leaderboards and achievements, which the desktop has no service for: the result's and the map list's
        // boards, the mode-select hub's three per-mode boards and both front-ends' achievements.
        "ACBtn", "ACHV", "RankBtn", "Rank", "Map1Mode1", "Map1Mode2", "Map1Mode3",
        // The click's sound: names of buttons with a sound of their own, which none of these screens has, and the
        // menu scene's name, which is not a button.
        "MainButton2", "SubButton2", "BuyButton", "UpdateSub", "XSprite", "Fight", "UI2",
    ];

    /// <summary>The ad layer and the house promotions answer their buttons each with a handler of its own.</summary>
    private static readonly string[] OwnHandlers = ["Cedar.Game.Sdk", "Cedar.Game.Promotion", "VarnelSDK"];

    [Fact]
    public void EveryButtonIsAnsweredAndEveryWordIsBuilt() => Isolated.Run(static () =>
    {
        var answered = new AnsweredWords(typeof(BtnClick).Assembly, "Cedar.Game.Menus", "Cedar.Game.Match");
        var built = new Dictionary<string, string>();
        var unanswered = new List<string>();
        foreach (var frontEnd in Enum.GetValues<FrontEnd>())
        {
            GameContent.Launch(frontEnd);
            Headless.Frames(2);
            Survey($"{frontEnd} menu", answered, built, unanswered);
        }

        Arena.Start(GameMode.CompetitiveMode);
        Survey("match", answered, built, unanswered);

        var unbuilt = answered.Words.Where(word => !built.ContainsKey(word))
            .Concat(answered.Patterns.Where(part => !built.Keys.Any(name => name.Contains(part, Ordinal))))
            .Where(word => !Unbuilt.Contains(word))
            .Select(word => $"no scene builds \"{word}\" ({answered.Where[word]})");
        var stale = Unbuilt.Where(word => !answered.Words.Contains(word) && !answered.Patterns.Contains(word))
            .Select(word => $"\"{word}\" is left out, but no screen answers it");
        var faults = stale.Concat(unanswered).Concat(unbuilt).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    });

    private static void Survey(
        string scene, AnsweredWords answered, Dictionary<string, string> built, List<string> unanswered)
    {
        var parts = Scene.Roots.SelectMany(root => root.Subtree()).ToList();

        // Rows and cells that the screens add from templates when they open: their names count as built.
        var templates = parts.Where(part => !InAdLayer(part)).SelectMany(part => part.Components)
            .SelectMany(TemplatesOf).Distinct();
        foreach (var row in templates.Select(template => template.Build()).SelectMany(root => root.Subtree()))
        {
            var named = row.Get<Button>()?.GetType() == typeof(Button);
            if (named && built.TryAdd(row.Name, $"{scene} row") && !Answers(answered, row.Name))
                unanswered.Add($"{scene}: no screen answers the row's \"{row.Name}\"");
        }

        foreach (var part in parts)
        {
            if (part.Get<Button>() is not { } button || button.GetType() != typeof(Button) || InAdLayer(part))
                continue;

            built.TryAdd(part.Name, scene);
            var handlers = Handlers(button).ToList();
            if (handlers.Count == 0)
                unanswered.Add($"{scene}: \"{part.Name}\" does nothing");
            else if (handlers.All(AnsweredWords.ReadsTheWord) && !Answers(answered, part.Name))
                unanswered.Add($"{scene}: no screen answers \"{part.Name}\"");
        }
    }

    private static bool InAdLayer(SceneObject? part)
    {
        for (; part is not null; part = part.Parent)
        {
            var spaces = part.Components.Select(each => each.GetType().Namespace ?? "");
            if (spaces.Any(space => OwnHandlers.Any(own => space.StartsWith(own, Ordinal))))
                return true;
        }

        return false;
    }

    private static IEnumerable<Template> TemplatesOf(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(Template))
            .Select(field => field.GetValue(component)).OfType<Template>();

    private static bool Answers(AnsweredWords answered, string name) =>
        answered.Words.Contains(name) || answered.Listed.Contains(name)
        || answered.Patterns.Any(part => name.StartsWith(part, Ordinal)
            || (name.Contains(part, Ordinal) && name.Replace(part, "").All(char.IsAsciiDigit)));

    /// <summary>What a click runs: the "OnClick" message to the button's object, then the click handlers.</summary>
    private static IEnumerable<MethodBase> Handlers(Button button)
    {
        foreach (var component in button.Owner.Components)
        {
            if (component.GetType().GetMethod("OnClick", Type.EmptyTypes) is { } onClick)
                yield return onClick;
        }

        var clicked = (Action?)typeof(Button)
            .GetField(nameof(Button.Clicked), BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(button);
        foreach (var handler in clicked?.GetInvocationList() ?? [])
            yield return handler.Method;
    }
}
