using Cedar.Game.Core;
using Cedar.Game.Match;

namespace Cedar.Game.Player;

/// <summary>The rig's weapon slots: slot 0 is empty hands, and every gun's slot is its index plus one.</summary>
public sealed class PlayerWeapons : Component
{
    private const int EmptyHands = 0;
    private const float LowerSeconds = 0.22f;

    /// <summary>
    /// Until this long into a scene, weapons appear without ceremony and none is reloaded or dropped.
    /// </summary>
    internal const float SettlingSeconds = 2;

    private bool deadDropped;

    /// <summary>The slots of the rig in the present scene.</summary>
    public static PlayerWeapons Current { get; private set; } = null!;

    public required FPSPlayer Player { get; init; }

    /// <summary>Each on an object of its own, which is active only while the weapon is in hand.</summary>
    public required WeaponBehavior[] weaponOrder { get; init; }

    /// <summary>The slot that is always there to fall back on, and so is not counted.</summary>
    public int backupWeapon { get; init; } = EmptyHands;

    /// <summary>How many weapons are owned, the backup aside.</summary>
    public int OwnedCount => weaponOrder.Count(slot => slot.haveWeapon && slot.weaponNumber != backupWeapon);

    public int currentWeapon { get; private set; }

    /// <summary>Whether the weapon in hand is being put away for another.</summary>
    public bool switching { get; private set; }

    public WeaponBehavior InHand => weaponOrder[currentWeapon];

    /// <summary>Lowers the weapon in hand and raises that of a slot, if it is owned and the hands are free.</summary>
    public void SelectWeapon(int index)
    {
        if (index != EmptyHands && (!weaponOrder[index].haveWeapon || Player.Walker.GunIsLowered))
        {
            // The HUD has already named the new gun, and enemies would take that one's damage from the old.
            if (!switching && !InHand.unarmed)
                PlayerRManager.player.setCurSelectedGun(currentWeapon - 1);
            return;
        }

        StopRoutines();
        StartRoutine(Switch(index));
    }

    /// <summary>Gives up a slot's weapon; a dead player is left empty-handed.</summary>
    public void DropIndicatedWeapon(int weapon)
    {
        weaponOrder[weapon].haveWeapon = false;
        if (!FPSPlayer.Alive)
            SelectWeapon(EmptyHands);
    }

    protected override void OnCreate()
    {
        Current = this;
        for (var slot = 0; slot < weaponOrder.Length; slot++)
            weaponOrder[slot].weaponNumber = slot;
    }

    // In the first frame rather than at the start, when the match may not yet have chosen the gun.
    protected override void OnFrame()
    {
        if (!InHand.Owner.Active)
            TakeStartWeapon();

        if (!FPSPlayer.Alive && !deadDropped && Clock.SinceSceneStart > SettlingSeconds
            && Player.Walker.grounded && !switching && !InHand.shooting)
        {
            deadDropped = true;
            DropIndicatedWeapon(currentWeapon);
        }
    }

    // The way out of a match and the closing of the window both end the rig: what was fired since the last reload
    // is saved then, and the store's last commit takes it along.
    protected override void OnDestroy() => GameR.weaponManager.SaveAmmo();

    private void TakeStartWeapon()
    {
        var guns = GameR.weaponManager;
        if (guns.getCurSelectedGun() == GrenadeStock.GunIndex)
            guns.EquipeGun(guns.getCurSelectedSubGun());

        var slot = guns.getCurSelectedGun() + 1;
        Swap(weaponOrder[slot].haveWeapon ? slot : EmptyHands);
    }

    private IEnumerator<Wait> Switch(int index)
    {
        switching = true;
        Player.zoomed = false;
        InHand.CancelReload();

        // A grenade that is already spent leaves the hand first.
        while (InHand.Throwing)
            yield return Wait.Frame;

        Player.Kick.PlayClip(CameraClips.Switch);
        yield return Wait.Seconds(LowerSeconds);

        Player.LeaveZoom();
        Swap(index);
        switching = false;
    }

    private void Swap(int index)
    {
        weaponOrder[EmptyHands].haveWeapon &= index == EmptyHands;
        InHand.Owner.Active = false;
        currentWeapon = index;
        InHand.Owner.Active = true;
        PlayUI.playUIScript.updatePlayData();
    }
}
