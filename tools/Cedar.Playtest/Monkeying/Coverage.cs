namespace Cedar.Playtest.Monkeying;

/// <summary>Counts what a run has met and done, in a plain dictionary that outlives the game's restarts.</summary>
public sealed class Coverage(Dictionary<(string Heading, string Item), int> counts)
{
    public const string Controls = "Controls", Dialogs = "Dialogs", Screens = "Screens", Matches = "Matches";
    public const string Moves = "Moves", Purchases = "Purchases", Rewards = "Rewards", Restarts = "Restarts";
    public const string Frames = "Frames";

    public int this[string heading, string item] => counts.GetValueOrDefault((heading, item));

    /// <summary>Adding nothing notes that there is such a thing, so that the report can call it missed.</summary>
    public void Add(string heading, string item, int times = 1) =>
        counts[(heading, item)] = this[heading, item] + times;

    public int Total(string heading) => counts.Where(each => each.Key.Heading == heading).Sum(each => each.Value);

    public IEnumerable<string> Report()
    {
        foreach (var section in counts.OrderBy(each => each.Key).GroupBy(each => each.Key.Heading))
        {
            var met = section.Where(each => each.Value > 0).ToList();
            var missed = section.Except(met).Select(each => each.Key.Item).ToList();
            yield return section.Key == Controls
                ? $"{Controls}: worked {met.Count} of the {section.Count()} that showed"
                : $"{section.Key}: {string.Join(", ", met.Select(each => $"{each.Key.Item} {each.Value}"))}"
                    + (missed.Count > 0 ? $"; never {string.Join(", ", missed)}" : "");
        }
    }
}
