using System.Numerics;
using Vantor.Engine;

namespace Orvo.Tests.Monkeys;

/// <summary>
/// A seeded stream of everything a player's machine can throw at the game: the game's keys and others, the mouse,
/// one- and two-finger touch strokes, a pad coming and going, window resizes, pause and focus changes, the
/// developer console and text typed into it, all between frames of uneven length. The same seed plays the same.
/// </summary>
public sealed class Monkey(HeadlessHost host, int seed)
{
    const double kShortestFrame = 1d / 240d;
    const double kLongestFrame = 1d / 10d;
    const int kPad = 7;
    const int kFingers = 2;

    static readonly Key[] sGameKeys =
    [
        Key.LeftArrow, Key.RightArrow, Key.UpArrow, Key.DownArrow, Key.W, Key.A, Key.S, Key.D, Key.Z, Key.R,
        Key.Space, Key.Return, Key.KeypadEnter, Key.Escape,
    ];

    static readonly Key[] sAllKeys = Enum.GetValues<Key>();
    static readonly PadButton[] sButtons = Enum.GetValues<PadButton>();
    static readonly PadAxis[] sAxes = Enum.GetValues<PadAxis>();
    static readonly string[] sTexts = ["help", "clear", "`", "ä€😀", "level ", "\t", "x", "  "];

    readonly Random mRandom = new(seed);
    readonly HashSet<Key> mKeysDown = [];
    readonly HashSet<MouseButton> mButtonsDown = [];
    readonly Vector2?[] mFingers = new Vector2?[kFingers];
    bool mPadConnected;
    bool mPaused;
    bool mUnfocused;

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Plays the given number of frames, each after a few random events.</summary>
    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var events = mRandom.Next(4);
            for (var e = 0; e < events; e++) Act();
            host.Step(kShortestFrame + mRandom.NextDouble() * (kLongestFrame - kShortestFrame));
            Frames++;
        }
    }

    /// <summary>Lets go of everything held, brings the game back to the front, and unplugs the pad.</summary>
    public void LetGo()
    {
        foreach (var key in mKeysDown) Push(InputEventKind.KeyUp, (int)key);
        mKeysDown.Clear();
        foreach (var button in mButtonsDown) Push(InputEventKind.MouseButtonUp, (int)button);
        mButtonsDown.Clear();
        for (var f = 0; f < kFingers; f++) Lift(f);
        if (mPadConnected) Push(InputEventKind.PadRemoved, device: kPad);
        mPadConnected = false;
        mPaused = mUnfocused = false;
        Application.SetPaused(false);
        Application.SetFocused(true);
        host.Step();
    }

    void Act()
    {
        switch (mRandom.Next(100))
        {
            case < 30: Toggle(Pick(sGameKeys)); break;
            case < 36: Toggle(Pick(sAllKeys)); break;
            case < 48: Mouse(); break;
            case < 62: Touch(); break;
            case < 78: Pad(); break;
            case < 81: host.Resize(mRandom.Next(1, 2561), mRandom.Next(1, 1441)); break;
            case < 84: Application.SetPaused(mPaused = !mPaused); break;
            case < 87: Application.SetFocused(!(mUnfocused = !mUnfocused)); break;
            case < 91: Toggle(Key.BackQuote); break;
            case < 95: Push(InputEventKind.Text, text: Pick(sTexts)); break;
            default: Toggle(mRandom.Next(2) == 0 ? Key.Escape : Key.Return); break;
        }
    }

    /// <summary>A key goes down if it was up, and up if it was down; now and then it is tapped at once.</summary>
    void Toggle(Key key)
    {
        if (mKeysDown.Remove(key))
        {
            Push(InputEventKind.KeyUp, (int)key);
            return;
        }

        Push(InputEventKind.KeyDown, (int)key);
        if (mRandom.Next(3) == 0) Push(InputEventKind.KeyUp, (int)key);
        else mKeysDown.Add(key);
    }

    void Mouse()
    {
        switch (mRandom.Next(5))
        {
            case 0:
            case 1: Push(InputEventKind.MouseMove, vector: Anywhere()); break;
            case 2: Push(InputEventKind.MouseMotion, vector: new Vector2(Spread(40f), Spread(40f))); break;
            case 3: Push(InputEventKind.Wheel, vector: new Vector2(0f, Spread(3f))); break;
            default:
                var button = (MouseButton)mRandom.Next(3);
                if (mButtonsDown.Remove(button)) Push(InputEventKind.MouseButtonUp, (int)button);
                else if (mButtonsDown.Add(button)) Push(InputEventKind.MouseButtonDown, (int)button);
                break;
        }
    }

    /// <summary>Each finger is put down, dragged a while and lifted, so strokes of one and two fingers overlap.</summary>
    void Touch()
    {
        var finger = mRandom.Next(kFingers);
        if (mFingers[finger] is not { } at)
        {
            var down = Anywhere();
            mFingers[finger] = down;
            Push(InputEventKind.TouchDown, finger, vector: down, value: 1f, radius: mRandom.Next(2) * 10f);
        }
        else if (mRandom.Next(5) == 0) Lift(finger);
        else
        {
            var to = at + new Vector2(Spread(60f), Spread(60f));
            mFingers[finger] = to;
            Push(InputEventKind.TouchMove, finger, vector: to, value: 1f);
        }
    }

    void Lift(int finger)
    {
        if (mFingers[finger] is not { } at) return;
        Push(InputEventKind.TouchUp, finger, vector: at);
        mFingers[finger] = null;
    }

    void Pad()
    {
        if (!mPadConnected || mRandom.Next(20) == 0)
        {
            mPadConnected = !mPadConnected;
            Push(mPadConnected ? InputEventKind.PadAdded : InputEventKind.PadRemoved, device: kPad, text: "Monkey Pad");
            return;
        }

        if (mRandom.Next(2) == 0)
        {
            var down = mRandom.Next(2) == 0;
            Push(down ? InputEventKind.PadButtonDown : InputEventKind.PadButtonUp, (int)Pick(sButtons), kPad);
        }
        else Push(InputEventKind.PadAxis, (int)Pick(sAxes), kPad, value: mRandom.Next(3) == 0 ? 0f : Spread(1f));
    }

    Vector2 Anywhere()
    {
        var display = host.Display;
        return new Vector2((float)mRandom.NextDouble() * display.Width, (float)mRandom.NextDouble() * display.Height);
    }

    float Spread(float size) => ((float)mRandom.NextDouble() * 2f - 1f) * size;

    T Pick<T>(T[] items) => items[mRandom.Next(items.Length)];

    static void Push(InputEventKind kind, int code = 0, int device = 0, Vector2 vector = default, float value = 0f, string? text = null, float radius = 0f) =>
        Input.Push(new InputEvent(kind, code, device, vector, value, text, radius));
}
