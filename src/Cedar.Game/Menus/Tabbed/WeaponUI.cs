using System.Collections.Immutable;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Game.Match;
using Cedar.Platform.Graphics;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>The hub's weapon tab: browse by type, equip, upgrade and buy clips.</summary>
public sealed class WeaponUI : Component
{
    private const float RowStep = 76;

    /// <summary>An upgrade costs the gun's price divided by this.</summary>
    private const int UpgradeDivisor = 5;

    private static readonly Color Green = Color.Hex(0x6BFF5A);

    private readonly List<SceneObject> wpInsArray = [];
    private float wpScaleX, wpScaleY;

    /// <summary>The button and the guns of each <see cref="QWPType"/>.</summary>
    public static IReadOnlyList<(string Button, ImmutableArray<int> Guns)> Types { get; } =
    [
        ("0All", WeaponManagerR.wpAll), ("1HeavyWeapon", WeaponManagerR.wpHeavyMachineGunIndex),
        ("2Pace", WeaponManagerR.wpRifleIndex), ("3Scatter", WeaponManagerR.wpShotgunIndex),
        ("4Snipe", WeaponManagerR.wpSniperIndex), ("5HandGun", WeaponManagerR.wpHandgunIndex),
        ("6MainGun", WeaponManagerR.mainGunIndex), ("7SubGun", WeaponManagerR.subGunIndex),
    ];

    public static WeaponUI? weaponUIScript { get; private set; }

    public required SceneObject weaponObj { get; init; }

    /// <summary>A row of the list: a graphic with the children "GunSprite", "Name" and "Lock".</summary>
    public required Template weapon { get; init; }
    public required SceneObject wpParent { get; init; }
    public required ScrollView uiScrollView { get; init; }
    public required IReadOnlyList<Graphic> wpTypeSprites { get; init; }

    public required Sprite selectedWp { get; init; }
    public required Label wpName { get; init; }
    public required Label damage { get; init; }
    public required Label fRate { get; init; }
    public required Label reload { get; init; }
    public required Label clipCapacity { get; init; }
    public required Label clipSize { get; init; }
    public required Label ClipPrice { get; init; }
    public required GunBars Bars { get; init; }

    /// <summary>Its parent is the group that shows for a locked gun.</summary>
    public required Label unlockPrice { get; init; }

    /// <summary>Its parent is the group that shows for a gun that is owned.</summary>
    public required Label upgradeTo { get; init; }
    public required Label upgradePrice { get; init; }
    public required Label maxedLv { get; init; }
    public required IReadOnlyList<SceneObject> lvs { get; init; }
    public required ProgressBar attackSlider { get; init; }
    public required Template upgradeEf { get; init; }

    public required SceneObject equipBtn { get; init; }

    /// <summary>The mark of a gun that is equipped.</summary>
    public required SceneObject equip { get; init; }

    public QWPType qwpType { get; private set; }

    /// <summary>The chosen row, which is not a gun index.</summary>
    public int curSelectedGun { get; private set; }

    private ImmutableArray<int> wpArray => Types[(int)qwpType].Guns;

    private int GunIndex => wpArray[curSelectedGun];

    private WeaponR Gun => GameR.weaponManager.GetWeapon(GunIndex);

    public void ShowWeapon(bool bShow)
    {
        weaponObj.Active = bShow;
        if (!bShow)
            return;

        ShowWeaponList();
        ShowWpProperties();
        SelectTypeBtn(qwpType);
    }

    public void ShowWeapon(QWPType qType)
    {
        (curSelectedGun, qwpType) = (0, qType);
        ShowWeapon(true);
    }

