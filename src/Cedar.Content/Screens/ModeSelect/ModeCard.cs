namespace Cedar.Content.Screens.ModeSelect;

/// <summary>How a mode is presented: its button's name, its texts, its emblem, and the heading of its records.</summary>
internal sealed record ModeCard(string Button, string Title, string Goal, string Emblem, string Record);
