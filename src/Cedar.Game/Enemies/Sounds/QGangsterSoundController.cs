using Cedar.Game.Player.Sounds;

namespace Cedar.Game.Enemies.Sounds;

/// <summary>The weapon sounds of a gunman who may also carry a sniper rifle ("Juji") or a knife.</summary>
public sealed class QGangsterSoundController : GangsterSoundControllerNew
{
    private int? knifeShootIndex;

    public void JujiShootSound() => Shoot(Bank.awpShoot);

    public void JujiClipSound() => Step(Bank.awpClipout, nameof(JujiClipInSound), 1f);

    public void JujiClipInSound() => Step(Bank.awpClipin, nameof(JujiBoltpullSound), 0.5f);

    public void JujiBoltpullSound() => Step(Bank.awpBoltpullback, nameof(JujiBoltpull2Sound), 0.5f);

    public void JujiBoltpull2Sound() => gAudio.Cue(Bank.awpBoltpullforward);

    public void KnifeShoot() => Shoot(Chosen(Bank.knifeShoot, ref knifeShootIndex));
}
