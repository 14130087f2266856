/*
 * Surrounds each derived test with an engine: the constructor builds the host and starts the
 * application, and Dispose shuts the host down and then judges the errors that Record collected.
 * In between, a test pushes device events and calls Step to run the frames that read them. The
 * device methods only fill in the fields of an InputEvent through Push and run no frame
 * themselves.
 */
using System.Numerics;
using Vantor.Engine;

namespace Orvo.Tests;

/// <summary>
/// A fresh engine and game for each test on a headless machine whose screen density can be chosen, with methods
/// that speak for the devices. Any error logged that the test did not provoke fails it.
/// </summary>
public abstract class GameTest : IDisposable
{
    readonly List<LogEntry> mErrors = [];

    protected GameTest(float dpi = 96f)
    {
        Host = new HeadlessHost(dpi: dpi);
        // Subscribed before the start, so errors logged while the application starts count too.
        Log.Message += Record;
        Application.Start(Host);
    }

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        // The handler is still attached here, so errors logged during teardown are caught. It must
        // come off before the assertion, because a failing assertion throws and would leave it on
        // the static event.
        Host.Dispose();
        Log.Message -= Record;
        GC.SuppressFinalize(this);
        Assert.True(mErrors.Count == 0, "Logged errors:\n" + string.Join("\n", mErrors.Select(e => e.Text + "\n" + e.StackTrace)));
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) mErrors.Add(entry);
    }

    protected void Step(int frames = 1) => Host.Steps(frames);

    /// <summary>
    /// The meaning of code depends on the kind: a key, a button, an axis or a finger. Only the pad
    /// events set device.
    /// </summary>
    protected static void Push(InputEventKind kind, int code = 0, int device = 0, Vector2 vector = default, float value = 0f, string? text = null, float radius = 0f) =>
        Input.Push(new InputEvent(kind, code, device, vector, value, text, radius));

    protected static void KeyDown(Key key) => Push(InputEventKind.KeyDown, (int)key);
    protected static void KeyUp(Key key) => Push(InputEventKind.KeyUp, (int)key);

    /// <summary>
    /// The pad's name travels in the text field.
    /// </summary>
    protected static void AddPad(int device, string name) => Push(InputEventKind.PadAdded, device: device, text: name);
    protected static void RemovePad(int device) => Push(InputEventKind.PadRemoved, device: device);
    protected static void PadDown(int device, PadButton button) => Push(InputEventKind.PadButtonDown, (int)button, device);
    protected static void PadUp(int device, PadButton button) => Push(InputEventKind.PadButtonUp, (int)button, device);
    protected static void PadMove(int device, PadAxis axis, float value) => Push(InputEventKind.PadAxis, (int)axis, device, value: value);

    /// <summary>
    /// A touch sends value 1 while it is down or moving, and the default 0 when it lifts.
    /// </summary>
    protected static void TouchDown(int finger, Vector2 at, float radius = 0f) => Push(InputEventKind.TouchDown, finger, vector: at, value: 1f, radius: radius);
    protected static void TouchMove(int finger, Vector2 to) => Push(InputEventKind.TouchMove, finger, vector: to, value: 1f);
    protected static void TouchUp(int finger, Vector2 at) => Push(InputEventKind.TouchUp, finger, vector: at);

    protected static void MouseTo(Vector2 at) => Push(InputEventKind.MouseMove, vector: at);
    /// <summary>
    /// Sends a relative movement as its own kind of event, while MouseTo sends a position.
    /// </summary>
    protected static void MouseMotion(Vector2 by) => Push(InputEventKind.MouseMotion, vector: by);
    protected static void MouseDown(MouseButton button) => Push(InputEventKind.MouseButtonDown, (int)button);
    protected static void MouseUp(MouseButton button) => Push(InputEventKind.MouseButtonUp, (int)button);
    protected static void Wheel(float steps) => Push(InputEventKind.Wheel, vector: new Vector2(0f, steps));
}
