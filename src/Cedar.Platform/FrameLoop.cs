/*
 * Carries one frame from input to clean-up: time advances once, simulation catches up in steps,
 * then the per-frame work runs on the result. Exceptions from outside services and animation are
 * reported through Faults, and the frame goes on.
 */
using Cedar.Platform.Animation;
using Cedar.Platform.Audio;
using Cedar.Platform.Input;
using Cedar.Platform.Navigation;
using Cedar.Platform.Physics;
using Cedar.Platform.Services;
using Cedar.Platform.Storage;
using Cedar.Platform.Widgets;

namespace Cedar.Platform;

/// <summary>The order of one frame. The window calls it with measured time, tests with whatever they like.</summary>
public static class FrameLoop
{
    public static void Run(float realSeconds)
    {
        Clock.Advance(realSeconds);
        SoundStage.Advance(realSeconds);
        SceneLoader.ActivateIfReady();
        Callbacks.StartNewcomers();

        Faults.Guard("An outside service", OutsideServices.Step);
        InputState.BeginFrame();
        WidgetInput.Dispatch();

        // Runs as often as the clock grants a step, perhaps not at all in a given frame. Step
        // callbacks come first so that physics acts on what they changed.
        while (Clock.BeginStep())
        {
            Callbacks.Run(Callback.Step);
            PhysicsWorld.Step();
        }

        PhysicsWorld.Interpolate(Clock.StepBlend);
        Crowd.Advance();
        Callbacks.Run(Callback.Frame);
        DelayedCalls.RunDue();
        Routines.ResumeDue();
        Faults.Guard("Animation", Poser.AdvanceAll);

        Callbacks.Run(Callback.LateFrame);
        Callbacks.Run(Callback.Gui);
        ImmediateGui.EndFrame();
        Routines.ResumeAtEndOfFrame();

        Scene.CarryOutDestruction();
        KeyValueStore.CommitFlushes();
    }
}
