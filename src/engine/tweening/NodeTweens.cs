namespace Kestrova.Engine;

/// <summary>Tweens of a node's placement. Each works on a node or on a component, which is then the tween's target.</summary>
public static class NodeTweens
{
    extension(INodeOwner self)
    {
        public Tween<Vector2> TweenAnchoredPosition(Vector2 to, float seconds) =>
            Tween.Value(() => self.Node.AnchoredPosition, value => self.Node.AnchoredPosition = value, to, seconds).Of(self);

        public Tween<float> TweenAnchoredX(float to, float seconds) =>
            self.TweenAxis(0, () => self.Node.AnchoredPosition, value => self.Node.AnchoredPosition = value, to, seconds);

        public Tween<float> TweenAnchoredY(float to, float seconds) =>
            self.TweenAxis(1, () => self.Node.AnchoredPosition, value => self.Node.AnchoredPosition = value, to, seconds);

        public Tween<Vector2> TweenLocalPosition(Vector2 to, float seconds) =>
            Tween.Value(() => self.Node.LocalPosition, value => self.Node.LocalPosition = value, to, seconds).Of(self);

        public Tween<float> TweenLocalX(float to, float seconds) =>
            self.TweenAxis(0, () => self.Node.LocalPosition, value => self.Node.LocalPosition = value, to, seconds);

        public Tween<float> TweenLocalY(float to, float seconds) =>
            self.TweenAxis(1, () => self.Node.LocalPosition, value => self.Node.LocalPosition = value, to, seconds);

        public Tween<Vector2> TweenWorldPosition(Vector2 to, float seconds) =>
            Tween.Value(() => self.Node.WorldPosition, value => self.Node.WorldPosition = value, to, seconds).Of(self);

        public Tween<float> TweenWorldX(float to, float seconds) =>
            self.TweenAxis(0, () => self.Node.WorldPosition, value => self.Node.WorldPosition = value, to, seconds);

        public Tween<Vector2> TweenScale(float to, float seconds) => self.TweenScale(new Vector2(to), seconds);

        public Tween<Vector2> TweenScale(Vector2 to, float seconds) =>
            Tween.Value(() => self.Node.Scale, value => self.Node.Scale = value, to, seconds).Of(self);

        public Tween<float> TweenScaleX(float to, float seconds) =>
            self.TweenAxis(0, () => self.Node.Scale, value => self.Node.Scale = value, to, seconds);

        public Tween<float> TweenScaleY(float to, float seconds) =>
            self.TweenAxis(1, () => self.Node.Scale, value => self.Node.Scale = value, to, seconds);

        public Tween<Vector2> TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.Value(() => self.Node.SizeDelta, value => self.Node.SizeDelta = value, to, seconds).Of(self);

        public Tween<float> TweenWidth(float to, float seconds) =>
            Tween.Value(() => self.Node.Width, value => self.Node.Width = value, to, seconds).Of(self);

        /// <summary>Turns to the angle as given, however far that is: from 0 to -720 is two turns clockwise.</summary>
        public Tween<float> TweenRotation(float degrees, float seconds) =>
            Tween.Value(() => self.Node.Rotation, value => self.Node.Rotation = value, degrees, seconds).Of(self);

        public Tween<float> TweenRotationShortest(float degrees, float seconds) =>
            self.TweenRotation(degrees, seconds).Aimed(static (from, to) => from + Scalar.DeltaAngle(from, to));

        /// <summary>
        /// Turns by an angle from wherever the node stands, and adds to any other turn that is running: two turns of 90 started close
        /// together end a half turn on.
        /// </summary>
        public Tween TweenRotationBy(float degrees, float seconds)
        {
            var turned = 0f;
            return Tween.Progress(seconds, progress =>
            {
                var now = progress >= 1 ? degrees : degrees * progress;
                self.Node.Rotation += now - turned;
                turned = now;
            }).For(self);
        }

        /// <summary>A card flip.</summary>
        public Tween<float> TweenRotationY(float degrees, float seconds) =>
            Tween.Value(() => self.Node.RotationY, value => self.Node.RotationY = value, degrees, seconds).Of(self);

        /// <summary>Moves at an even speed from where the node is through local positions, on a Catmull-Rom curve.</summary>
        public Tween TweenLocalPath(IReadOnlyList<Vector2> points, float seconds, bool smooth = true) =>
            self.TweenAlong(() => self.Node.LocalPosition, value => self.Node.LocalPosition = value, points, seconds, smooth);

        /// <summary>Trembles about the position and ends on it.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">By how many degrees a swing may miss the way straight back.</param>
        public Tween TweenShake(float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            self.TweenPositionBy(Swings.Shake(seconds, strength, vibrato, randomness, fadeOut), seconds);

        /// <summary>Jolts by an offset and springs back.</summary>
        /// <param name="elasticity">How far it swings past its place, from 0 to 1.</param>
        public Tween TweenPunch(Vector2 offset, float seconds, int vibrato = 10, float elasticity = 1) =>
            self.TweenPositionBy(Swings.Punch(offset, seconds, vibrato, elasticity), seconds);

        public Tween TweenPunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) => self.TweenBy(
            () => self.Node.Scale, value => self.Node.Scale = value, Swings.Punch(new(amount), seconds, vibrato, elasticity), seconds);

        public Tween TweenPunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) => self.TweenBy(
            () => new(self.Node.Rotation),
            value => self.Node.Rotation = value.X,
            Swings.Punch(new(degrees), seconds, vibrato, elasticity),
            seconds);

        /// <inheritdoc cref="Tween.KillAll"/>
        public void KillTweens(bool complete = false) => Tween.KillAll(self, complete);

        private Tween<float> TweenAxis(int axis, Func<Vector2> get, Action<Vector2> set, float to, float seconds) =>
            Tween.Value(() => get()[axis], value => set(get().WithElement(axis, value)), to, seconds).Of(self);

        private Tween TweenPositionBy(Swings swings, float seconds) =>
            self.TweenBy(() => self.Node.AnchoredPosition, value => self.Node.AnchoredPosition = value, swings, seconds);

        private Tween TweenBy(Func<Vector2> get, Action<Vector2> set, Swings swings, float seconds)
        {
            Vector2? rest = null;
            return Tween.Progress(seconds, progress => set((rest ??= get()) + swings.At(progress))).Ease(Ease.Linear).For(self);
        }

        private Tween TweenAlong(Func<Vector2> get, Action<Vector2> set, IReadOnlyList<Vector2> points, float seconds, bool smooth)
        {
            Route? route = null;
            return Tween.Progress(seconds, progress => set((route ??= new([get(), .. points], smooth)).At(progress))).For(self);
        }
    }
}
