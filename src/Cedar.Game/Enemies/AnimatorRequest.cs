using Cedar.Platform.Animation;

namespace Cedar.Game.Enemies;

/// <summary>An animator state and the value by which its layer's parameter asks for it.</summary>
internal readonly record struct AnimatorRequest(string State, int Value, int Layer = 0)
{
    private static readonly int m_iBLState = StateAnimator.Key("iBLState"), m_iNLState = StateAnimator.Key("iNLState");

    /// <summary>Asks for the state until it plays, and tells whether it does.</summary>
    public bool Ask(StateAnimator animator)
    {
        var playing = animator.Layers[Layer].State == State;
        animator[Layer == 0 ? m_iBLState : m_iNLState] = playing ? StateAnimator.NoRequest : Value;
        return playing;
    }

    /// <summary>Asks for a state that plays once. True, once, when it has played to its end.</summary>
    public bool PlayThrough(StateAnimator animator, ref bool asked)
    {
        var playing = Ask(animator);
        var ended = playing && asked && animator.Layers[Layer].Progress >= 1;
        asked = !ended && (asked || !playing);
        return ended;
    }
}
