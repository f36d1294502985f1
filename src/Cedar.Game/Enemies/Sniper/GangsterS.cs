using Cedar.Game.Core;
using Cedar.Game.Match;
using Cedar.Game.Match.Modes;
using Cedar.Platform.Graphics;
using Cedar.Platform.Physics;

namespace Cedar.Game.Enemies.Sniper;

/// <summary>
/// The enemy of sniper mode. He strolls below the player until the first hit raises the alarm; then a few of his
/// wave fight and the rest take cover.
/// </summary>
public sealed partial class GangsterS : Enemy
{
    private const int Magazine = 20, FirstShotGunMagazine = 12;
    private const float FightTurnRate = 50;

    /// <summary>One who is still turning may try a shot this often.</summary>
    private const float TurningShotInterval = 0.8f;

    /// <summary>Outside play, the animation step runs this often.</summary>
    private const float HaltedPlayInterval = 0.2f;

    private static readonly LayerMask LineOfFire = LayerMask.Of(Layers.Default, Layers.World, Layers.Player);
    private static readonly string[] BodyTextures = ["JuJi_BangFei", "JuJi_BangFei_02", "JuJi_BangFei_03", "2_2"];

    private static List<Vector3>? gangsterPoints, hidePoints;

    /// <summary>The chance that a fight variant is a moving one.</summary>
    private static float moveFight = 0.3f;

    private Transform shootPos = null!;
    private float? beginShootTime;
    private float shootTimeInterval;
    private float intervalShootingTime;
    private float DoPlayTime;

    public static CrossFireState crossFireState { get; private set; }

    /// <summary>How many gangsters the alarm sends to fight.</summary>
    public static int fightingGCount { get; set; } = 1;

    /// <summary>How many it has sent.</summary>
    public static int hasFightingGCount { get; private set; }

    /// <summary>Whether the player stands high above the gangsters.</summary>
    public static bool bLookDownMap { get; private set; }

    /// <summary>The muzzle flash: an object with a particle emitter, moved to the muzzle for each shot.</summary>
    public required SceneObject fireEffect { get; init; }

    public required Transform ak47ShootPos { get; init; }

    public required Transform shotGunShootPos { get; init; }

    public required SceneObject ak47Obj { get; init; }

    public required SceneObject shotGunObj { get; init; }

    /// <summary>The body, whose mesh view has a first material of its own that takes the outfit's texture.</summary>
    public required SceneObject bfObj { get; init; }

    /// <summary>He stands on a raised spot, and never walks, hides or searches.</summary>
    public bool bTop { get; init; }

    public GangsterStateS gState { get; private set; }

    public GunType gunType { get; private set; }

    /// <summary>The shots left in the magazine.</summary>
    public int bulletsPerClip { get; private set; }

    /// <summary>His health.</summary>
    public float gBlood { get => blood; set => blood = value; }

    public override bool IsDead => gState == GangsterStateS.Die;

    /// <summary>Forgets the last match's points and alarm.</summary>
    public static void ResetMatch(bool playerIsAbove)
    {
        bLookDownMap = playerIsAbove;
        gangsterPoints = hidePoints = null;
        crossFireState = CrossFireState.NO_CrossFire;
    }

    /// <summary>Frees the fight quota for a new wave.</summary>
    public static void ResetGangster() => hasFightingGCount = 0;

    /// <summary>Sent by <see cref="GangsterAnimS"/> when the reload clip has played.</summary>
    public void ReloadComplete()
    {
        if (!IsDead)
            (bulletsPerClip, gState) = (Magazine, GangsterStateS.Fighting);
    }

    protected override void OnStart()
    {
        gunType = (GunType)Chance.Rules.Int(0, 2);
        (HasShotGun ? ak47Obj : shotGunObj).Active = false;
        (bulletsPerClip, shootPos) = HasShotGun ? (FirstShotGunMagazine, shotGunShootPos) : (Magazine, ak47ShootPos);

        gangsterPoints ??= MapPoints.Under(GangsterManagerS.AtPosition(MapPoints.Free));
        hidePoints ??= MapPoints.Under(GangsterManagerS.AtPosition(MapPoints.Hide));
        BfTexture();

        var level = GangsterManagerS.Level;
        var leastAttack = level < 3 ? 2.5f : 5;
        defense = level < 3 ? 1 : Chance.Rules.Float(MathF.Max(1 - 0.05f * level, 0.2f), 1.1f);
        moveFight = Chance.Rules.Float(0.1f, MathF.Min(0.02f * level + 0.1f, 0.5f));
        attackforce = Chance.Rules.Float(leastAttack, MathF.Min(0.2f * level + leastAttack, 45));
        hitPlayRandom = Chance.Rules.Float(0.45f, MathF.Min(0.015f * level + 0.45f, 0.8f));
    }

