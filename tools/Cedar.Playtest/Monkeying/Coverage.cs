namespace Cedar.Playtest.Monkeying;

/// <summary>Counts what a run has met and done, in plain dictionaries that outlive the game's restarts.</summary>
public sealed class Coverage(Dictionary<string, Dictionary<string, int>> counts)
{
    public const string Controls = "Controls", Dialogs = "Dialogs", Screens = "Screens", Matches = "Matches";
    public const string Moves = "Moves", Purchases = "Purchases", Rewards = "Rewards", Restarts = "Restarts";
    public const string Frames = "Frames";

    public int this[string heading, string item] => counts.GetValueOrDefault(heading)?.GetValueOrDefault(item) ?? 0;

    /// <summary>Adding nothing notes that there is such a thing, so that the report can call it missed.</summary>
    public void Add(string heading, string item, int times = 1)
    {
        if (!counts.TryGetValue(heading, out var items))
            counts[heading] = items = [];
        items[item] = items.GetValueOrDefault(item) + times;
    }

    public int Total(string heading) => counts.GetValueOrDefault(heading)?.Values.Sum() ?? 0;

    public IEnumerable<string> Report()
    {
        foreach (var (heading, items) in counts.OrderBy(each => each.Key))
        {
            var met = items.Where(each => each.Value > 0).OrderBy(each => each.Key).ToList();
            var missed = items.Where(each => each.Value == 0).Select(each => each.Key).Order().ToList();
            yield return heading == Controls
                ? $"{Controls}: worked {met.Count} of the {items.Count} that showed"
                : $"{heading}: {string.Join(", ", met.Select(each => $"{each.Key} {each.Value}"))}"
                    + (missed.Count > 0 ? $"; never {string.Join(", ", missed)}" : "");
        }
    }
}
