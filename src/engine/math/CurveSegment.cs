namespace Vantor.Engine;

/// <summary>The maths of one curve segment between two keys.</summary>
static class CurveSegment
{
    const int kMaxIterations = 40;
    const double kTolerance = 1e-7;

    public static float Evaluate(in Keyframe a, in Keyframe b, float time)
    {
        var span = b.Time - a.Time;
        if (time <= a.Time) return a.Value;
        if (time >= b.Time || span <= 0f) return b.Value;
        // An infinite slope is a step: the value holds until the next key.
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent)) return a.Value;

        double wa = a.EffectiveOutWeight;
        double wb = b.EffectiveInWeight;
        var s = (time - a.Time) / (double)span;
        // With both sides at a third the time coordinate runs evenly with the parameter.
        var u = wa == Keyframe.kDefaultWeight && wb == Keyframe.kDefaultWeight ? s : SolveParameter(wa, 1d - wb, s);

        double y0 = a.Value;
        var y1 = a.Value + wa * span * a.OutTangent;
        var y2 = b.Value - wb * span * b.InTangent;
        double y3 = b.Value;
        return (float)Bezier(u, y0, y1, y2, y3);
    }

    static double Bezier(double u, double p0, double p1, double p2, double p3)
    {
        var v = 1d - u;
        return v * v * v * p0 + 3d * v * v * u * p1 + 3d * v * u * u * p2 + u * u * u * p3;
    }

    /// <summary>
    /// The parameter at which the normalised time coordinate (0, x1, x2, 1) equals s. Newton converges fast where
    /// the slope is healthy; where it is flat (a zero weight) or a step would leave the bracket, bisection takes over.
    /// </summary>
    static double SolveParameter(double x1, double x2, double s)
    {
        double lo = 0d, hi = 1d, u = s;
        for (var i = 0; i < kMaxIterations; i++)
        {
            var f = Bezier(u, 0d, x1, x2, 1d) - s;
            if (Math.Abs(f) < kTolerance) return u;
            if (f > 0d) hi = u;
            else lo = u;
            var v = 1d - u;
            var slope = 3d * v * v * x1 + 6d * v * u * (x2 - x1) + 3d * u * u * (1d - x2);
            var next = slope > 1e-9 ? u - f / slope : -1d;
            u = next > lo && next < hi ? next : 0.5d * (lo + hi);
        }

        return u;
    }
}
