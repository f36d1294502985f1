namespace Cedar.Game.Core.Catalogues;

/// <summary>A piece of equipment other than a gun: its values from the table and how many the player owns.</summary>
public sealed class PropR
{
    private readonly Masked<int> maskedPrice = new(5_260_811);

    /// <summary>Stands in for a single prop that the table lacks.</summary>
    internal PropR()
    {
    }

    internal PropR(TableRow row)
    {
        pc = Enum.GetValues<PropsClassify>().FirstOrDefault(kind => kind.ToString() == row.Text("pc"));
        name = row.Text("name");
        spriteName = row.Text("spriteName");
        desc = row.Text("desc");
        maskedPrice.Value = row.Int("price");
        power = row.Int("power");
        resistance = row.Int("resistance");

        if (row.Has("count"))
            setCount(row.Int("count"), binit: true);
        damage = PrefsStore.GetInt(DamageKey);
        count = PrefsStore.GetInt(CountKey);
    }

    public PropsClassify pc { get; }

    public string name { get; } = "";

    /// <summary>Also the end of the prop's saved keys.</summary>
    public string spriteName { get; } = "";

    public string desc { get; } = "";

    /// <summary>The place among the props of its kind.</summary>
    public int index { get; internal set; }

    public int count { get; private set; }

    public int price => maskedPrice.Value;

    /// <summary>
    /// Armour: added health. Gloves: crosshair spread. Grenade: radius and cool-down. Decoy: cool-down.
    /// </summary>
    public int power { get; }

    /// <summary>Wear: it falls by one with each match, and at zero or below the match uses up an item.</summary>
    public int damage { get; private set; }

    public int resistance { get; }

    public Template? pref { get; internal set; }

    private string CountKey => "P.count" + spriteName;

    private string DamageKey => "P.damage" + spriteName;

    public int getPrice() => price;

    /// <summary>With <paramref name="binit"/> this only supplies the default of a fresh install.</summary>
    public void setCount(int count, bool binit = false)
    {
        if (!binit || !PrefsStore.HasKey(CountKey))
            PrefsStore.Save(CountKey, this.count = Math.Max(count, 0));
    }

    /// <inheritdoc cref="setCount"/>
    public void setDamage(int damage, bool binit = false)
    {
        if (!binit || !PrefsStore.HasKey(DamageKey))
            PrefsStore.Save(DamageKey, this.damage = damage);
    }
}