    protected override void OnFrame()
    {
        if (MatchState.IsPlaying || Clock.Now - DoPlayTime >= HaltedPlayInterval)
        {
            DoPlay();
            DoPlayTime = Clock.Now;
        }

        if (!MatchState.IsPlaying)
        {
            man?.Stop();
        }
        else if (!IsDead)
        {
            DoNavMeshAgent();
            DoAI();
        }
    }

    protected override void NoticeHit()
    {
        crossFireState = CrossFireState.CrossFire;
        if (gState != GangsterStateS.Fighting && Chance.Rules.Float() > 0.5f)
            gState = GangsterStateS.Fighting;
    }

    protected override void Killed(bool bHitHead) => Suffer(bHitHead, GangsterManagerS.gangsterManagerScript);

    protected override int RoleDIe()
    {
        GamePlayR.gameSoundResPlay?.PlayMoneyTake();
        var reward = base.RoleDIe();
        QDT.qdt.ShowCoins(reward);
        return reward;
    }

    protected override void Die()
    {
        if (gState is GangsterStateS.Fighting or GangsterStateS.Reload)
            hasFightingGCount--;
        gState = GangsterStateS.Die;
        GamePlayR.gameSoundResPlay?.PlayGDie();
    }

    private void BfTexture() =>
        bfObj.Require<MeshView>().Materials[0].Texture = Resources.Find<Texture>(Chance.Decoration.Pick(BodyTextures));

    /// <summary>Under the alarm, fills the fight quota and sends the idle rest into cover.</summary>
    private void DoAI()
    {
        if (crossFireState != CrossFireState.CrossFire)
            return;

        if (hasFightingGCount < fightingGCount && gState is GangsterStateS.Idle or GangsterStateS.ReadyFight)
        {
            gState = GangsterStateS.Fighting;
            hasFightingGCount++;
        }
        else if (gState == GangsterStateS.Idle)
        {
            gState = GangsterStateS.Hide;
        }
    }

    private void setGunProperty() =>
        shootTimeInterval = HasShotGun ? Chance.Rules.Float(0.8f, 1.5f) : Chance.Rules.Float(0.5f, 1.1f);

    /// <summary>Turns to the player in a fight and tells whether a shot may be tried.</summary>
    private bool TowardPlayer()
    {
        if (Turn(towardPlayer, FightTurnRate * Clock.Delta))
            return true;
        if (Clock.Now - intervalShootingTime <= TurningShotInterval)
            return false;
        intervalShootingTime = Clock.Now;
        return true;
    }

    /// <summary>Turns slowly to the player and tells whether he is still turning.</summary>
    private bool TowardPlayer2() => !Turn(towardPlayer, TurnRate * Clock.Delta);

    /// <summary>Whether the line of fire is clear. If it is not, he starts to search for one that is.</summary>
    private bool FindPlayer()
    {
        if (towardPlayer is not { } target)
            return false;

        var met = Casts.Line(shotGunShootPos.Position, target.Position, LineOfFire, out var hit);
        if (!met || hit.Object.Tag == Tags.Player)
        {
            Log.Info(met ? "findplayer" : "findplayer tttt");
            return true;
        }

        gState = GangsterStateS.FindingPlayer;
        Log.Info($"noplayer{hit.Object.Tag}");
        return false;
    }

    private void ShootGun()
    {
        beginShootTime ??= Clock.Now;
        if (Clock.Now - beginShootTime >= shootTimeInterval)
        {
            FindPlayer();
            fireEffect.Transform.Place(shootPos.Position, shootPos.Rotation);
            fireEffect.Require<ParticleEmitter>().Play();
            DrawTracer(shootPos.Position, TryToHit());
            bulletsPerClip--;
            beginShootTime = Clock.Now;
            Owner.Send(HasShotGun ? "GunShootSound" : "AK47ShootSound");
        }

        if (bulletsPerClip <= 0)
        {
            gState = GangsterStateS.Reload;
            beginShootTime = null;
            Owner.Send(HasShotGun ? "GunClipSound" : "AK47ClipSound");
        }
    }
}
