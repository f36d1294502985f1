namespace Cedar.Game.Enemies.Sniper;

/// <summary>What a sniper-mode gangster is doing.</summary>
public enum GangsterStateS { Idle, ReadyFight, Hide, Fighting, FindingPlayer, Reload, Die }

/// <summary>The alarm, which the first hit of a match raises.</summary>
public enum CrossFireState { NO_CrossFire, CrossFire }

/// <summary>The gun of a sniper-mode gangster.</summary>
public enum GunType { AK47, ShotGun }
