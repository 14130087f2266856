/*
 * Tests how touches and mouse input become camera pans, zooms, piece drags and turns of the level.
 * The constructor builds a small fixed scene with one active piece at the centre of the view and
 * starts a log of what the drags begin on. A test gives its input through the inherited helpers,
 * runs a frame with Step so that the gestures take it in, and then reads the state of the camera
 * drag and the level drag. Inputs given before the same Step reach the gestures in one frame, so
 * the place of each Step is part of what is tested.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Orvo.Control;
using Vantor.Orvo.Control.Gestures;

namespace Orvo.Tests;

// A 1280 × 720 screen at 96 dpi; the level camera is orthographic with size 5, so one pixel is 1/72 world unit.
public sealed class DragTests : GameTest
{
    /// <summary>
    /// An orthographic size of 5 is half the view's height, so 10 units span 720 pixels and a cube
    /// one unit wide covers 72 pixels.
    /// </summary>
    const float kUnitsPerPixel = 10f / 720f;

    static readonly Vector2 sCentre = new(640, 360);

    /// <summary>
    /// Gets one entry per drag that starts: the piece it grabbed, or null when the touch met no
    /// active piece and turns the level instead.
    /// </summary>
    readonly List<CustomPlayer?> mDrags = [];
    readonly CustomPlayer mPiece;

    public DragTests()
    {
        // The scene's main camera; a level camera would move itself to the level's own depth.
        var camera = new SceneObject("Level camera") { Tag = Vantor.Engine.Camera.kMainCameraTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.Add<Camera>();

        // A piece of one cube at the centre of the view, and a fixed block to its right.
        var piece = new SceneObject("Piece");
        piece.Add<BoxCollider>();
        mPiece = piece.Add<CustomPlayer>();
        mPiece.active = true;
        new SceneObject("Block") { Transform = { Position = new Vector3(2, 0, 0) } }.Add<BoxCollider>();

        Controls.LevelDrag!.OnDrag += mDrags.Add;
        // One frame runs with the scene in place before a test sends its first touch.
        Step();
    }

    /// <summary>
    /// Inside this class the plain name Camera means this property in expressions, which is why the
    /// constructor writes the tag constant with its full namespace. As a type argument it still
    /// means the engine's component.
    /// </summary>
    static CameraDrag Camera => Controls.CameraDrag!;
    static LevelDrag Level => Controls.LevelDrag!;

    [Fact]
    public void Two_fingers_moving_together_pan_against_their_motion_without_zoom()
    {
        TouchDown(0, new(100, 100));
        TouchDown(1, new(200, 100));
        Step();
        TouchMove(0, new(110, 120));
        TouchMove(1, new(210, 120));
        Step();

        // Both fingers moved by (10, 20) pixels, so the pan is that motion in world units with its
        // sign turned: -10/72 and -20/72.
        Assert.Equal(-10f * kUnitsPerPixel, Camera.DragDelta.X, 5);
        Assert.Equal(-20f * kUnitsPerPixel, Camera.DragDelta.Y, 5);
        Assert.Equal(1f, Camera.ZoomMultiplier);
    }

    // The fingers start 100 pixels apart about their centre and end at the given spread.
    [Theory]
    [InlineData(120f, 0.40188f)]
    [InlineData(80f, 3.05176f)]
    [InlineData(99.6f, 1f)]
    [InlineData(100.4f, 1f)]
    public void A_pinch_zooms_by_the_fifth_power_of_the_spread_ratio_outside_a_dead_band(float spread, float zoom)
    {
        TouchDown(0, new(100, 100));
        TouchDown(1, new(200, 100));
        Step();
        // Placing both fingers evenly about x = 150 keeps their centre still, so the pan must stay
        // zero. A spread of 120 puts them at 90 and 210 and gives (100/120)^5 = 0.40188; a spread
        // of 80 gives 1.25^5 = 3.05176. At 99.6 the power alone would give about 1.02, so the dead
        // band is what makes it 1.
        TouchMove(0, new(150 - spread / 2, 100));
        TouchMove(1, new(150 + spread / 2, 100));
        Step();

        Assert.Equal(zoom, Camera.ZoomMultiplier, 4);
        Assert.Equal(Vector2.Zero, Camera.DragDelta);
    }

    [Fact]
    public void Without_fingers_the_pan_and_zoom_ease_back_while_the_wheel_zooms_alone()
    {
        TouchDown(0, new(100, 100));
        TouchDown(1, new(200, 100));
        Step();
        TouchMove(0, new(110, 100));
        TouchMove(1, new(190, 100));
        Step();
        var (pan, zoom) = (Camera.DragDelta, Camera.ZoomMultiplier);
        TouchUp(0, new(110, 100));
        TouchUp(1, new(190, 100));
        Step();
        Assert.Equal(pan.X * 0.6f, Camera.DragDelta.X, 5);
        // The zoom covers 0.4 of its way back to 1 in a frame. The pinch from 100 to 80 pixels
        // left it at 3.05176, so it now reads about 2.2311.
        Assert.Equal(zoom + (1f - zoom) * 0.4f, Camera.ZoomMultiplier, 5);

        var eased = Camera.DragDelta;
        Wheel(1f);
        Step();
        // The wheel sets the zoom afresh from 1 instead of adding to the eased value. Reading the
        // axis after the frame spares the test from knowing how far one notch counts.
        Assert.Equal(1f - 5f * Input.GetMouseAxis("Mouse ScrollWheel"), Camera.ZoomMultiplier, 5);
        Assert.True(Camera.ZoomMultiplier < 1f);
        Assert.Equal(eased, Camera.DragDelta);
    }

    [Fact]
    public void A_touch_on_an_active_piece_grabs_it_and_elsewhere_turns_the_level()
    {
        TouchDown(0, sCentre);
        Step();
        // The same point is touched twice in this test. The first time the piece is active and is
        // logged; once it is inactive the touch falls through to the level and logs null.
        Assert.Equal([mPiece], mDrags);
        Assert.True(Level.DraggingPlayer);
        Assert.False(Level.DraggingLevel);
        TouchMove(0, sCentre + new Vector2(12, 5));
        Step();
        Assert.Equal(new Vector2(12, 5), Level.DeltaPosition);
        Assert.Equal(sCentre + new Vector2(12, 5), Level.Position);
        TouchUp(0, sCentre);
        Step();
        Assert.False(Level.DraggingPlayer);

        mPiece.active = false;
        TouchDown(0, sCentre);
        Step();
        Assert.Equal([mPiece, null], mDrags);
        Assert.True(Level.DraggingLevel);
    }

    [Fact]
    public void A_finger_with_a_contact_radius_reaches_a_piece_beside_it()
    {
        // 30 pixels left of the piece's edge a point misses; a finger of radius 40 pixels does not.
        var beside = sCentre - new Vector2(36 + 30, 0);
        // The piece reaches 36 pixels from the centre, so this point lies 66 pixels out. The first
        // finger is lifted in a frame of its own, so that the second one starts a new drag rather
        // than joining the first.
        TouchDown(0, beside);
        Step();
        TouchUp(0, beside);
        Step();
        TouchDown(1, beside, radius: 40f);
        Step();

        Assert.Equal([null, mPiece], mDrags);
    }

    [Fact]
    public void A_block_in_front_of_a_piece_hides_it_from_a_point()
    {
        // At z = -2 the cover stands between the camera at z = -10 and the piece at z = 0. It is
        // no piece itself, so the drag logs null and turns the level.
        new SceneObject("Cover") { Transform = { Position = new Vector3(0, 0, -2) } }.Add<BoxCollider>();
        TouchDown(0, sCentre);
        Step();

        Assert.Equal([null], mDrags);
        Assert.True(Level.DraggingLevel);
    }

    [Fact]
    public void A_second_finger_ends_a_piece_drag_for_good_and_pauses_a_level_drag()
    {
        TouchDown(0, sCentre);
        Step();
        TouchDown(1, new(100, 100));
        TouchMove(0, sCentre + new Vector2(20, 0));
        Step();
        // The piece is let go in the very frame the second finger lands, and the first finger's 20
        // pixels in that frame are not reported as a drag.
        Assert.False(Level.DraggingPlayer);
        Assert.Null(Level.DraggedPlayer);
        Assert.Equal(Vector2.Zero, Level.DeltaPosition);
        TouchUp(0, sCentre);
        TouchUp(1, new(100, 100));
        Step();

        var empty = new Vector2(100, 600);
        TouchDown(0, empty);
        Step();
        TouchDown(1, new(100, 100));
        TouchMove(0, empty + new Vector2(20, 0));
        Step();
        Assert.True(Level.DraggingLevel);
        Assert.Equal(Vector2.Zero, Level.ScaledDeltaPosition);
        TouchUp(1, new(100, 100));
        Step();
        TouchMove(0, empty + new Vector2(30, 0));
        Step();
        Assert.True(Level.DraggingLevel);
        // The pause swallows motion but keeps track of the finger. It moved from 0 to 20 while
        // paused and to 30 afterwards, so the delta is 10; a start point left at 0 would give 30
        // and make the level jump.
        Assert.Equal(new Vector2(10, 0), Level.DeltaPosition);

        // A second touch that begins during the drag is refused: the level drag follows one finger only.
        Assert.Equal([mPiece, null], mDrags);
    }

    [Fact]
    public void The_right_button_pans_without_zoom_and_lets_go_of_a_grabbed_piece_at_once()
    {
        MouseTo(sCentre);
        MouseDown(MouseButton.Right);
        Step();
        Assert.Equal([mPiece], mDrags);
        MouseTo(sCentre + new Vector2(36, 0));
        Step();

        // The right button stands for two fingers on one spot, so 36 pixels of motion pan by half
        // a unit, and a spread of zero must still leave the zoom at exactly 1.
        Assert.Equal(-36f * kUnitsPerPixel, Camera.DragDelta.X, 5);
        Assert.Equal(1f, Camera.ZoomMultiplier);
        Assert.False(Level.DraggingPlayer);
        Assert.Equal(Vector2.Zero, Level.DeltaPosition);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Dragging_a_third_of_the_window_with_the_pointer_locked_is_a_quarter_turn_at_any_frame_rate(int hertz)
    {
        var frame = 1d / hertz;
        MouseTo(new(100, 600));
        MouseDown(MouseButton.Left);
        Host.Steps(1, frame);
        Assert.True(Level.DraggingLevel);
        Input.CursorLocked = true;

        // Half a second of frames, 30 or 72. The same total motion is cut into that many parts,
        // about 14.2 by 8 pixels per frame at 60 Hz, and the scaled deltas must add up to the same
        // 90 on both axes.
        var frames = hertz / 2;
        var turn = Vector2.Zero;
        for (var i = 0; i < frames; i++)
        {
            // With the pointer locked the motion is sent as relative steps instead of as
            // positions.
            MouseMotion(new Vector2(1280f / 3f, 720f / 3f) / frames);
            Host.Steps(1, frame);
            turn += Level.ScaledDeltaPosition;
        }

        Assert.Equal(90f, turn.X, 2);
        Assert.Equal(90f, turn.Y, 2);
    }
}
