namespace Cedar.Game.Core.Catalogues;

/// <summary>
/// A gun: its values from the table and its saved state. A setter called with <c>binit</c> only supplies the
/// default of a fresh install, and does nothing once its key exists.
/// </summary>
public sealed class WeaponR
{
    /// <summary>At this level a gun hits twice as hard, and cannot be upgraded further.</summary>
    public const int TopLevel = 5;

    private readonly Masked<int> maskedPrice = new(9_041_377);

    internal WeaponR(TableRow row)
    {
        name = row.Text("name");
        spriteName = row.Text("spriteName");
        bSniper = WeaponManagerR.wpSniperIndex.Contains(row.Id - 1);
        initAttackPower = row.Float("initAttackPower");
        bulletsPerClip = row.Int("bulletsPerClip");
        clipPrice = row.Int("clipPrice");
        maskedPrice.Value = row.Int("price");
        FRATES = row.Float("FRATES");
        RELOAD = row.Float("RELOAD");

        if (row.Has("clips"))
            setClips(row.Int("clips"), binit: true);
        if (row.Has("active"))
            setActive(false, binit: true);

        var savedPower = PrefsStore.GetFloat(Key("attackPower"));
        attackPower2 = savedPower > 0 ? savedPower : initAttackPower;
        bullets = PrefsStore.GetInt(Key("bullet"));
        active = PrefsStore.GetBool(Key("active"));
        clips = PrefsStore.GetInt(Key("clips"));
        LV = PrefsStore.GetInt(Key("LV"));
    }

    public string name { get; }

    /// <summary>Also the end of each of the gun's saved keys.</summary>
    public string spriteName { get; }

    public bool bSniper { get; }

    public float initAttackPower { get; }

    /// <summary>The attack power before upgrades.</summary>
    public float attackPower2 { get; }

    public float attackPower => attackPower2 + attackPower2 * (LV / (float)TopLevel);

    public int bulletsPerClip { get; }

    public int clipPrice { get; }

    public int price => maskedPrice.Value;

    /// <summary>Seconds from one shot to the next.</summary>
    public float FRATES { get; }

    /// <summary>Seconds that a reload takes.</summary>
    public float RELOAD { get; }

    /// <summary>The gun is owned.</summary>
    public bool active { get; private set; }

    public int LV { get; private set; }

    /// <summary>Bullets in the loaded clip. Writing it directly does not save it; <see cref="SaveAmmo"/> does.</summary>
    public int bullets { get; set; }

    /// <summary>Spare clips. Writing it directly does not save it; <see cref="SaveAmmo"/> does.</summary>
    public int clips { get; set; }

    /// <summary>The second rig's shortest time between shots, which its gun model measures.</summary>
    public float shootingInterval { get; set; }

    public Template? pref { get; internal set; }

    public void setActive(bool active, bool binit = false)
    {
        if (!binit)
            Log.Info($"{Key("active")}:{active}");
        if (Accepts("active", binit))
            PrefsStore.Save(Key("active"), this.active = active);
    }

    public void setClips(int clips, bool binit = false)
    {
        if (Accepts("clips", binit))
            PrefsStore.Save(Key("clips"), this.clips = clips);
    }

    public void setBullets(int bullets, bool binit = false)
    {
        if (Accepts("bullet", binit))
            PrefsStore.Save(Key("bullet"), this.bullets = bullets);
    }

    /// <summary>
    /// Saves the bullets and the clips as a match has left them, each only where it differs from the save: a match
    /// counts them shot by shot in memory, and saves them at a reload and as it ends.
    /// </summary>
    public void SaveAmmo()
    {
        if (bullets != PrefsStore.GetInt(Key("bullet")))
            setBullets(bullets);
        if (clips != PrefsStore.GetInt(Key("clips")))
            setClips(clips);
    }

    public void setLV(int lV, bool binit = false)
    {
        if (Accepts("LV", binit))
            PrefsStore.Save(Key("LV"), LV = lV);
    }

    private bool Accepts(string value, bool binit) => !binit || !PrefsStore.HasKey(Key(value));

    private string Key(string value) => $"W.{value}{spriteName}";
}
