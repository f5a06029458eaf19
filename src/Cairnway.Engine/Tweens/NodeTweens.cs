namespace Cairnway.Engine.Tweens;

/// <summary>Tweens of a node's transform.</summary>
public static class NodeTweens
{
    /// <summary>The channel of every tween that moves a node, in whichever space.</summary>
    public const string PositionChannel = "position";

    private const string ScaleChannel = "scale";
    private const string RotationChannel = "rotation";

    extension(Node node)
    {
        public ValueTween<Vector2> MoveTo(Vector2 world, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, world, seconds).OnChannel(PositionChannel);

        public ValueTween<float> MoveXTo(float x, float seconds) =>
            Tween.To(node, () => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds)
                .OnChannel(PositionChannel, TweenChannel.X);

        public ValueTween<float> MoveYTo(float y, float seconds) =>
            Tween.To(node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, seconds)
                .OnChannel(PositionChannel, TweenChannel.Y);

        public ValueTween<Vector2> MoveLocalTo(Vector2 local, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, local, seconds).OnChannel(PositionChannel);

        public ValueTween<float> MoveLocalXTo(float x, float seconds) =>
            Tween.To(node, () => node.LocalPosition.X, value => node.LocalPosition = node.LocalPosition with { X = value }, x, seconds)
                .OnChannel(PositionChannel, TweenChannel.X);

        public ValueTween<float> MoveLocalYTo(float y, float seconds) =>
            Tween.To(node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, seconds)
                .OnChannel(PositionChannel, TweenChannel.Y);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float seconds) =>
            Tween.To(node, () => node.Scale, value => node.Scale = value, scale, seconds).OnChannel(ScaleChannel);

        public ValueTween<Vector2> ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public ValueTween<float> RotateTo(float degrees, float seconds) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds).OnChannel(RotationChannel);

        /// <summary>
        /// Jolts the node about, ever more gently, up to <paramref name="strength"/> from where it would be. Each jolt may
        /// stray from the pattern by up to <paramref name="randomness"/> degrees. It adds to other movement, and a node that
        /// nothing else moved meanwhile ends exactly where it started.
        /// </summary>
        public Tween Shake(float seconds, float strength, int jolts = 10, float randomness = 0)
        {
            var heading = Rng.Cosmetic.Range(0, MathF.Tau);
            var strays = new float[Math.Max(jolts, 1)];
            if (randomness > 0)
            {
                for (var i = 0; i < strays.Length; i++) strays[i] = float.DegreesToRadians(Rng.Cosmetic.Range(-randomness, randomness));
            }
            var (rest, offset, placed) = (node.LocalPosition, Vector2.Zero, node.LocalPosition);
            return Tween.Progress(node, seconds, share =>
            {
                // Turning by a little under half a circle each jolt never retraces a line.
                var jolt = Math.Min((int)(share * jolts), strays.Length - 1);
                var (sin, cos) = MathF.SinCos(heading + jolt * 0.7f + strays[jolt]);
                Displace(new Vector2(cos, sin) * strength * Wobble(share, jolts));
            }).OnEnd(() => Displace(Vector2.Zero));

            void Displace(Vector2 to)
            {
                // Where something else moved the node, the shake goes on from there.
                if (node.LocalPosition != placed) rest = node.LocalPosition - offset;
                node.LocalPosition = placed = rest + to;
                offset = to;
            }
        }

        /// <summary>
        /// Rocks the node from side to side, ever more gently, by up to <paramref name="degrees"/>. Each jolt may swing out
        /// of the screen's plane by up to <paramref name="randomness"/> degrees, which shortens it as seen. It adds to other
        /// turning.
        /// </summary>
        public Tween ShakeRotation(float seconds, float degrees, int jolts = 10, float randomness = 0)
        {
            var reach = new float[Math.Max(jolts, 1)];
            for (var i = 0; i < reach.Length; i++)
            {
                reach[i] = randomness > 0 ? MathF.Cos(float.DegreesToRadians(Rng.Cosmetic.Range(-randomness, randomness))) : 1;
            }

            var (rest, offset, placed) = (node.Rotation, 0f, node.Rotation);
            return Tween.Progress(node, seconds, share =>
            {
                var jolt = Math.Min((int)(share * jolts), reach.Length - 1);
                Turn(degrees * reach[jolt] * Wobble(share, jolts));
            }).OnEnd(() => Turn(0));

            void Turn(float to)
            {
                // Where something else turned the node, the rocking goes on from there; else it ends exactly where it began.
                if (node.Rotation != placed) rest = node.Rotation - offset;
                node.Rotation = placed = rest + to;
                offset = to;
            }
        }
    }

    private static float Wobble(float share, int jolts) => MathF.Sin(share * jolts * MathF.PI) * (1 - share);
}
