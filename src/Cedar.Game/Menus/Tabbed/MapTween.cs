namespace Cedar.Game.Menus.Tabbed;

/// <summary>A picture that five buttons turn to one map or another, a step each frame, without choosing it.</summary>
public sealed class MapTween : MapWipe
{
    private const float ClosedBelow = 0.01f;

    /// <summary>Ready for a change.</summary>
    public bool bPress { get; private set; } = true;

    public void MapChange1() => Change(1);

    public void MapChange2() => Change(2);

    public void MapChange3() => Change(3);

    public void MapChange4() => Change(4);

    public void MapChange5() => Change(5);

    protected override void OnFrame() => bPress = !Step(ClosedBelow);

    private void Change(int mapNumber)
    {
        if (!bPress)
            return;

        (a, bPress) = (Acceleration, false);
        BeginWipe(mapNumber);
    }
}
