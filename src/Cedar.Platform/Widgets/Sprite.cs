namespace Cedar.Platform.Widgets;

/// <summary>Shows a <see cref="Widgets.Picture"/>, given directly or by its name in the <see cref="Atlas"/>.</summary>
public sealed class Sprite : Graphic
{
    /// <summary>Setting it replaces a picture that was given directly.</summary>
    public string SpriteName
    {
        get;
        set => (field, Picture) = (value, null);
    } = "";

    /// <summary>Nothing is drawn while there is none.</summary>
    public Picture? Picture
    {
        get => field ?? Atlas.Find(SpriteName);
        set;
    }

    public SpriteFit Fit { get; set; }
}

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum SpriteFit
{
    /// <summary>The whole picture shows, in its own proportions.</summary>
    Contain,

    /// <summary>The picture keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,

    Stretch,
}
