using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies;

/// <summary>
/// Plays a gunman's clips: deaths and reloads once, all others in a loop. It reports the end of a reload.
/// </summary>
public abstract class GunmanClips(string deathPrefix) : Component
{
    private string? preAimName;
    private bool bReload, bDeath;

    /// <summary>A looping clip has been asked for and not yet been seen playing.</summary>
    private bool bTest;

    protected ClipPlayer Clips { get; private set; } = null!;

    /// <summary>Fades to a clip. Asking again for the last one changes nothing, even after it has ended.</summary>
    public void playAnimByName(string name)
    {
        if (bDeath || name == preAimName)
            return;

        preAimName = name;
        bReload = name.Contains("reload", StringComparison.Ordinal);
        bDeath = name.StartsWith(deathPrefix, StringComparison.Ordinal);
        bTest = !bReload && !bDeath;
        if (!bTest)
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
        if (Clips.AnyPlaying)
        {
            bTest = false;
        }
        else if (bTest)
        {
            Clips.FadeTo(preAimName!);
        }
        else if (bReload)
        {
            bReload = false;
            Owner.Send("ReloadComplete");
        }
    }
}
