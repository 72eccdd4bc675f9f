/*
 * Holds the easing formulas as pure functions of progress. The power, circular, elastic and back
 * families are written once as an in curve; their out form is that curve turned about the middle,
 * 1 - In(1 - t), and their in-out form comes from Fold and Mirror. Bounce works the other way
 * round, with the out curve as its base.
 */
namespace Emberdelve.Core.Motion;

public static partial class Easing
{
    /// <summary>The curves themselves. Each maps a progress of 0 to 0 and of 1 to 1.</summary>
    public static class Functions
    {
        private const float BackOvershoot = 1.70158f;
        private const float ElasticPeriod = 0.3f;
        private const float BounceSteepness = 7.5625f;
        private const float BounceSpan = 2.75f;

        public static float Linear(float t) => t;

        public static float InPower(float t, int power) => MathF.Pow(t, power);

        public static float OutPower(float t, int power) => 1 - InPower(1 - t, power);

        public static float InOutPower(float t, int power) => Mirror(t, InPower(Fold(t), power));

        public static float InQuad(float t) => InPower(t, 2);

        public static float OutQuad(float t) => OutPower(t, 2);

        public static float InOutQuad(float t) => InOutPower(t, 2);

        public static float InCubic(float t) => InPower(t, 3);

        public static float OutCubic(float t) => OutPower(t, 3);

        public static float InOutCubic(float t) => InOutPower(t, 3);

        public static float InSine(float t) => float.SinPi((t - 1) / 2) + 1;

        public static float OutSine(float t) => float.SinPi(t / 2);

        public static float InOutSine(float t) => (float.SinPi(t - 0.5f) + 1) / 2;

        /// <summary>
        /// Needs t between -1 and 1; beyond that the root is of a negative number and the result is
        /// NaN.
        /// </summary>
        public static float InCirc(float t) => (float)(1 - Math.Sqrt(1 - (double)t * t));

        public static float OutCirc(float t) => 1 - InCirc(1 - t);

        public static float InOutCirc(float t) => Mirror(t, InCirc(Fold(t)));

        /// <summary>
        /// The ends are returned as they are, because the formula gives about -0.0005 at 0.
        /// </summary>
        public static float InElastic(float t) =>
            t is 0 or 1
                ? t
                : (float)(
                    -Math.Pow(2, 10 * (t - 1)) * Math.Sin((t - 1 - ElasticPeriod / 4) * Math.Tau / ElasticPeriod)
                );

        public static float OutElastic(float t) => 1 - InElastic(1 - t);

        public static float InOutElastic(float t) => Mirror(t, InElastic(Fold(t)));

        public static float InBack(float t) => InBack(t, BackOvershoot);

        public static float OutBack(float t) => OutBack(t, BackOvershoot);

        public static float InOutBack(float t) => InOutBack(t, BackOvershoot);

        /// <summary>
        /// The result is below 0 while t is less than s / (s + 1), about 0.63 for the default s,
        /// and then climbs to 1.
        /// </summary>
        public static float InBack(float t, float s) => (float)((double)t * t * ((s + 1.0) * t - s));

        public static float OutBack(float t, float s) => 1 - InBack(1 - t, s);

        public static float InOutBack(float t, float s) => Mirror(t, InBack(Fold(t), s));

        public static float InBounce(float t) => 1 - OutBounce(1 - t);

        /// <summary>
        /// Each arc is a parabola with its lowest point at top / BounceSpan. Neighbours meet at 1:
        /// where t * BounceSpan is 1, the first arc gives 1 and the second 0.25 + 0.75.
        /// </summary>
        public static float OutBounce(float t) =>
            (t * BounceSpan) switch
            {
                < 1 => Arc(t, top: 0, height: 0),
                < 2 => Arc(t, top: 1.5f, height: 0.75f),
                < 2.5f => Arc(t, top: 2.25f, height: 0.9375f),
                _ => Arc(t, top: 2.625f, height: 0.984375f),
            };

        public static float InOutBounce(float t) => Mirror(t, InBounce(Fold(t)));

        private static float Arc(float t, float top, float height) =>
            BounceSteepness * InQuad(t - top / BounceSpan) + height;

        // An in-out curve is the in curve up to the middle, and the same curve turned about the middle after it.
        private static float Fold(float t) => t < 0.5f ? 2 * t : 2 - 2 * t;

        /// <summary>
        /// Takes the in curve's value at Fold(t), for the same t. InOutQuad at 0.75 folds to 0.5,
        /// eases to 0.25 and ends as 1 - 0.125 = 0.875.
        /// </summary>
        private static float Mirror(float t, float eased) => t < 0.5f ? eased / 2 : 1 - eased / 2;
    }
}
