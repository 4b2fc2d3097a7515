/*
 * Moves the scroll position each frame while the view is unlocked. A running automatic scroll
 * comes first; otherwise, with no drag in progress, Coast handles spring back, inertia and
 * snapping. OnFrame then compares the position with the previous frame's to estimate velocity,
 * which is what a released drag coasts on. The range, wrapping and easing helpers also serve the
 * drag, scroll and jump methods.
 */
using ThreeTemples.Client.Framework.Display;
using ThreeTemples.Engine.Ui;

namespace ThreeTemples.Client.Framework.Widgets.Scroll;

public sealed partial class ScrollPositionController
{
    protected override void OnFrame()
    {
        if (!bCanDrag) return;
        var dt = Engine.Game.Clock.UnscaledDeltaTime;
        // The velocity estimate below divides by dt.
        if (dt <= 0) return;
        var offset = CalculateOffset(currentScrollPosition);
        if (autoScrollState.Enable) AutoScroll(offset, dt);
        else if (!dragging && (!Approximately(offset, 0) || !Approximately(velocity, 0))) Coast(offset, dt);
        if (!autoScrollState.Enable && inertia && currentScrollPosition != prevScrollPosition)
        {
            // Blends towards the measured items per second instead of taking it outright: at dt
            // 0.016 it goes 16% of the way, so one jerky pointer step does not decide the release
            // speed.
            velocity = Lerp(velocity, (currentScrollPosition - prevScrollPosition) / dt, dt * 10);
            ItemSelected(Nearest(currentScrollPosition));
        }
        prevScrollPosition = currentScrollPosition;
    }

    private void AutoScroll(float offset, float dt)
    {
        float position;
        if (autoScrollState.Elastic)
        {
            // The target is the nearest end, as offset is the way back to it. The spring shares
            // velocity, so it starts with the speed of the release.
            position = ScrollView.SmoothDamp(currentScrollPosition, currentScrollPosition + offset, ref velocity, elasticity, dt);
            if (MathF.Abs(velocity) < 0.01f)
            {
                position = Nearest(position);
                velocity = 0;
                autoScrollState.Reset();
            }
        }
        else
        {
            // The epsilon keeps a zero duration from dividing by zero; such a scroll completes as
            // soon as the clock has advanced.
            var alpha = Math.Clamp((Now - autoScrollState.StartTime) / MathF.Max(autoScrollState.Duration, float.Epsilon), 0, 1);
            position = Lerp(dragStartScrollPosition, autoScrollState.EndScrollPosition, EaseInOutCubic(0, 1, alpha));
            if (Approximately(alpha, 1)) autoScrollState.Reset();
        }
        UpdatePosition(position);
    }

    // After a release: back from past an end on a spring, or on with inertia until slow enough to snap.
    private void Coast(float offset, float dt)
    {
        var position = currentScrollPosition;
        if (movementType == MovementType.Elastic && !Approximately(offset, 0))
        {
            // Only arms the spring; AutoScroll starts moving the position on the next frame.
            autoScrollState.Reset();
            autoScrollState.Enable = autoScrollState.Elastic = true;
            ItemSelected(Nearest(position));
        }
        else if (inertia)
        {
            // decelerationRate is the share of speed left after one second, so 0.03 leaves 3%
            // whatever the frame rate.
            velocity *= MathF.Pow(decelerationRate, dt);
            if (MathF.Abs(velocity) < 0.001f) velocity = 0;
            position += velocity * dt;
            // ScrollTo sets velocity to 0, so the method returns just below and the eased scroll
            // starts from the current position, not the coasted one.
            if (snap.Enable && MathF.Abs(velocity) < snap.VelocityThreshold) ScrollTo(MathematicalTool.RoundToInt(currentScrollPosition), snap.Duration, 0);
        }
        else
        {
            velocity = 0;
        }
        if (Approximately(velocity, 0)) return;
        if (movementType == MovementType.Clamped)
        {
            // Pulls an overshoot back onto the end; reaching the first or last item stops the
            // motion and selects it.
            position += CalculateOffset(position);
            if (Approximately(position, 0) || Approximately(position, dataCount - 1))
            {
                velocity = 0;
                ItemSelected(MathematicalTool.RoundToInt(position));
            }
        }
        UpdatePosition(position);
    }

    private int Nearest(float position) => Math.Clamp(RoundToInt(position), 0, Math.Max(0, dataCount - 1));

    /// <summary>The distance back into the items' range; 0 inside it or when unrestricted.</summary>
    public float CalculateOffset(float position)
    {
        if (movementType == MovementType.Unrestricted) return 0;
        if (position < 0) return -position;
        // With 5 items the last position is 4, so 4.3 gives -0.3.
        if (position > dataCount - 1) return dataCount - 1 - position;
        return 0;
    }

    /// <summary>
    /// Resistance past an end: the result grows ever more slowly and stays below viewSize. A
    /// stretch of 1 with viewSize 1 gives 1 - 1 / 1.55, about 0.35.
    /// </summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * Sign(overStretching);

    /// <summary>
    /// Wraps a fractional position: with length 5, -0.5 becomes 4 + 0.5 = 4.5.
    /// </summary>
    public static float GetCircularPosition(float position, int length) =>
        position < 0 ? length - 1 + (position + 1) % length : position % length;

    public int CalculateClosestIndex(int index)
    {
        // Takes the shorter way round. With 5 items, going from position 4 to index 0 gives diff
        // -4, which exceeds 2.5 and turns into +1; the result is 5, which wraps to item 0.
        var diff = GetCircularPosition(index, dataCount) - GetCircularPosition(currentScrollPosition, dataCount);
        if (MathF.Abs(diff) > dataCount * 0.5f) diff = Sign(-diff) * (dataCount - MathF.Abs(diff));
        return RoundToInt(diff + currentScrollPosition);
    }

    public int CalculateDestinationIndex(int index) =>
        movementType == MovementType.Unrestricted ? CalculateClosestIndex(index) : Math.Clamp(index, 0, Math.Max(0, dataCount - 1));

    public static float EaseInOutCubic(float start, float end, float value)
    {
        // Two cubic halves meeting at the midpoint: value 0.25 gives 0.0625 and 0.75 gives 0.9375
        // on a 0..1 range.
        var v = value * 2;
        if (v < 1) return (end - start) / 2 * v * v * v + start;
        v -= 2;
        return (end - start) / 2 * (v * v * v + 2) + start;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    private static float Sign(float x) => x < 0 ? -1 : 1;

    /// <summary>Rounds to the nearest integer with halves to the even neighbour.</summary>
    private static int RoundToInt(float x) => (int)MathF.Round(x, MidpointRounding.ToEven);

    /// <summary>
    /// The tolerance scales with the larger argument, so a comparison with 0 is practically exact;
    /// that is why Coast sets small velocities to 0 itself.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