    public void WeaponBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Equip":
                GameR.weaponManager.EquipeGun(GunIndex);
                GameR.gameSoundRes?.PlayEquip();
                break;
            case "Upgrade" when Gun.active: Upgrade(); break;
            case "ClipSprite": Shop.Restock(Gun); break;
            default: Select(BtnClick.btnname); break;
        }

        ShowWpProperties();
        CommonUI.commonUIScript?.UpdateCommon();
    }

    protected override void OnCreate()
    {
        weaponUIScript = this;
        (wpScaleX, wpScaleY) = selectedWp.GunScale();
    }

    protected override void OnDestroy()
    {
        weaponUIScript = null;
        Log.Info("Weapon UI Destroy");
    }

    private static void Highlight(IEnumerable<Graphic> graphics, int chosen)
    {
        foreach ((var index, var graphic) in graphics.Index())
            graphic.Color = index == chosen ? Green : Color.White;
    }

    /// <summary>Answers the button of a row or of a type.</summary>
    private void Select(string word)
    {
        if (wpInsArray.FindIndex(row => row.Name == word) is >= 0 and int row)
        {
            curSelectedGun = row;
            HighlightRow();
        }

        foreach (var type in Enum.GetValues<QWPType>().Where(type => Types[(int)type].Button == word))
            ShowWeapon(type);
    }

    private void Upgrade()
    {
        if (Gun.LV >= WeaponR.TopLevel)
        {
            ShowMessage.Toast(GameStringR.maxedLevel);
        }
        else if (Shop.Buy(1, Gun.price / UpgradeDivisor) > 0)
        {
            Gun.setLV(Gun.LV + 1);
            upgradeEf.SpawnUnder(weaponObj);
            GameR.gameSoundRes?.PlayUpgrade();
        }
    }

    private void ShowWeaponList()
    {
        wpInsArray.DestroyAll();
        foreach ((var i, var gun) in wpArray.Select(GameR.weaponManager.GetWeapon).Index())
        {
            var row = wpInsArray.AddRow(weapon, wpParent, $"Weapon{i}", RowStep * i);
            row.SpriteAt("GunSprite").SpriteName = gun.spriteName;
            row.LabelAt("Name").Text = gun.name;
            row.RequireChild("Lock").Active = !gun.active;
        }

        HighlightRow();
        uiScrollView.ScrollToStart();
    }

    private void HighlightRow() => Highlight(wpInsArray.Select(row => row.Require<Graphic>()), curSelectedGun);

    private void SelectTypeBtn(QWPType t) => Highlight(wpTypeSprites, (int)t);

    private void ShowWpProperties()
    {
        var gun = Gun;
        selectedWp.ShowGun(gun, wpScaleX, wpScaleY);
        wpName.Text = gun.name;
        damage.Text = $"{gun.attackPower:0.###}";
        fRate.Text = $"{gun.FRATES}";
        reload.Text = $"{gun.RELOAD}";
        clipCapacity.SetNumber(gun.bulletsPerClip);
        clipSize.SetNumber(Shop.ClipsOf(gun));
        ClipPrice.SetNumber(Shop.Bundle * Shop.ClipPriceOf(gun));
        Bars.Show(gun);

        unlockPrice.Owner.Parent!.Active = !gun.active;
        unlockPrice.SetNumber(gun.price);
        equip.Active = gun.active && GameR.weaponManager.CheckCurGunEquiped(GunIndex);
        equipBtn.Active = gun.active && !equip.Active;
        ShowLevel(gun);
    }

    private void ShowLevel(WeaponR gun)
    {
        upgradeTo.Owner.Parent!.Active = gun.active;
        maxedLv.Owner.Active = gun.LV >= WeaponR.TopLevel;
        upgradeTo.Owner.Active = upgradePrice.Owner.Active = !maxedLv.Owner.Active;
        upgradeTo.Text = GameStringR.upgradeLv.Fill(gun.LV + 1);
        upgradePrice.Text = $"{(double)gun.price / UpgradeDivisor}";
        attackSlider.Value = (gun.LV + 1f) / WeaponR.TopLevel;
        foreach ((var j, var marker) in lvs.Index())
            marker.Active = j < gun.LV;
    }
}
