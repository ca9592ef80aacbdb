/*
 * Checks that clips move objects, or values bound by hand, to known places after a known number of
 * frames. Rig boots the runtime and builds a door with a nested hinge and arm, Slide makes the
 * clip several tests share, and Fx.Frames advances the clock by sixtieths of a second, so 60
 * frames are one second of clip at normal speed. Clips find their targets by path below the object
 * that carries the Animation, with an empty path meaning that object itself.
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.Effects;

public sealed class AnimationTests
{
    private static (GameObject root, Transform arm, Animation anim) Rig(AnimationClip clip)
    {
        Runtime.Boot(1);
        var root = new GameObject("door");
        var hinge = new GameObject("Hinge", root.Transform);
        var arm = new GameObject("Arm", hinge.Transform);
        // Y and Z are not zero so that a clip driving X alone would be caught if it reset the
        // other two.
        arm.Transform.LocalPosition = new Vector3(0, 7, 9);
        var anim = root.AddComponent<Animation>();
        // Keeps the clip at rest until the test calls Play, so frames are counted from a known
        // start.
        anim.PlayAutomatically = false;
        anim.AddClip(clip);
        return (root, arm.Transform, anim);
    }

    private static AnimationClip Slide(WrapMode wrap) =>
        new AnimationClip("Slide", wrap).Animate("Hinge/Arm", AnimatedProperty.PositionX, Curve.Linear(0f, 2f));

    /// <summary>
    /// The arm slides from 0 to 2 in one second. 75 frames are 1.25 s: looping wraps that to 0.25
    /// s, giving 0.5, while ping-pong runs back to 0.75 s, giving 1.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 30, 1f)]
    [InlineData(WrapMode.Loop, 75, 0.5f)]
    [InlineData(WrapMode.PingPong, 30, 1f)]
    [InlineData(WrapMode.PingPong, 75, 1.5f)]  // 1.25 s: on the way back
    [InlineData(WrapMode.PingPong, 120, 0f)]   // 2 s: home again
    [InlineData(WrapMode.PingPong, 150, 1f)]
    [InlineData(WrapMode.Once, 75, 2f)]        // holds the end
    public void WrapModesPlaceTheObjectAtKnownTimes(WrapMode wrap, int frames, float x)
    {
        var (_, arm, anim) = Rig(Slide(wrap));
        Assert.True(anim.Play("Slide"));
        Fx.Frames(frames);
        Assert.Equal(x, arm.LocalPosition.X, 3);
        Assert.Equal(new Vector2(7, 9), new Vector2(arm.LocalPosition.Y, arm.LocalPosition.Z)); // still channels kept
    }

    [Fact]
    public void OnceStopsPlayingAtTheEndAndLoopsGoOn()
    {
        var (_, _, anim) = Rig(Slide(WrapMode.Once));
        anim.AddClip(new AnimationClip("Spin", WrapMode.Loop).Animate("", AnimatedProperty.RotationY, Curve.Linear(0, 360)));
        anim.Play("Slide");
        // One frame short of the clip's single second it still plays; the sixtieth frame reaches
        // the end and stops it.
        Fx.Frames(59);
        Assert.True(anim.IsPlayingClip("Slide"));
        Fx.Frames(1);
        Assert.False(anim.IsPlaying);
        anim.Play("Spin");
        // 200 frames are more than three rounds of the one-second loop.
        Fx.Frames(200);
        Assert.True(anim.IsPlayingClip("Spin"));
        Assert.False(anim.Play("Missing"));
    }

    [Fact]
    public void SpeedAndRotationAndScaleKeys()
    {
        var clip = new AnimationClip("Pop")
            .Rotation("Hinge", (0f, Vector3.Zero), (1f, new Vector3(0, 90, 0)))
            .Scale("Hinge/Arm", (0f, Vector3.One), (1f, new Vector3(3, 3, 3)));
        var (root, arm, anim) = Rig(clip);
        anim.Speed = 2f;
        anim.Play("Pop");
        Fx.Frames(15); // 0.5 s of clip
        var hinge = root.Transform.Find("Hinge")!;
        Assert.Equal(45f, hinge.LocalEulerAngles.Y, 2);
        Assert.Equal(2f, arm.LocalScale.X, 3);
    }

    /// <summary>
    /// Covers both kinds of binding: one takes a setter directly, the other gets the transform
    /// found at the path and returns the setter for it.
    /// </summary>
    [Fact]
    public void CustomBindersDriveAnyValue()
    {
        // A value outside the curve, so that reading 0.2 straight after Play proves the pose was
        // written before any frame ran.
        var alpha = -1f;
        var tint = Color.White;
        var clip = new AnimationClip("Pulse", WrapMode.PingPong)
            .Bind(v => alpha = v, new Curve((0f, 0.2f), (0.5f, 0.65f)))
            .Bind("Hinge/Arm", t => v => tint = new Color(v, v, v), Curve.Linear(0f, 1f));
        var (_, _, anim) = Rig(clip);
        anim.Play("Pulse");
        Assert.Equal(0.2f, alpha, 4); // the pose is put on at once
        (int frames, float alpha, float tint)[] expected =
        [
            (30, 0.65f, 0.5f),  // 0.5 s
            (30, 0.65f, 1f),    // 1 s: the clip is as long as its longest curve; the short one holds
            (30, 0.65f, 0.5f),  // 1.5 s: halfway back
            (15, 0.425f, 0.25f),
        ];
        // The last row stands at 1.75 s, which is 0.25 s on the way back: alpha is 0.2 + 0.45 / 2
        // = 0.425 and tint 0.25.
        foreach (var (frames, a, r) in expected)
        {
            Fx.Frames(frames);
            Assert.Equal(a, alpha, 3);
            Assert.Equal(r, tint.R, 3);
        }
    }

    [Fact]
    public void PlaysByItselfWhenItHasADefaultClip()
    {
        Runtime.Boot(1);
        var go = new GameObject("prize");
        // Asleep while the clip is added, so that the clip is already there when the object wakes
        // and looks for something to play.
        go.SetActive(false);
        var anim = go.AddComponent<Animation>();
        anim.AddClip(new AnimationClip("Bob", WrapMode.Loop).Animate("", AnimatedProperty.PositionY, new Curve((0, 0), (0.5f, 1), (1, 0))));
        go.SetActive(true);
        Fx.Frames(15);
        Assert.True(anim.IsPlaying);
        // 15 frames are 0.25 s, halfway to the key of 1 at 0.5 s.
        Assert.Equal(0.5f, go.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void ACloneAnimatesItsOwnObjects()
    {
        var (root, arm, anim) = Rig(Slide(WrapMode.Loop));
        anim.Play("Slide");
        Fx.Frames(15);
        var copy = GameObject.Clone(root);
        var copyArm = copy.Transform.Find("Hinge/Arm")!;
        copy.GetComponent<Animation>()!.Play("Slide");
        Fx.Frames(15);
        // The original has run 30 frames and stands at 1, the copy only 15 since its own Play and
        // stands at 0.5. Were the copy still tied to the original's arm, or had it gone on from
        // the original's time, the two figures could not both hold.
        Assert.Equal(1f, arm.LocalPosition.X, 3);
        Assert.Equal(0.5f, copyArm.LocalPosition.X, 3);
    }
}
