/*
 * Fights as Terrorist does, but has Suffer report his death to the bomb-defusal manager.
 */
using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>The gunman of bomb-defusal mode.</summary>
public sealed class TerroristForBreakBomb : Terrorist
{
    protected override void Killed(bool bHitHead) => Suffer(bHitHead, BreakBombModeManager.breakBombModeManager);
}
