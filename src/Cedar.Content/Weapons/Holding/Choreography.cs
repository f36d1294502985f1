using Cedar.Content.Weapons.Shapes;
using Cedar.Platform.Animation;

namespace Cedar.Content.Weapons.Holding;

/// <summary>
/// A viewmodel motion being written. Keys fall at shares of its length, so one motion serves at any length; moves are
/// in millimetres from rest, turns in degrees.
/// </summary>
internal sealed class Choreography
{
    private readonly List<(GunPart Part, bool Turns, (float At, Vector3 Value)[] Keys)> tracks = [];

    public static Vector3 Rest => Vector3.Zero;

    public Choreography Move(GunPart part, params (float At, Vector3 Value)[] keys)
    {
        tracks.Add((part, false, keys));
        return this;
    }

    public Choreography Turn(GunPart part, params (float At, Vector3 Value)[] keys)
    {
        tracks.Add((part, true, keys));
        return this;
    }

    /// <summary>Eases the whole weapon into a pose by one moment, and out of it from another.</summary>
    public Choreography Present(float by, float until, Vector3 move, Vector3 turn) =>
        Move(GunPart.Frame, (0, Rest), (by, move), (until, move * 0.9f), (1, Rest))
            .Turn(GunPart.Frame, (0, Rest), (by, turn), (until, turn * 0.9f), (1, Rest));

    /// <summary>Jolts the whole weapon, on top of whatever else it does.</summary>
    public Choreography Jolt(float at, Vector3 move) =>
        Move(GunPart.Frame, (at - 0.01f, Rest), (at + 0.015f, move), (at + 0.09f, Rest));

    /// <param name="hold">Seconds of stillness after the motion.</param>
    public Motion Clip(string name, float seconds, float hold = 0) => Motion.Keyed(name, seconds + hold,
    [
        .. tracks.Select(track =>
        {
            var unit = track.Turns ? 1 : GunMesher.Metres;
            var curve = new Curve3([.. track.Keys.Select(key => (key.At * seconds, key.Value * unit))]);
            return track.Turns ? new Track((int)track.Part, Turn: curve) : new Track((int)track.Part, Move: curve);
        }),
    ]);
}
