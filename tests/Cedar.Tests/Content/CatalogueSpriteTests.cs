using Cedar.Content;
using Cedar.Game.Core;
using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Tests.Content;

/// <summary>A sprite that is not in the atlas is drawn as nothing, so a wrong name would pass unnoticed.</summary>
public class CatalogueSpriteTests
{
    [Fact]
    public void EveryMapGunAndPropHasItsPicture() => Isolated.Run(static () =>
    {
        GameContent.Register();
        var props = new PropManagerR();
        PropR[] items = [.. props.gloves, .. props.armors, .. props.grenades, props.medical, props.decoy, props.radar];
        string[] names =
        [
            .. MapManagerR.All.SelectMany(map => new[] { map.spriteName, SceneNames.Map(map.index + 1) }),
            .. new WeaponManagerR().weapons.Select(gun => gun.spriteName),
            .. items.Select(item => item.spriteName),
        ];

        Assert.Empty(names.Except(Atlas.Names));
    });
}
