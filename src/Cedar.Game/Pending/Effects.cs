namespace Cedar.Game.Player.Effects;

public sealed class EffectsManagerR : Component;
