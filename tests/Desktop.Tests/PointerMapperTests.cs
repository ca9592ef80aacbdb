/*
 * Drives a PointerMapper with mouse, wheel and finger input and checks the touches it hands out.
 * The mapper gets two callbacks: one records its touches in a list, the other tells it whether the
 * game wants two fingers at the moment. Presses, moves and real fingers come out during the call
 * itself, while a wheel pinch is played frame by frame through Tick, so the wheel tests must tick
 * to see anything. The last test connects the mapper to the engine's real input queue instead of
 * the list.
 */
using System.Numerics;
using Desktop.Window;
using Engine;

namespace Desktop.Tests;

public class PointerMapperTests
{
    private readonly List<(int finger, TouchAction action, Vector2 at)> queued = [];
    private bool twoFingers;
    private readonly PointerMapper mapper;

    /// <summary>
    /// The second callback reads the field when it is called, so a test can change twoFingers after
    /// the mapper exists. xUnit builds a new instance for each test, so the list starts empty and
    /// no finger is held.
    /// </summary>
    public PointerMapperTests() => mapper = new PointerMapper((f, a, p) => queued.Add((f, a, p)), () => twoFingers);

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// Of eight calls just three give a touch. The repeated press at (10, 20) queues no second
    /// Down, the calls marked fromTouch queue nothing, and the move to (14, 24) comes after the
    /// release and is dropped.
    /// </summary>
    [Fact]
    public void The_left_button_is_finger_zero_and_touch_made_mouse_events_are_ignored()
    {
        mapper.LeftDown(P(5, 5), fromTouch: true);
        mapper.LeftDown(P(10, 20), fromTouch: false);
        mapper.LeftDown(P(10, 20), fromTouch: false);
        mapper.LeftMove(P(11, 21), fromTouch: true);
        mapper.LeftMove(P(12, 22), fromTouch: false);
        mapper.LeftUp(P(12, 22), fromTouch: true);
        mapper.LeftUp(P(13, 23), fromTouch: false);
        mapper.LeftMove(P(14, 24), fromTouch: false);
        Assert.Equal([(0, TouchAction.Down, P(10, 20)), (0, TouchAction.Move, P(12, 22)), (0, TouchAction.Up, P(13, 23))], queued);
    }

    /// <summary>
    /// System ids are mapped to small ones: the mouse holds 0, 900 gets 1 and 901 gets 2. When 900
    /// lifts, 1 is free again and 902 takes it. Id 999 never went down, so its move gives no touch.
    /// </summary>
    [Fact]
    public void Real_fingers_take_the_lowest_free_ids_beside_the_mouse()
    {
        mapper.LeftDown(P(0, 0), false);
        mapper.FingerDown(900, P(1, 1));
        mapper.FingerDown(901, P(2, 2));
        mapper.FingerUp(900, P(1, 1));
        mapper.FingerDown(902, P(3, 3));
        mapper.FingerMove(901, P(4, 4));
        mapper.FingerUp(901, P(4, 4), canceled: true);
        mapper.FingerMove(999, P(9, 9));
        Assert.Equal(
            [(0, TouchAction.Down, P(0, 0)), (1, TouchAction.Down, P(1, 1)), (2, TouchAction.Down, P(2, 2)),
             (1, TouchAction.Up, P(1, 1)), (1, TouchAction.Down, P(3, 3)), (2, TouchAction.Move, P(4, 4)),
             (2, TouchAction.Cancel, P(4, 4))],
            queued);
    }

    [Fact]
    public void Wheel_and_right_drag_do_nothing_unless_the_game_asks_for_two_fingers()
    {
        mapper.Wheel(1, P(100, 100));
        mapper.RightDown(P(100, 100), false);
        mapper.RightMove(P(150, 100), false);
        mapper.RightUp(P(150, 100), false);
        for (int i = 0; i < 10; i++) mapper.Tick();
        Assert.Empty(queued);
    }

    [Fact]
    public void A_wheel_notch_plays_two_fingers_spreading_over_several_frames()
    {
        twoFingers = true;
        mapper.Wheel(1, P(640, 360));
        // Holds, for each frame that queued something, the shared action of both fingers and their
        // horizontal distance.
        var gaps = new List<(TouchAction action, float gap)>();
        for (int frame = 0; frame < 10 + PointerMapper.PinchHoldFrames; frame++)
        {
            // Emptied before each tick so that the queue holds one frame's touches; frames that
            // queue nothing are skipped below.
            queued.Clear();
            mapper.Tick();
            if (queued.Count == 0) continue;
            Assert.Equal(2, queued.Count);
            var (a, b) = (queued[0], queued[1]);
            Assert.Equal((PointerMapper.PlayedFingerA, PointerMapper.PlayedFingerB), (a.finger, b.finger));
            Assert.Equal(a.action, b.action);
            // The midpoint must stay at the cursor, so both fingers move by the same amount in
            // opposite directions.
            Assert.Equal(P(640, 360), (a.at + b.at) / 2);
            gaps.Add((a.action, b.at.X - a.at.X));
        }
        Assert.Equal([TouchAction.Down, TouchAction.Move, TouchAction.Move, TouchAction.Move, TouchAction.Up], gaps.Select(g => g.action));
        Assert.True(gaps[^1].gap > gaps[0].gap);
        // Each finger moves PinchStepPerFrame in each of PinchFramesPerNotch frames; the factor 2
        // is there because both fingers move.
        Assert.Equal(2 * PointerMapper.PinchFramesPerNotch * PointerMapper.PinchStepPerFrame, gaps[^1].gap - gaps[0].gap);
    }

