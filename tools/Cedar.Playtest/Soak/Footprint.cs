using SDL;
using Silk.NET.OpenGL;

namespace Cedar.Playtest.Soak;

/// <summary>What the process holds once its garbage is gone.</summary>
/// <param name="GpuObjects">Counted by asking the driver, so that those which the game has forgotten count too.</param>
public readonly record struct Footprint(float ManagedMb, float ResidentMb, int GpuObjects)
{
    private const float Megabyte = 1 << 20;
    private const uint HighestGpuName = 200_000;

    // Rare sounds and figures are made late, and the system's allocator keeps some of what is freed.
    private const float ManagedSlack = 1.05f, ResidentSlack = 1.1f, GpuSlack = 1.05f;

    /// <summary>Needs the window's OpenGL context to be current.</summary>
    public static Footprint Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Footprint(GC.GetTotalMemory(false) / Megabyte, Environment.WorkingSet / Megabyte, CountGpuObjects());
    }

    public bool Outgrows(Footprint earlier) => ManagedMb > earlier.ManagedMb * ManagedSlack
        || ResidentMb > earlier.ResidentMb * ResidentSlack || GpuObjects > earlier.GpuObjects * GpuSlack;

    public override string ToString() =>
        $"{ManagedMb,6:0.0} MB managed {ResidentMb,6:0.0} MB resident {GpuObjects,5} GPU objects";

    private static int CountGpuObjects()
    {
        using var gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
        Func<uint, bool>[] kinds =
        [
            gl.IsTexture, gl.IsBuffer, gl.IsVertexArray, gl.IsFramebuffer, gl.IsRenderbuffer, gl.IsProgram, gl.IsShader,
        ];
        var count = 0;
        foreach (var exists in kinds)
        {
            for (uint name = 1; name <= HighestGpuName; name++)
                count += exists(name) ? 1 : 0;
        }

        return count;
    }
}
