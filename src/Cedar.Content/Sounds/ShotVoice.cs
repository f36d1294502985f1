namespace Cedar.Content.Sounds;

/// <summary>
/// What makes one gun's report its own: the crack of the bullet, the bark and the thump of the muzzle blast, the
/// clank of the action and the way the land answers. Gains are relative; frequencies in hertz, times in seconds.
/// </summary>
/// <param name="CrackHertz">The bullet breaking the sound barrier: a few milliseconds of noise above this.</param>
/// <param name="BarkHertz">The middle of the blast, where its bark sits; the resonance says how narrow it is.</param>
/// <param name="ThumpHertz">The pressure wave that is felt in the chest.</param>
/// <param name="Action">The slide, bolt or belt working; its size scales its pitch down.</param>
/// <param name="WhirHertz">Anything that whirs with every shot, such as the motor of rotating barrels.</param>
/// <param name="Tail">How long the land answers; its brightness, and its loudness as the rumble.</param>
/// <param name="Slap">One clear repeat off a far wall after the delay, as for a long rifle's report.</param>
/// <param name="Peak">The loudest sample, the gun's place in the mix.</param>
internal sealed record ShotVoice(
    float CrackHertz = 3000,
    float Crack = 1,
    float BarkHertz = 1000,
    float BarkResonance = 1.5f,
    float Bark = 1,
    float BlastSeconds = 0.08f,
    float ThumpHertz = 90,
    float Thump = 1,
    float Action = 0,
    float ActionSize = 1,
    float WhirHertz = 0,
    float Tail = 1,
    float TailHertz = 2000,
    float Rumble = 1,
    float SlapDelay = 0.2f,
    float Slap = 0.1f,
    float Drive = 1.5f,
    float Peak = 0.7f);