    [Fact]
    public void Notches_turned_one_after_another_make_one_pinch()
    {
        twoFingers = true;
        for (int notch = 0; notch < 7; notch++)
        {
            mapper.Wheel(-1, P(640, 360));
            // About a tenth of a second between notches, as a hand turns the wheel.
            for (int frame = 0; frame < 6; frame++) mapper.Tick();
        }
        for (int frame = 0; frame < 2 * PointerMapper.PinchHoldFrames; frame++) mapper.Tick();
        // Two Downs are one per finger, so seven notches made a single pinch. A pinch that ended
        // between notches would add two more for each new start.
        Assert.Equal(2, queued.Count(q => q.action == TouchAction.Down));
        Assert.Equal(2, queued.Count(q => q.action == TouchAction.Up));
        // Finger B's distance from the centre at 640 is half the gap, which is why the difference
        // between start and end is doubled below.
        var down = queued.First(q => q.action == TouchAction.Down && q.finger == PointerMapper.PlayedFingerB).at.X - 640;
        var up = queued.Last(q => q.action == TouchAction.Up && q.finger == PointerMapper.PlayedFingerB).at.X - 640;
        // Closed by more than the game's longest pinch, the poop pickup's 200 pixels.
        Assert.True(2 * (down - up) > 200, $"closed by {2 * (down - up)}");
    }

    /// <summary>
    /// Twenty notches at once ask for more closing than there is room for. Each finger stops
    /// PinchMinHalfGap from the centre, so B stays to the right of A and the final gap is twice
    /// that value.
    /// </summary>
    [Fact]
    public void Pulling_the_wheel_closes_the_fingers_but_never_crosses_them()
    {
        twoFingers = true;
        mapper.Wheel(-20, P(100, 100));
        for (int frame = 0; frame < 100; frame++) mapper.Tick();
        var last = queued.TakeLast(2).ToArray();
        Assert.All(last, q => Assert.Equal(TouchAction.Up, q.action));
        Assert.Equal(2 * PointerMapper.PinchMinHalfGap, last[1].at.X - last[0].at.X);
    }

    /// <summary>
    /// The Downs wait for the first move, so a press and release on the spot queues nothing. Once
    /// the drag starts, the fingers go down around the press point (100, 100) and then move to
    /// (130, 90), so the game sees the full distance.
    /// </summary>
    [Fact]
    public void A_right_drag_is_a_two_finger_swipe_and_a_right_click_touches_nothing()
    {
        twoFingers = true;
        mapper.RightDown(P(100, 100), false);
        mapper.RightUp(P(100, 100), false);
        Assert.Empty(queued);

        mapper.RightDown(P(100, 100), false);
        mapper.RightMove(P(130, 90), false);
        mapper.RightUp(P(130, 90), false);
        var g = PointerMapper.SwipeHalfGap;
        Assert.Equal(
            [(10, TouchAction.Down, P(100 - g, 100)), (11, TouchAction.Down, P(100 + g, 100)),
             (10, TouchAction.Move, P(130 - g, 90)), (11, TouchAction.Move, P(130 + g, 90)),
             (10, TouchAction.Up, P(130 - g, 90)), (11, TouchAction.Up, P(130 + g, 90))],
            queued);
    }

    /// <summary>
    /// The first tick after the request ends cancels both fingers, and the second one adds nothing,
    /// since no finger is down any more.
    /// </summary>
    [Fact]
    public void A_pinch_is_cancelled_when_the_game_stops_asking_for_it()
    {
        twoFingers = true;
        mapper.Wheel(1, P(0, 0));
        mapper.Tick();
        twoFingers = false;
        mapper.Tick();
        mapper.Tick();
        Assert.Equal([TouchAction.Down, TouchAction.Down, TouchAction.Cancel, TouchAction.Cancel], queued.Select(q => q.action));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_begins_in_one_frame_and_ends_in_the_next()
    {
        Runtime.Boot(1);
        var real = new PointerMapper(Input.QueueTouch, () => false);
        // Press and release are both queued before a frame runs. The engine has to spread them
        // over two frames, or the game would miss the Began phase or the Ended one.
        real.LeftDown(P(50, 60), false);
        real.LeftUp(P(50, 60), false);
        Runtime.Frame(1 / 60f);
        Assert.Equal(TouchPhase.Began, Assert.Single(Input.Touches).Phase);
        Runtime.Frame(1 / 60f);
        var up = Assert.Single(Input.Touches);
        Assert.Equal((0, TouchPhase.Ended, P(50, 60)), (up.FingerId, up.Phase, up.Position));
        Runtime.Frame(1 / 60f);
        Assert.Empty(Input.Touches);
    }
}
