namespace Cedar.Content.Screens.ModeSelect;

/// <summary>How a mode is presented: its button's name, its texts and emblem, and its records' heading.</summary>
internal sealed record ModeCard(string Button, string Title, string Goal, string Emblem, string Record);
