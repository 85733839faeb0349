namespace Posy.Engine.Time;

/// <summary>
/// Tween requests. An object runs one tween of each kind: a request equal to the running one is dropped,
/// any other replaces it. Start values are read after the delay.
/// </summary>
public static class Tweens
{
    /// <summary>The ease of the short requests that name none.</summary>
    public const Ease DefaultEase = Ease.OutExpo;

    extension(SceneObject target)
    {
        public void MoveTo(Vec3 position, float seconds, Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null) =>
            target.Request(new(TweenKind.Move, position, seconds, ease, loop, delay) { OnComplete = then });

        public void MoveLocalTo(Vec3 position, float seconds, Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null) =>
            target.Request(new(TweenKind.Move, position, seconds, ease, loop, delay) { IsLocal = true, OnComplete = then });

        public void ScaleTo(Vec3 scale, float seconds, Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null) =>
            target.Request(new(TweenKind.Scale, scale, seconds, ease, loop, delay) { OnComplete = then });

        /// <summary>Turns the short way round to world angles.</summary>
        public void RotateTo(Vec3 angles, float seconds, Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null) =>
            target.Request(new(TweenKind.Rotate, angles, seconds, ease, loop, delay) { OnComplete = then });

        public void RotateLocalTo(Vec3 angles, float seconds, Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null) =>
            target.Request(new(TweenKind.Rotate, angles, seconds, ease, loop, delay) { IsLocal = true, OnComplete = then });

        /// <summary>Hands a running value to a callback; the object runs one such tween for each callback.</summary>
        public void TweenValue(
            float from, float to, float seconds, Action<float> onUpdate,
            Ease ease = Ease.Linear, Loop loop = Loop.None, float delay = 0, Action? then = null, bool realTime = false) =>
            target.Request(new(TweenKind.Value, new(to, 0), seconds, ease, loop, delay)
            {
                From = from,
                OnUpdate = onUpdate,
                OnComplete = then,
                IsRealTime = realTime,
            });

        /// <summary>A swing that dies away; the amount is in world units.</summary>
        public void PunchPosition(Vec3 amount, float seconds, Loop loop = Loop.None) =>
            target.Request(new(TweenKind.PunchPosition, amount, seconds, Loop: loop));

        public void PunchRotation(Vec3 degrees, float seconds, Loop loop = Loop.None) =>
            target.Request(new(TweenKind.PunchRotation, degrees, seconds, Loop: loop));

        public void PunchScale(Vec3 amount, float seconds, Loop loop = Loop.None) =>
            target.Request(new(TweenKind.PunchScale, amount, seconds, Loop: loop));

        /// <summary>A random tremble that dies away; a position amount is in world units.</summary>
        public void Shake(Vec3 amount, float seconds, Shaken what = Shaken.Position, Loop loop = Loop.None, float delay = 0) =>
            target.Request(new(TweenKind.Shake, amount, seconds, Loop: loop, Delay: delay) { Shakes = what });

        public void PauseTweens() => target.SetTweensPaused(true);

        public void ResumeTweens() => target.SetTweensPaused(false);

        public void StopTweens()
        {
            while (target.Tweens is [.., var last])
                last.End();
        }

        private void Request(in TweenRequest request) => target.World.Tweens.Request(target, request);

        private void SetTweensPaused(bool paused)
        {
            for (var i = 0; i < target.Tweens?.Count; i++)
                target.Tweens[i].IsPaused = paused;
        }
    }
}
