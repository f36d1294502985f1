using Cedar.Game.Match.Modes;

namespace Cedar.Game.Enemies.Gunmen;

/// <summary>The gunman of bomb-defusal mode.</summary>
public sealed class TerroristForBreakBomb : Terrorist
{
    protected override IKillCounter Manager => BreakBombModeManager.breakBombModeManager;
}
