using Cedar.Content.Actors.Figures;
using Cedar.Platform.Animation;

namespace Cedar.Content.Actors.Motions;

/// <summary>The clips of an armed man, from which each kind of gunman picks and names its own.</summary>
internal static class RifleMoves
{
    private const float BreathSeconds = 2.4f;
    private const float RunLean = 17;

    /// <summary>Stands, or kneels, and looks about.</summary>
    public static Motion Watch(string name, Stance stance, float peek = 0.02f) =>
        Physique.Man.Clip(name, RifleStances.Watch(stance, peek));

    /// <summary>Holds a stance as still as breathing allows.</summary>
    public static Motion Hold(string name, Stance stance) =>
        Physique.Man.Clip(name, BreathSeconds, (time, _) => stance.Breathing(time / BreathSeconds));

    /// <summary>
    /// Holds a stance above hips that follow the travel, to be laid over any walking or standing legs.
    /// </summary>
    public static Motion Overlay(string name, Stance stance) => Physique.Man.Clip(
        name, BreathSeconds, (time, travel) => Gait.Heading(stance.Breathing(time / BreathSeconds), travel));

    /// <summary>Walks or runs with the gun swinging in step.</summary>
    public static Motion March(string name, Stance stance, Gait gait) =>
        Physique.Man.Clip(name, gait.Period, (time, travel) =>
        {
            var running = gait == Gait.Run;
            float swing = gait.Swing(time, travel) * (running ? 11 : 4),
                lean = Gait.Effort(travel) * (running ? RunLean : 3);
            var swung = stance.Bent(lean, -swing).Looking(0.3f * lean, 0);
            swung.GunTurn += new Vector3(0.4f * lean, -swing, 0);
            return gait.Carry(swung, time, travel);
        });

    /// <summary>Walks or runs without losing the aim.</summary>
    /// <param name="tempo">The speed at which the rules play the clip.</param>
    public static Motion Advance(string name, Stance aim, Gait gait, float tempo = 1) => Physique.Man.Clip(
        name, gait.Period * tempo,
        (time, travel) => gait.Carry(aim.Shifted(0, 0.015f, 0), time / tempo, travel * tempo));

    public static Motion KneelingReload(string name, Take reload) =>
        Physique.Man.Clip(name, reload.Length, (time, _) => reload.At(time).Kneeling());

    /// <summary>Reloads standing, or with running legs for as long as the man really moves.</summary>
    public static Motion Reload(string name, Take reload) =>
        Physique.Man.Clip(name, reload.Length, (time, travel) => Gait.Run.Carry(reload.At(time), time, travel));

    public static Motion Fall(string name, Take fall) => Physique.Man.Clip(name, fall);
}
