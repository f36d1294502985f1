using Cedar.Game.Core.Catalogues;
using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus;

/// <summary>Shows guns at one scale, so that their pictures keep their sizes relative to each other.</summary>
internal static class GunPicture
{
    /// <summary>The scale at which a reference gun fills a picture, as the picture was laid out.</summary>
    public static (float X, float Y) GunScale(this Sprite picture, string reference = "ak47_gold")
    {
        var scale = picture.Size / Atlas.Find(reference)!.Size;
        return (scale.X, scale.Y);
    }

    public static void ShowGun(this Sprite picture, WeaponR gun, float scaleX, float scaleY)
    {
        picture.SpriteName = gun.spriteName;
        picture.Size = new Vector2((int)(scaleX * picture.Picture!.Width), (int)(scaleY * picture.Picture.Height));
    }
}
