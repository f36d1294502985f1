using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies;

/// <summary>
/// Plays a gunman's clips: deaths and reloads once, all others in a loop. It reports the end of a reload.
/// </summary>
public abstract class GunmanClips(string deathPrefix) : Component
{
    private string? preAimName;
    private bool bReload;

    protected ClipPlayer Clips { get; private set; } = null!;

    /// <summary>Fades to a clip. Asking again for the last one changes nothing, even after it has ended.</summary>
    public void playAnimByName(string name)
    {
        if (name == preAimName)
            return;

        preAimName = name;
        bReload = name.Contains("reload", StringComparison.Ordinal);
        if (bReload || name.StartsWith(deathPrefix, StringComparison.Ordinal))
            Clips[name].Wrap = Wrap.Once;
        Clips.FadeTo(name);
    }

    protected override void OnCreate()
    {
        Clips = Owner.Require<ClipPlayer>();
        Clips.Stop();
        Clips.DefaultWrap = Wrap.Loop;
    }

    protected override void OnFrame()
    {
        if (!bReload || Clips.AnyPlaying)
            return;
        bReload = false;
        Owner.Send("ReloadComplete");
    }
}
