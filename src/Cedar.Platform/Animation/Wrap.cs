namespace Cedar.Platform.Animation;

/// <summary>What a clip does when it reaches an end.</summary>
public enum Wrap
{
    /// <summary>It stops playing and rewinds; the model keeps the last pose until another clip plays.</summary>
    Once,

    /// <summary>It starts over.</summary>
    Loop,

    /// <summary>It plays to and fro.</summary>
    PingPong,
}
