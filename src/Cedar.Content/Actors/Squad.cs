namespace Cedar.Content.Actors;

/// <summary>The gunmen that a mode's manager draws from, by the gun that they carry.</summary>
public sealed record Squad(Template[] Ak47, Template[] M4);
