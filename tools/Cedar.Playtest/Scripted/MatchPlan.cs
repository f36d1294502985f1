using Cedar.Game.Core;

namespace Cedar.Playtest.Scripted;

/// <summary>The match that the scripted player is to play.</summary>
/// <param name="Map">The map's number, from 1.</param>
/// <param name="Level">In competitive mode, the enemies less one; elite mode ignores it.</param>
public sealed record MatchPlan(GameMode Mode, int Map, int Level = 1, int Seed = 1, int FramesPerSecond = 60);
