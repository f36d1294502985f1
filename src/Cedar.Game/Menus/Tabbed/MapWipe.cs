using Cedar.Platform.Widgets;

namespace Cedar.Game.Menus.Tabbed;

/// <summary>Changes a map's picture by wiping the old one away, faster and faster, and the new one in.</summary>
public abstract class MapWipe : Component
{
    protected const float Acceleration = 0.01f;

    /// <summary>It must start full.</summary>
    public required Sprite map { get; init; }

    /// <summary>The sprite to show next.</summary>
    protected string mapName { get; private set; } = "";

    /// <summary>The picture is closing.</summary>
    protected bool bChange { get; private set; }

    /// <summary>The picture is opening.</summary>
    protected bool bOpen { get; private set; }

    /// <summary>The share of the picture that the next step wipes.</summary>
    protected float a { get; set; } = Acceleration;

    protected void BeginWipe(int mapNumber) => (mapName, bChange, bOpen) = ($"map{mapNumber}", true, false);

    /// <summary>Takes one step, and returns whether there are more to take.</summary>
    protected bool Step(float closedBelow)
    {
        if (bChange)
        {
            map.Fill -= a;
            a += Acceleration;
            if (map.Fill < closedBelow)
                (map.SpriteName, bChange, bOpen) = (mapName, false, true);
        }

        if (bOpen)
        {
            map.Fill += a;
            a = MathF.Max(a - Acceleration, Acceleration);
            bOpen = map.Fill < 1;
        }

        return bChange || bOpen;
    }
}
