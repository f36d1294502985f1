namespace Cedar.Content.Sounds.Synthesis;

/// <summary>Who cries out: the size of the throat (1 is a man's), and its roughness and breath from 0 to 1.</summary>
internal readonly record struct Throat(float Size, float Roughness, float Breath);

/// <summary>The shape of a mouth, as the frequencies of its first three resonances.</summary>
internal readonly record struct Vowel(Vector3 Formants)
{
    public static readonly Vowel Ah = new(new(760, 1180, 2550));
    public static readonly Vowel Eh = new(new(580, 1750, 2500));
    public static readonly Vowel Uh = new(new(600, 1150, 2400));
    public static readonly Vowel Oh = new(new(480, 850, 2450));
    public static readonly Vowel Oo = new(new(330, 780, 2250));
}
