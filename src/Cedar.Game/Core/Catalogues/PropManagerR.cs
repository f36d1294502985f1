/*
 * Reads the table "props" once, when constructed, and splits its rows by kind into three numbered
 * lists and three single props. For gloves, armour and grenades the selection is a position in the
 * list, kept in memory and in the save. That position equals the prop's own index, which lets
 * equipping and the equipped check work from a prop alone. Since the save holds positions,
 * reordering the rows of a kind makes an existing save point at a different prop.
 */
namespace Cedar.Game.Core.Catalogues;

/// <summary>The props of the table "props", and which gloves, armour and grenades are selected.</summary>
public sealed class PropManagerR
{
    private const string GloveKey = "P.curSelectedGlove";
    private const string ArmorKey = "P.curSelectedArmor";
    private const string GrenadeKey = "P.curSelectedGrenade";

    public PropManagerR()
    {
        var kinds =
            TableRow.Read("props").Select(row => new PropR(row)).ToLookup(prop => prop.pc);
        gloves = Numbered(kinds[PropsClassify.Gloves]);
        armors = Numbered(kinds[PropsClassify.Armor]);
        grenades = Numbered(kinds[PropsClassify.Grenade]);
        // These kinds have no choice, so the last row wins. Without a row, a blank prop with a
        // count of zero takes its place and reads as not equipped.
        medical = kinds[PropsClassify.Medical].LastOrDefault(new PropR());
        decoy = kinds[PropsClassify.Decoy].LastOrDefault(new PropR());
        radar = kinds[PropsClassify.Radar].LastOrDefault(new PropR());
        Log.Info($"gloves:{gloves.Count} armors:{armors.Count} grenades:{grenades.Count}");
        Log.Info($"medical:{medical.desc} decoy:{decoy.desc} radar:{radar.desc}");

        // Must come after the lists are filled, as their lengths bound the saved positions.
        curSelectedGlove = SavedSelection(GloveKey, gloves);
        curSelectedArmor = SavedSelection(ArmorKey, armors);
        curSelectedGrenade = SavedSelection(GrenadeKey, grenades);
        Log.Info($"curSelectedGlove:{curSelectedGlove}");
    }

    public IReadOnlyList<PropR> gloves { get; }

    public IReadOnlyList<PropR> armors { get; }

    public IReadOnlyList<PropR> grenades { get; }

    public PropR medical { get; }

    public PropR decoy { get; }

    public PropR radar { get; }

    public int curSelectedGlove { get; private set; }

    public int curSelectedArmor { get; private set; }

    public int curSelectedGrenade { get; private set; }

    public PropR getGlove(int index) => gloves[index];

    public PropR getArmor(int index) => armors[index];

    public PropR getGrenade(int index) => grenades[index];

    public PropR getCurSelectedGloves() => gloves[curSelectedGlove];

    public PropR getCurSelectedArmor() => armors[curSelectedArmor];

    public PropR getCurSelectedGrenades() => grenades[curSelectedGrenade];

    public int getCurSelectedGlovesCount() => getCurSelectedGloves().count;

    public int getCurSelectedArmorCount() => getCurSelectedArmor().count;

    /// <summary>
    /// The index must lie within the list: the range is checked only at load. Owning the prop is
    /// not required, so readers also look at its count.
    /// </summary>
    public void setCurSelectedGlove(int index) => PrefsStore.Save(GloveKey, curSelectedGlove = index);

    public void setCurSelectedArmor(int index) => PrefsStore.Save(ArmorKey, curSelectedArmor = index);

    public void setCurSelectedGrenade(int index) => PrefsStore.Save(GrenadeKey, curSelectedGrenade = index);

    /// <summary>
    /// Kinds without a selection fall through, and nothing is saved for them.
    /// </summary>
    public void EquipProp(PropR prop)
    {
        switch (prop.pc)
        {
            case PropsClassify.Gloves: setCurSelectedGlove(prop.index); break;
            case PropsClassify.Armor: setCurSelectedArmor(prop.index); break;
            case PropsClassify.Grenade: setCurSelectedGrenade(prop.index); break;
        }
    }

    /// <summary>Whether the player owns the prop and, where its kind has a choice, has chosen it.</summary>
    public bool IfEquipThisProp(PropR prop) => prop.count > 0 && prop.pc switch
    {
        PropsClassify.Gloves => prop.index == curSelectedGlove,
        PropsClassify.Armor => prop.index == curSelectedArmor,
        PropsClassify.Grenade => prop.index == curSelectedGrenade,
        _ => true,
    };

    public void SetDecoyPref(Template template) => decoy.pref = template;

    private static PropR[] Numbered(IEnumerable<PropR> kind)
    {
        // Numbering follows table order within the kind: rows of gloves, armour, gloves give the
        // gloves 0 and 1, and the armour 0.
        PropR[] props = [.. kind];
        for (var i = 0; i < props.Length; i++)
            props[i].index = i;
        return props;
    }

    private static int SavedSelection(string key, IReadOnlyList<PropR> kind)
    {
        var saved = PrefsStore.GetInt(key);
        // With three props, a saved 2 is kept, while 3 or -1 becomes 0. An empty list also gives
        // 0.
        return saved >= 0 && saved < kind.Count ? saved : 0;
    }
}
