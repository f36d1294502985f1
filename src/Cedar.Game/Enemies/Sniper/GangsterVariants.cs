namespace Cedar.Game.Enemies.Sniper;

// The animation variants of each state. None means that one is still to be drawn; variants are drawn from ranges,
// so their order matters.

/// <summary>How a gangster passes the time before the alarm.</summary>
internal enum IDLE
{
    None,
    Walk_Free, Idle_Stand1, Idle_Stand2_ShotGun, RUN_ShotGun,
    Walk_Free2, Idle_Stand12, Walk_Free_AK47, RUN_AK47,
}

/// <summary>How he waits in cover.</summary>
internal enum READYFIGHT
{
    None,
    Idle_Crouch_AK47, Idle_Stand_AK47, Hide_Stand_Idle_AK47,
    Idle_Crouch_ShotGun, Idle_Stand_ShotGun, Hide_Stand_Idle_ShotGun,
}

/// <summary>How he makes for cover.</summary>
internal enum HIDE { None, Hide_Stand_Walk_AK47, RUN_AK47, Hide_Stand_Walk_ShotGun, RUN_ShotGun }

/// <summary>How he looks for a clear line.</summary>
internal enum FINDINGPLAYER { None, Hide_Stand_Walk_AK47, RUN_AK47, Hide_Stand_Walk_ShotGun, RUN_ShotGun }

/// <summary>How he fights: for each gun and aim, a group of walk, run, plain run, stand and crouch.</summary>
internal enum FIGHTING
{
    None, Hide_Stand_Walk_AK47, Hide_Stand_Walk_ShotGun,
    Walk_ShootFront_AK47, Run_ShootFront_AK47, RUN_AK47, Stand_ShootFront_AK47, Crouch_ShootFront_AK47,
    Walk_ShootFront_ShotGun, Run_ShootFront_ShotGun, RUN_ShotGun, Stand_ShootFront_ShotGun, Crouch_ShootFront_ShotGun,
    Walk_ShootUp_Ak47, Run_ShootUp_AK47, RUN_AK472, Stand_ShootUp_AK47, Crouch_ShootUp_Ak47,
    Walk_ShootUp_ShotGun, Run_ShootUp_ShotGun, RUN_ShotGun2, Stand_StootUp_ShotGun, Crouch_ShootUp_ShotGun,
}

/// <summary>How he reloads.</summary>
internal enum RELOAD
{
    None,
    Run_Reload_AK47, Stand_Reload_AK47, Crouch_Reload_AK47,
    Run_Reload_ShotGun, Stand_Reload_ShotGun, Crouch_Reload_ShotGun,
}

/// <summary>How he falls.</summary>
internal enum DIE
{
    None,
    Die_Crouch_AK47, Die_Crouch_ShotGun, Die_FrontDown, Die_BackDown, Die_LeftDown, Die_RightDown,
}
