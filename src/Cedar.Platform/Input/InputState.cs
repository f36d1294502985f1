using System.Runtime.InteropServices;

namespace Cedar.Platform.Input;

/// <summary>
/// The input of the current frame. The host, a test or the scripted player posts events between frames.
/// </summary>
public static class InputState
{
    private static readonly List<InputEvent> Posted = [];
    private static readonly List<InputEvent> Current = [];
    private static readonly List<Touch> Fingers = [];

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Current);

    public static bool BackKeyReleased { get; private set; }

    public static void Post(InputEvent input) => Posted.Add(input);

    /// <summary>Hides this frame's back key from everything that has not yet asked.</summary>
    public static void SwallowBackKey() => BackKeyReleased = false;

    /// <summary>Whether the key of a capital letter went down in this frame.</summary>
    public static bool LetterPressed(string capital) => Find(Events, InputKind.Letter, capital);

    internal static void BeginFrame()
    {
        Current.Clear();
        BackKeyReleased = false;
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (ref var finger in CollectionsMarshal.AsSpan(Fingers))
            finger = finger with { Delta = default, Phase = TouchPhase.Resting };

        // A press must last a frame to be seen, however quick it was: what follows it waits for the next one.
        var held = 0;
        for (var i = 0; i < Posted.Count; i++)
        {
            var input = Posted[i];
            if (MustWait(input, CollectionsMarshal.AsSpan(Posted)[..held]))
                Posted[held++] = input;
            else
                Apply(input);
        }

        Posted.RemoveRange(held, Posted.Count - held);
    }

    private static bool MustWait(InputEvent input, ReadOnlySpan<InputEvent> waiting)
    {
        if (input.Kind is InputKind.ButtonDown or InputKind.ButtonUp)
            return Find(waiting, InputKind.ButtonUp, input.Text) || Find(Events, InputKind.ButtonDown, input.Text);

        var index = input.Kind <= InputKind.TouchUp ? IndexOfFinger(input.Id) : -1;
        return index >= 0 && Fingers[index].Phase is TouchPhase.Began or TouchPhase.Ended;
    }

    private static void Apply(InputEvent input)
    {
        Current.Add(input);
        BackKeyReleased |= input.Kind == InputKind.BackKey;
        if (input.Kind > InputKind.TouchUp)
            return;

        var index = IndexOfFinger(input.Id);
        if (index >= 0)
            Fingers[index] = Moved(Fingers[index], input);
        else if (input.Kind == InputKind.TouchDown)
            Fingers.Add(new Touch(input.Id, input.Position, default, TouchPhase.Began));
    }

    private static Touch Moved(Touch finger, InputEvent input) => input.Kind switch
    {
        InputKind.TouchUp => finger with { Phase = TouchPhase.Ended },
        InputKind.TouchDrag => finger with { Delta = finger.Delta + input.Position, Phase = TouchPhase.Moved },
        _ => new Touch(finger.Id, input.Position, finger.Delta + input.Position - finger.Position, TouchPhase.Moved),
    };

    private static int IndexOfFinger(int id)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Id != id)
            index--;
        return index;
    }

    private static bool Find(ReadOnlySpan<InputEvent> events, InputKind kind, string text)
    {
        foreach (var input in events)
        {
            if (input.Kind == kind && input.Text == text)
                return true;
        }

        return false;
    }
}
